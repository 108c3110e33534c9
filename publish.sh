#!/usr/bin/env bash
# Builds the self-contained game for the given runtimes, or for all four, into artifacts/release: a folder for each, and
# beside it what a player downloads: a tarball on Linux, an app bundle in a zip on macOS.
set -eu
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

[ $# -gt 0 ] || set -- linux-x64 linux-arm64 win-x64 osx-arm64
release=artifacts/release
packaging=src/Desktop/Packaging
icons=$PWD/artifacts/icons
version=$(dotnet msbuild src/Desktop -getProperty:Version)

# The icon files are drawn by the game's own icon code; the build of Forno.exe takes its own from there.
built=$(dotnet build tools/Playtest -c Release -v quiet -nologo) || { echo "$built"; exit 1; }
dotnet run -c Release --no-build --project tools/Playtest -- icons --folder "$icons" >/dev/null

for runtime in "$@"; do
  folder=$release/Forno-$runtime
  rm -rf "$folder" "$folder".* "$release/Forno.app"

  # Its own build folder, so that a release never disturbs what the tests run.
  dotnet publish src/Desktop -c Release -v quiet --runtime "$runtime" --self-contained \
    --artifacts-path artifacts/publishing --output "$folder" -p:ApplicationIcon="$icons/Forno.ico"
  # Symbols of the native drawing library, which are larger than the game.
  rm -f "$folder/libSkiaSharp.pdb"

  case $runtime in
    linux-*)
      cp "$packaging/forno.desktop" "$icons/forno.png" "$folder/"
      tar -czf "$folder.tar.gz" -C "$release" "Forno-$runtime"
      echo "$folder.tar.gz"
      ;;
    osx-*)
      # The loader looks for the libraries beside the executable.
      contents=$release/Forno.app/Contents
      mkdir -p "$contents/Resources"
      mv "$folder" "$contents/MacOS"
      sed "s/@VERSION@/$version/g" "$packaging/Info.plist" >"$contents/Info.plist"
      cp "$icons/Forno.icns" "$contents/Resources/"
      (cd "$release" && zip -qry "Forno-$runtime.zip" Forno.app)
      rm -rf "$release/Forno.app"
      echo "$folder.zip"
      ;;
    *)
      echo "$folder"
      ;;
  esac
done
