#!/usr/bin/env bash
# Writes screenshots of the title, game screen, menu and overwrite question at the phone, narrow
# and tablet device shapes into docs/screenshots/ (runs the real window under a virtual X server).
set -euo pipefail
repo="$(cd "$(dirname "$0")/.." && pwd)"
script="${1:-$repo/docs/screenshots/screens.script}"
out="$repo/docs/screenshots"
dotnet build "$repo/src/Yukemuri.Desktop" -c Release -v q -nologo >/dev/null
host="$repo/src/Yukemuri.Desktop/bin/Release/net10.0/Yukemuri.dll"
for device in phone narrow tablet; do
  work="$(mktemp -d)"
  (cd "$work" && xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$host" --mute --device "$device" \
      --data-dir "$work/data" --script "$script")
  for f in "$work"/*.png; do mv "$f" "$out/$device-$(basename "$f")"; done
  rm -rf "$work"
done
ls "$out"/*.png
