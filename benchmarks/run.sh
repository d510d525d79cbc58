#!/usr/bin/env bash
# Measures the frames of a scenario, engine-tour unless another is named, on the software renderer.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/prepare.sh

install_missing $PLAY_PACKAGES $TEST_PACKAGES
LIBGL_ALWAYS_SOFTWARE=1 exec xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project benchmarks -- "$@"
