#!/usr/bin/env bash
# Idle CPU of the game's window against the bare raylib window, side by side in one X server.
# Both stand still for SECONDS (default 10) after a warm-up; the figure is the share of one core
# each process used meanwhile (user + system time from /proc/PID/stat, every thread counted).
#   bench/idle-cpu.sh [--room] [--music] [SECONDS]
# --room taps 「はじめから」 first (a real X click), so the game stands in its first room.
# --music runs with the audio device (default --mute: no sound card here).
# Needs the Release builds: dotnet build src/Yukemuri.Desktop -c Release; dotnet build tools/Yukemuri.BareWindow -c Release
set -euo pipefail
cd "$(dirname "$0")/.."
if [ -z "${DISPLAY:-}" ]; then exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$@"; fi
room=0; mute=--mute; seconds=10
for a in "$@"; do
  case "$a" in
    --room) room=1 ;;
    --music) mute= ;;
    *) seconds="$a" ;;
  esac
done
# GAME=PATH/Yukemuri.dll measures another build (an older one, for a before and after).
game=${GAME:-src/Yukemuri.Desktop/bin/Release/net10.0/Yukemuri.dll}
bare=tools/Yukemuri.BareWindow/bin/Release/net10.0/Yukemuri.BareWindow.dll
data=$(mktemp -d)
dotnet "$game" $mute --device phone --window 540x960 --data-dir "$data" >/dev/null 2>"$data/game.log" &
gpid=$!
dotnet "$bare" >/dev/null 2>&1 &
bpid=$!
trap 'kill $gpid $bpid 2>/dev/null || true; rm -rf "$data"' EXIT
sleep 6
if [ "$room" = 1 ]; then
  # 「はじめから」 sits at two thirds of the window's height.
  wid=$(xdotool search --name Yukemuri | head -1)
  xdotool mousemove --window "$wid" 270 636
  xdotool mousedown 1; sleep 0.1; xdotool mouseup 1
  # Park the pointer off the window.
  sleep 3; xdotool mousemove 1270 1020
  sleep 2
fi
ticks() { awk '{print $14 + $15}' "/proc/$1/stat"; }
hz=$(getconf CLK_TCK)
g0=$(ticks $gpid); b0=$(ticks $bpid)
sleep "$seconds"
g1=$(ticks $gpid); b1=$(ticks $bpid)
awk -v g=$((g1 - g0)) -v b=$((b1 - b0)) -v hz="$hz" -v s="$seconds" -v where="$([ $room = 1 ] && echo room || echo title)" 'BEGIN {
  gp = 100 * g / hz / s; bp = 100 * b / hz / s;
  printf "idle CPU at the %s over %s s: game %.1f %% of a core, bare window %.1f %%", where, s, gp, bp;
  if (bp > 0) printf " (ratio %.2f)", gp / bp; printf "\n" }'
