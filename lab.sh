#!/usr/bin/env bash
# The developers' workbench. Run it with no argument for the list of verbs.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
"$root/tools/build.sh" tools/lab
lab=(dotnet "$root/artifacts/bin/Baize.Lab/release/Baize.Lab.dll" "$@")
if [[ ${1:-} == bench ]]; then
    # The bench times and weighs the game as a player runs it: compiled ahead of time, in its own process and in the real program.
    "$root/tools/build.sh" src/desktop
    "$root/tools/build.sh" tools/lab --compiled
    lab=("$("$root/tools/game.sh" --lab)" "$@")
fi

if [[ ${1:-} =~ ^(gallery|bench|stalls|unveil)$ && $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    "$root/tools/install-test-tools.sh" >&2
    exec "$root/tools/on-virtual-screen.sh" "${lab[@]}"
fi
# A child of its own, not exec: the bench times its first frame from the process's start, which would include the build.
"${lab[@]}"
