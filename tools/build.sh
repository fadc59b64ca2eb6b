#!/usr/bin/env bash
# Builds a project, or the whole solution, in Release. With the solution or the game's own project it also makes the game as a player
# gets it, compiled ahead of time for this machine, in artifacts/publish/RID; tools/game.sh names it. `tools/build.sh tools/lab
# --compiled` makes the workbench the same way, for the bench. Says nothing unless the build fails.
set -euo pipefail
cd "$(dirname "$0")/.."
for tool in dotnet node npm; do
    command -v $tool >/dev/null || { echo "Building Baize needs the .NET 10 SDK and Node.js; '$tool' was not found." >&2; exit 1; }
done
quietly() {
    if ! output=$("$@" </dev/null 2>&1); then
        sort -u <<<"$output" >&2
        exit 1
    fi
}
compile() {
    if [[ $(uname) != MINGW* && $(uname) != CYGWIN* ]] && ! command -v clang >/dev/null && ! command -v gcc >/dev/null; then
        echo "Making the game needs a C compiler to link it; neither 'clang' nor 'gcc' was found." >&2
        exit 1
    fi
    local folder
    folder=$(dirname "$2")
    quietly dotnet publish "$1" -c Release -r "$(tools/game.sh --rid)" -o "$folder" --nologo -v quiet -clp:NoSummary
}
target=${1:-Baize.slnx}
quietly dotnet build "$target" -c Release --nologo -v quiet -clp:NoSummary
case ${target%/} in
    Baize.slnx | src/desktop) compile src/desktop "$(tools/game.sh)" ;;
    tools/lab) [[ ${2:-} != --compiled ]] || compile tools/lab "$(tools/game.sh --lab)" ;;
esac
