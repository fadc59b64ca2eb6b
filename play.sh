#!/usr/bin/env bash
# Builds the game if needed and starts it. Usage: ./play.sh [--data DIR]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
"$root/tools/build.sh" src/desktop
exec "$("$root/tools/game.sh")" "$@"
