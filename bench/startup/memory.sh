#!/usr/bin/env bash
# Peak memory (maximum resident set, /usr/bin/time's %M) of the game over the whole walkthrough,
# against the bare raylib window, each under its own virtual X server; prints both and the ratio.
#   bench/startup/memory.sh GAME BARE [RUNS]
# GAME is a Yukemuri program (build or package), BARE tools/Yukemuri.BareWindow's. The light cache
# is warmed first in a cache folder of the run's own (XDG_CACHE_HOME), as a player's second start.
set -euo pipefail
game="$(realpath "$1")"; bare="$(realpath "$2")"; runs="${3:-1}"
here="$(cd "$(dirname "$0")/../.." && pwd)"
script="$here/tests/Yukemuri.Tests/Walkthrough/walkthrough.txt"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
export XDG_CACHE_HOME="$work/cache"
x() { xvfb-run -a -s "-screen 0 1280x1024x24" "$@"; }
peak() { # command... -> KiB
  x /usr/bin/time -f "peak %M" -o "$work/time" "$@" > "$work/out" 2>&1 || { cat "$work/out" >&2; exit 1; }
  awk '/^peak/ {print $2}' "$work/time"
}
x "$game" --mute --data-dir "$(mktemp -d -p "$work")" --screenshot "$work/warm.png" --at 1 > /dev/null 2>&1
for ((i = 1; i <= runs; i++)); do
  b=$(peak "$bare" --exit-after-first-frame)
  g=$(peak "$game" --mute --data-dir "$(mktemp -d -p "$work")" --script "$script")
  awk -v b="$b" -v g="$g" 'BEGIN { printf "bare %d MiB, game over the walkthrough %d MiB, ratio %.2f\n", b / 1024, g / 1024, g / b }'
done
