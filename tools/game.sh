#!/usr/bin/env bash
# Names the game as tools/build.sh makes it for this machine; with --lab, the workbench made so for the bench; with --rid, the machine.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
# The SDK takes a quarter of a second to tell the machine's RID, a good part of the game's start, so tools/build.sh keeps the
# answer it built with.
if [[ ${1:-} == --rid ]] || ! { read -r rid <"$root/artifacts/built/rid"; } 2>/dev/null || [[ -z $rid ]]; then
    rid=$(dotnet --info | sed -n 's/^ *RID: *//p' | head -1)
fi
exe=
[[ $rid == win-* ]] && exe=.exe
case ${1:-} in
    --rid) echo "$rid" ;;
    --lab) echo "$root/artifacts/publish/lab-$rid/Baize.Lab$exe" ;;
    *) echo "$root/artifacts/publish/$rid/Baize$exe" ;;
esac
