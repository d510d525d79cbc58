#!/usr/bin/env bash
# Checks formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prepare.sh

install_missing $PLAY_PACKAGES $TEST_PACKAGES
dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet build -c Release
dotnet test -c Release --no-build
