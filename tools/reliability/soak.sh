#!/usr/bin/env bash
# The soak test's long run: seeded restless play of the whole game, headless, in virtual time, with
# the play invariants checked after every step. Usage: tools/reliability/soak.sh [STEPS] [SEED]
# (defaults 100000 and 1). A failure names its seed and step; the same seed plays the same run.
set -euo pipefail
repo="$(cd "$(dirname "$0")/../.." && pwd)"
export YUKEMURI_SOAK_STEPS="${1:-100000}" YUKEMURI_SOAK_SEED="${2:-1}"
exec dotnet test "$repo/tests/Yukemuri.Tests" -c Release --filter "FullyQualifiedName~Yukemuri.Tests.Reliability.SoakTests" \
  --logger "console;verbosity=detailed"
