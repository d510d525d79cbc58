#!/usr/bin/env bash
# With no arguments, runs every benchmark on the software renderer and prints one table of them against their
# targets. With a scenario, and how many frames to sample one of (4 by default), prints what its frames cost. "start"
# only starts the built game, and "headless" only plays without drawing.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/prepare.sh

install_missing $PLAY_PACKAGES $TEST_PACKAGES
dotnet publish -c Release -r linux-x64 --self-contained src/Glimmerkeep >/dev/null
dotnet build -c Release benchmarks >/dev/null
LIBGL_ALWAYS_SOFTWARE=1 exec xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --no-build --project benchmarks -- "$@"
