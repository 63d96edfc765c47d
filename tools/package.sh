#!/usr/bin/env bash
# Builds the game's packages into dist/: a self-contained program (no .NET needed on the player's
# machine) with the native raylib library and the assets beside it, for each system asked for.
#   linux-x64  dist/yukemuri-VERSION-linux-x64.tar.gz  folder Yukemuri-VERSION/ with a desktop entry
#   win-x64    dist/yukemuri-VERSION-win-x64.zip       folder Yukemuri-VERSION/ with Yukemuri.exe
#   osx-arm64  dist/yukemuri-VERSION-osx-arm64.zip     Yukemuri.app
# Usage: tools/package.sh [linux-x64] [win-x64] [osx-arm64]   (no argument: all three)
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

version="$(dotnet msbuild src/Yukemuri.Desktop -getProperty:Version)"
rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64 osx-arm64)
dist="$PWD/dist"
mkdir -p "$dist"

publish() { # rid folder
  rm -rf "$2"
  dotnet publish src/Yukemuri.Desktop -c Release -r "$1" -p:DebugType=embedded -o "$2" -v quiet -nologo
  rm -f "$2"/*.pdb
  cp LICENSE "$2/LICENSE.txt"
}

zip_folder() { # archive folder-parent folder-name
  rm -f "$1"
  (cd "$2" && python3 - "$1" "$3" <<'PY'
import os, sys, zipfile
archive, top = sys.argv[1], sys.argv[2]
with zipfile.ZipFile(archive, "w", zipfile.ZIP_DEFLATED, compresslevel=9) as z:
    for root, dirs, files in os.walk(top):
        dirs.sort()
        for name in sorted(files):
            z.write(os.path.join(root, name))  # keeps the unix modes, so programs stay executable
PY
  )
}

for rid in "${rids[@]}"; do
  stage="$dist/stage/$rid"
  rm -rf "$stage"
  mkdir -p "$stage"
  case "$rid" in
    linux-x64)
      app="$stage/Yukemuri-$version"
      publish "$rid" "$app"
      cp assets/icon/yukemuri-256.png "$app/yukemuri.png"
      cp tools/packaging/yukemuri.desktop "$app/yukemuri.desktop"
      install -m 755 tools/packaging/install-desktop-entry.sh "$app/install-desktop-entry.sh"
      archive="$dist/yukemuri-$version-$rid.tar.gz"
      tar -C "$stage" -czf "$archive" "Yukemuri-$version"
      ;;
    win-x64)
      app="$stage/Yukemuri-$version"
      publish "$rid" "$app"
      archive="$dist/yukemuri-$version-$rid.zip"
      zip_folder "$archive" "$stage" "Yukemuri-$version"
      ;;
    osx-arm64)
      bundle="$stage/Yukemuri.app/Contents"
      publish "$rid" "$bundle/MacOS"
      mkdir -p "$bundle/Resources"
      cp assets/icon/yukemuri.icns "$bundle/Resources/yukemuri.icns"
      sed "s|@VERSION@|$version|g" tools/packaging/Info.plist > "$bundle/Info.plist"
      printf 'APPL????' > "$bundle/PkgInfo"
      archive="$dist/yukemuri-$version-$rid.zip"
      zip_folder "$archive" "$stage" "Yukemuri.app"
      ;;
    *) echo "package.sh: no package for '$rid' (linux-x64, win-x64, osx-arm64)" >&2; exit 2 ;;
  esac
  echo "$archive ($(du -h "$archive" | cut -f1))"
done
