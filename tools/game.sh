#!/usr/bin/env bash
# Names the game as tools/build.sh makes it for this machine.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
rid=$(dotnet --info | sed -n 's/^ *RID: *//p' | head -1)
name=Baize
[[ $rid == win-* ]] && name=Baize.exe
echo "$root/artifacts/publish/$rid/$name"
