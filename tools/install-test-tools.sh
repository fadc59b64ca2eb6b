#!/usr/bin/env bash
# Installs what it takes to link the game and run it in a real window on a Debian or Ubuntu machine with no screen.
set -euo pipefail
command -v dpkg-query >/dev/null || exit 0
missing=()
for package in gcc libc6-dev xvfb xdotool openbox x11-apps x11-utils libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxss1 libxfixes3 libxtst6; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' $package 2>/dev/null) == installed ]] || missing+=("$package")
done
((${#missing[@]})) || exit 0
as_root=()
((EUID == 0)) || as_root=(sudo)
echo "Installing ${missing[*]}"
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
