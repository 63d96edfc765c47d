#!/usr/bin/env python3
"""Start-up of the game against the bare raylib window, side by side in one run.

Each round runs the bare window and then every game program given, in turn (interleaved, so a
busy machine weighs on all alike), each with --exit-after-first-frame, and times from starting the
process until it prints its "first frame drawn" line, and until it has exited. Prints the median of
each and its ratio to the bare window's. Run it under xvfb-run:

  xvfb-run -a -s "-screen 0 1280x1024x24" python3 bench/startup/startup.py [--rounds N] BARE NAME=GAME [NAME=GAME ...] [-- game options]

BARE is tools/Yukemuri.BareWindow's program; each GAME a Yukemuri program (the build's or a
package's). Every game run gets a fresh save folder, and each game a cache folder of its own
(XDG_CACHE_HOME: the light cache and the start-up profile), warm by default (each game is started
once before the rounds and its bake waited for); with --cold the light cache is deleted before
every game run.
"""
import argparse
import os
import statistics
import subprocess
import sys
import tempfile
import time


def run_once(cmd, env=None):
    started = time.perf_counter()
    proc = subprocess.Popen(cmd, stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, text=True, env=env)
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
    args = sys.argv[1:]
    extra = []
    if "--" in args:
        at = args.index("--")
        args, extra = args[:at], args[at + 1:]
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--rounds", type=int, default=20)
    parser.add_argument("--cold", action="store_true", help="delete the light cache before every game run")
    parser.add_argument("bare")
    parser.add_argument("games", nargs="+", metavar="NAME=GAME")
    opts = parser.parse_args(args)
    games = dict(g.split("=", 1) for g in opts.games)
    caches = {name: tempfile.mkdtemp(prefix=f"yukemuri-cache-{name}-") for name in games}
    envs = {name: {**os.environ, "XDG_CACHE_HOME": caches[name]} for name in games}

    def game_cmd(binary):
        return [binary, "--exit-after-first-frame", "--data-dir", tempfile.mkdtemp(prefix="yukemuri-startup-"), *extra]

    def run(name):
        if name == "bare":
            return run_once([opts.bare, "--exit-after-first-frame"])
        light = os.path.join(caches[name], "Yukemuri", "light.bake")
        if opts.cold and os.path.exists(light):
            os.remove(light)
        return run_once(game_cmd(games[name]), envs[name])

    # Warm the file cache and the start-up profile; a warm light cache needs a run that lasts until the bake is in.
    for name, binary in games.items():
        if not opts.cold:
            subprocess.run([binary, "--screenshot", os.path.join(tempfile.mkdtemp(), "warm.png"), "--at", "1",
                            "--data-dir", tempfile.mkdtemp(), *extra], env=envs[name],
                           stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL, check=True)
    names = ["bare", *games]
    for name in names:
        for _ in range(3):
            run(name)
    results = {name: [] for name in names}
    for _ in range(opts.rounds):
        for name in names:
            results[name].append(run(name))
    bare_first = statistics.median(s[0] for s in results["bare"])
    bare_exit = statistics.median(s[1] for s in results["bare"])
    print(f"{'program':<12} {'first frame':>12} {'ratio':>6} {'exit':>8} {'ratio':>6}   (medians of {opts.rounds} rounds)")
    for name in names:
        first = statistics.median(s[0] for s in results[name])
        ended = statistics.median(s[1] for s in results[name])
        print(f"{name:<12} {first:>9.0f} ms {first / bare_first:>6.2f} {ended:>5.0f} ms {ended / bare_exit:>6.2f}")


if __name__ == "__main__":
    main()
