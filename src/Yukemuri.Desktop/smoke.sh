#!/usr/bin/env bash
# Opens the real window under a virtual X server, runs the game one second and checks that the
# device picture it writes is a PNG that is not one flat colour.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
out="${1:-$(mktemp -d)/smoke.png}"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
xvfb-run -a -s "-screen 0 1280x1024x24" \
  dotnet run --project "$here" -c Release -- --mute --data-dir "$data" --screenshot "$out" --at 1
python3 - "$out" <<'PY'
import struct, sys, zlib
path = sys.argv[1]
data = open(path, "rb").read()
if data[:8] != b"\x89PNG\r\n\x1a\n":
    sys.exit(f"{path}: not a PNG")
pos, idat, width, height = 8, b"", 0, 0
while pos < len(data):
    length, kind = struct.unpack(">I4s", data[pos:pos + 8])
    body = data[pos + 8:pos + 8 + length]
    if kind == b"IHDR":
        width, height, depth, colour = struct.unpack(">IIBB", body[:10])
    elif kind == b"IDAT":
        idat += body
    pos += 12 + length
raw = zlib.decompress(idat)
# Distinct byte values over the rows (filter bytes included) tell a flat picture from a drawn one.
if len(set(raw[:: max(1, len(raw) // 200000)])) < 16:
    sys.exit(f"{path}: the picture is blank")
print(f"smoke: {path} is {width}x{height} and drawn")
PY
