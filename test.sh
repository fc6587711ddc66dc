#!/usr/bin/env bash
# Checks the whole project. On Debian it first installs whatever the window needs.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

step() { printf '\n== %s (at %d s)\n' "$1" "$SECONDS"; }
built() { echo "artifacts/bin/Skeinwork.$1/release/Skeinwork.$1.dll"; }

install_packages() {
    command -v apt-get >/dev/null || return 0
    local missing=() as_root=() package
    for package in libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0 libx11-6 libxext6 libxcursor1 libxi6 \
        libxfixes3 libxrandr2 libxss1 libxtst6 xvfb xauth xdotool; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

step "Packages"
install_packages

step "Formatting"
dotnet format whitespace . --folder --exclude artifacts --verify-no-changes

step "Build"
dotnet build -c Release -v quiet

step "Tests"
dotnet "$(built Tests)" -noLogo -noColor

step "Every board, won through the pointer"
dotnet "$(built Devkit)" levels check --seeds 0

step "A few boards, won the same way with frames of any length"
dotnet "$(built Devkit)" levels check --seeds 2 --only main-021 main-042 main-077 boss1-05 boss2-10 challenge2-07

step "Every screen, drawn"
dotnet "$(built Devkit)" tour artifacts/tour --size 360x640 >/dev/null

step "A short soak"
dotnet "$(built Devkit)" soak --minutes 3 --seed 1 --runs 4

step "Level 1 in the real window"
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$(built Devkit)" window

step "All is well"
