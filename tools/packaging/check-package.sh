#!/usr/bin/env bash
# Checks a Linux archive as a player would use it: unpacks it into a fresh folder, asks the program
# its version, starts it from there under a virtual X server with an empty home folder, and fails
# unless it wrote a drawn 1080x1920 screenshot and its log file. Usage: check-package.sh ARCHIVE [OUT.png]
set -euo pipefail
archive="$(realpath "$1")"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p "$work/unpacked" "$work/home"
tar -C "$work/unpacked" -xzf "$archive"
program="$(find "$work/unpacked" -maxdepth 2 -name Yukemuri -type f -perm -u+x | head -n 1)"
[ -n "$program" ] || { echo "check-package: no Yukemuri program in $archive" >&2; exit 1; }
"$program" --version
shot="${2:-$work/shot.png}"
# A fresh home: no settings, no save, no log from earlier runs; run from elsewhere, so nothing is
# found through the current folder.
(cd "$work" && env -u XDG_CONFIG_HOME -u XDG_STATE_HOME -u XDG_DATA_HOME -u XDG_CACHE_HOME HOME="$work/home" \
  xvfb-run -a -s "-screen 0 1280x1024x24" "$program" --mute --screenshot "$shot" --at 1.5)
test -s "$work/home/.local/state/Yukemuri/yukemuri.log" || { echo "check-package: no log file written" >&2; exit 1; }
python3 - "$shot" <<'PY'
import struct, sys, zlib
path = sys.argv[1]
data = open(path, "rb").read()
if data[:8] != b"\x89PNG\r\n\x1a\n":
    sys.exit(f"{path}: not a PNG")
pos, idat, size = 8, b"", None
while pos < len(data):
    length, kind = struct.unpack(">I4s", data[pos:pos + 8])
    body = data[pos + 8:pos + 8 + length]
    if kind == b"IHDR":
        size = struct.unpack(">II", body[:8])
    elif kind == b"IDAT":
        idat += body
    pos += 12 + length
raw = zlib.decompress(idat)
if size != (1080, 1920):
    sys.exit(f"{path}: {size}, not 1080x1920")
if len(set(raw[:: max(1, len(raw) // 200000)])) < 16:
    sys.exit(f"{path}: the picture is blank")
print(f"check-package: the unpacked program drew {path}")
PY
