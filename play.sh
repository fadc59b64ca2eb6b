#!/usr/bin/env bash
# Builds the game if needed and starts it. Usage: ./play.sh [--data DIR]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
"$root/tools/build.sh" src/desktop
# A child of its own, not exec: the game times its first frame from its process's start, which would include the build.
"$("$root/tools/game.sh")" "$@"
