#!/usr/bin/env bash
# The kill test's long run: a game that plays and saves without end, killed at random moments.
# Usage: tools/reliability/kill.sh [KILLS] [SEED] (defaults 200 and 1).
set -euo pipefail
repo="$(cd "$(dirname "$0")/../.." && pwd)"
export YUKEMURI_KILLS="${1:-200}" YUKEMURI_KILL_SEED="${2:-1}"
exec dotnet test "$repo/tests/Yukemuri.Tests" -c Release --filter "FullyQualifiedName~Yukemuri.Tests.Reliability.KillTests" \
  --logger "console;verbosity=detailed"
