#!/usr/bin/env python3
"""Times the game's program against the bare raylib window, alternating runs under one X server.

For each run: the time from starting the process until it prints its "first frame drawn" line
(both programs print it right after their first EndDrawing with --exit-after-first-frame), and
until it has exited. Prints medians and the ratio game/bare. Run it under xvfb-run.

usage: measure-startup.py GAME_BINARY BARE_BINARY [RUNS] [extra game options...]
"""
import statistics
import subprocess
import sys
import tempfile
import time


def run_once(cmd):
    started = time.perf_counter()
    proc = subprocess.Popen(cmd, stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, text=True)
    first = None
    for line in proc.stdout:
        if first is None and line.startswith("first frame drawn"):
            first = time.perf_counter() - started
    proc.wait()
    ended = time.perf_counter() - started
    if proc.returncode != 0 or first is None:
        sys.exit(f"{cmd[0]} failed (exit {proc.returncode}, first frame {'seen' if first else 'not seen'})")
    return first * 1000, ended * 1000


def main():
    if len(sys.argv) < 3:
        sys.exit(__doc__)
    game, bare = sys.argv[1], sys.argv[2]
    runs = int(sys.argv[3]) if len(sys.argv) > 3 else 30
    extra = sys.argv[4:]
    data = tempfile.mkdtemp(prefix="yukemuri-startup-")
    commands = {
        "bare": [bare, "--exit-after-first-frame"],
        "game": [game, "--exit-after-first-frame", "--data-dir", data, *extra],
    }
    for cmd in commands.values():  # warm the file cache and the start-up profile
        for _ in range(3):
            run_once(cmd)
    results = {name: [] for name in commands}
    for _ in range(runs):
        for name, cmd in commands.items():
            results[name].append(run_once(cmd))
    medians = {}
    for name, samples in results.items():
        first = statistics.median(s[0] for s in samples)
        ended = statistics.median(s[1] for s in samples)
        medians[name] = (first, ended)
        print(f"{name}: first frame {first:.0f} ms, exit {ended:.0f} ms (median of {runs})")
    print(f"ratio game/bare: first frame {medians['game'][0] / medians['bare'][0]:.2f}, "
          f"exit {medians['game'][1] / medians['bare'][1]:.2f}")


if __name__ == "__main__":
    main()
