#!/usr/bin/env bash
# Installs what the game needs and opens its window.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/install-deps.sh
exec dotnet run --project src/RoomEscape -c Release -- "$@"
