#!/usr/bin/env bash
# The fuzzed save loader's long run: the game started on mutated save files, several at once.
# Usage: tools/reliability/fuzz-saves.sh [FILES] [FIRST-SEED] (defaults 10000 and 1). File n is made
# from seed n, so a failing file is made again by its seed.
set -euo pipefail
repo="$(cd "$(dirname "$0")/../.." && pwd)"
export YUKEMURI_FUZZ_FILES="${1:-10000}" YUKEMURI_FUZZ_SEED="${2:-1}"
exec dotnet test "$repo/tests/Yukemuri.Tests" -c Release --filter "FullyQualifiedName~Yukemuri.Tests.Reliability.SaveFuzzTests" \
  --logger "console;verbosity=detailed"
