#!/usr/bin/env bash
# Renders every viewpoint at a tall (phone) and a wide (tablet) device shape into a folder
# (default /tmp/yukemuri-contact), plus overview.png with both, under a virtual X server.
set -euo pipefail
repo="$(cd "$(dirname "$0")/.." && pwd)"
out="${1:-/tmp/yukemuri-contact}"
rm -rf "$out"; mkdir -p "$out"
dotnet build "$repo/src/Yukemuri.Desktop" -c Release -v q -nologo >/dev/null
host="$repo/src/Yukemuri.Desktop/bin/Release/net10.0/Yukemuri.dll"
for device in phone tablet; do
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$host" --mute --device "$device" \
    --data-dir "$(mktemp -d)" --contact-sheet "$out" | grep "contact sheet"
done
echo "$out/overview.png"
