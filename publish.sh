#!/usr/bin/env bash
# Builds the self-contained game for the given runtimes, or for all four, into artifacts/release.
set -eu
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

[ $# -gt 0 ] || set -- linux-x64 linux-arm64 win-x64 osx-arm64
for runtime in "$@"; do
  folder=artifacts/release/Forno-$runtime
  rm -rf "$folder"

  # Its own build folder, so that a release never disturbs what the tests run.
  dotnet publish src/Desktop -c Release -v quiet --runtime "$runtime" --self-contained \
    --artifacts-path artifacts/publishing --output "$folder"
  # Symbols of the native drawing library, which are larger than the game.
  rm -f "$folder/libSkiaSharp.pdb"
  echo "$folder"
done
