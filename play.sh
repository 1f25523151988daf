#!/usr/bin/env bash
# Builds the game and starts it. Options are passed on: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/need-packages.sh"
need_packages $DRAWING_PACKAGES $WINDOW_PACKAGES

game=$root/artifacts/bin/Zarelle/release/Zarelle.dll
[ -e "$game" ] || echo "Building Zarelle. The first time takes a minute or so." >&2
if ! output=$(dotnet build "$root/src/desktop" --configuration Release --verbosity quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$game" "$@"
