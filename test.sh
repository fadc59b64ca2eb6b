#!/usr/bin/env bash
# Checks the formatting and runs every test, those in a real window included. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
tools/install-test-tools.sh
tools/build.sh
dotnet format whitespace --folder --verify-no-changes --exclude artifacts assets
tools/on-virtual-screen.sh dotnet test Baize.slnx -c Release --no-build --nologo "$@"
