#!/usr/bin/env bash
# Runs a command on an X screen of its own, which ends with it.
set -euo pipefail
exec 3< <(exec Xvfb -displayfd 1 -screen 0 3440x1440x24 -nolisten tcp -noreset 2>/dev/null </dev/null)
screen=$!
trap 'kill $screen' EXIT
read -r number <&3
DISPLAY=:$number WAYLAND_DISPLAY= "$@"
