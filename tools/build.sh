#!/usr/bin/env bash
# Builds a project, or the whole solution, in Release. Says nothing unless the build fails.
set -euo pipefail
cd "$(dirname "$0")/.."
for tool in dotnet node npm; do
    command -v $tool >/dev/null || { echo "Building Baize needs the .NET 10 SDK and Node.js; '$tool' was not found." >&2; exit 1; }
done
if ! output=$(dotnet build "${1:-Baize.slnx}" -c Release --nologo -v quiet -clp:NoSummary </dev/null 2>&1); then
    sort -u <<<"$output" >&2
    exit 1
fi
