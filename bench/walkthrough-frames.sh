#!/usr/bin/env bash
# The whole game played in the window by the walkthrough script, at each device shape, with the
# script's frame record: p50, p99, max, the worst five moments (viewpoint and step) and the
# arrivals (the first frame at a viewpoint, first visits counted apart).
#   bench/walkthrough-frames.sh [phone|tablet|narrow ...] [--read-title SECONDS]
# --read-title waits that long at the title first, as a player reading it does (the work done
# ahead, building every room and searching every view, runs in those still frames).
# Needs the Release build: dotnet build src/Yukemuri.Desktop -c Release
set -euo pipefail
cd "$(dirname "$0")/.."
devices=(); wait=0
while [ $# -gt 0 ]; do
  case "$1" in
    --read-title) wait="$2"; shift ;;
    *) devices+=("$1") ;;
  esac
  shift
done
[ ${#devices[@]} -gt 0 ] || devices=(phone tablet)
script=tests/Yukemuri.Tests/Walkthrough/walkthrough.txt
if [ "$wait" != 0 ]; then
  tmp=$(mktemp); { echo "wait $wait"; cat "$script"; } > "$tmp"; script=$tmp
fi
for d in "${devices[@]}"; do
  data=$(mktemp -d)
  echo "== $d"
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet src/Yukemuri.Desktop/bin/Release/net10.0/Yukemuri.dll --mute --device "$d" \
    --data-dir "$data" --script "$script" 2>&1 | sed -n '/^script:/,$p'
  rm -rf "$data"
done
