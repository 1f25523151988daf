#!/usr/bin/env bash
# Builds everything and runs every test. Options go to `dotnet test`: --filter Wardrobe, for one.
set -euo pipefail
cd "$(dirname "$0")"
. tools/need-packages.sh
need_packages $DRAWING_PACKAGES

dotnet build --configuration Release --verbosity quiet
exec dotnet test --configuration Release --no-build "$@"
