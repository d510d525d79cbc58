#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prepare.sh

install_missing $PLAY_PACKAGES
exec dotnet run -c Release --project src/Glimmerkeep
