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
    # Publishing copies only what is newer than the folder holds, which would keep a file damaged since: it starts from nothing.
    rm -rf "$folder"
    quietly dotnet publish "$1" -c Release -r "$(<$built/rid)" -o "$folder" --nologo -v quiet -clp:NoSummary
}

# Even with nothing to do, the SDK takes ten seconds to find that out, so a build that succeeded leaves a stamp in artifacts/built:
# what went in and what came out. While both are as the stamp has them, the same build is skipped. A stamp counts only while both
# halves match, so a build that failed or was cut short leaves none that does; a fresh clone has none and builds everything.
built=artifacts/built
# What goes in: every file of the tree by content (a checkout or an edit of the same size counts, a touch does not), but the docs
# and what .gitignore leaves out, so that it needs no git; and the SDKs that global.json picks from, on this kind of machine.
inputs() {
    find . \( -path ./artifacts -o -path ./docs -o -regex '\./[^/]*\.md' -o -name .git -o -name node_modules -o -name .vs -o -name .idea \
        -o -name .vscode -o -name '*.user' \) -prune -o ! -type d -printf '%p\0' | LC_ALL=C sort -z | xargs -0 sha1sum
    dotnet --list-sdks
    uname -sm
}
# What came out: each file of the folders that are run after the build, by size and change time, so that one deleted or written
# since counts. The tests run from folders of their own (a publish in the tests rewrites the projects' folders, harmlessly).
outputs() {
    local folders
    case $1 in
        Baize.slnx) folders=(artifacts/bin/*.Tests/release artifacts/bin/Baize.Lab/release "$(dirname "$(tools/game.sh)")") ;;
        src-desktop) folders=("$(dirname "$(tools/game.sh)")") ;;
        tools-lab) folders=(artifacts/bin/Baize.Lab/release) ;;
        tools-lab--compiled) folders=("$(dirname "$(tools/game.sh --lab)")") ;;
        *) folders=(artifacts/bin) ;;
    esac
    find "${folders[@]}" -printf '%p %s %C@\n' 2>&1 || true
}
stamp() { echo "$went_in"; outputs "$1" | sha1sum; }

target=${1:-Baize.slnx}
target=${target%/}
name=${target//\//-}${2:-}
# Without the tools above (GNU find with its -printf, sha1sum), there is no stamp and every build runs.
went_in=$(inputs 2>/dev/null | sha1sum) || went_in=
if [[ -n $went_in && -f $built/$name && $(<"$built/$name") == "$(stamp "$name")" ]]; then
    exit 0
fi

# The machine's RID, asked of the SDK once a build and kept for tools/game.sh (see there).
mkdir -p $built
tools/game.sh --rid >$built/rid.new && mv $built/rid.new $built/rid
quietly dotnet build "$target" -c Release --nologo -v quiet -clp:NoSummary
case $target in
    Baize.slnx | src/desktop) compile src/desktop "$(tools/game.sh)" ;;
    tools/lab) [[ ${2:-} != --compiled ]] || compile tools/lab "$(tools/game.sh --lab)" ;;
esac

[[ -n $went_in ]] || exit 0
# The solution holds the game and the workbench, so their builds are done too.
for done in "$name" $([[ $name == Baize.slnx ]] && echo src-desktop tools-lab); do
    stamp "$done" >"$built/$done.new" && mv "$built/$done.new" "$built/$done"
done
