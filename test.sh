#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test.
# Arguments go to `dotnet test`, for example: ./test.sh --filter Garage
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# A virtual screen with software OpenGL and the fonts of its message boxes, fonts for the scripts that the game's own
# font lacks, and the C toolchain that links the game compiled ahead of time.
packages=(xvfb xfonts-base xdotool libx11-6 libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-wqy-microhei fonts-lohit-deva fonts-dejavu-core
    gcc libc6-dev zlib1g-dev)

install_missing_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    for package in "${packages[@]}"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0
    ((EUID == 0)) || apt=(sudo "${apt[@]}")
    echo "Installing ${missing[*]}"
    "${apt[@]}" update
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null
}

install_missing_packages
dotnet tool restore
dotnet csharpier check .
dotnet build Drovanite.slnx -c Release -warnaserror --disable-build-servers
# The build that a player gets, with its own runtime: a window test starts it.
dotnet publish src/desktop -c Release -warnaserror --disable-build-servers -v quiet -nologo

log=artifacts/test.log
status=0
dotnet test Drovanite.slnx -c Release --no-build "$@" 2>&1 | tee "$log" || status=$?

# Each test project ends on a line such as "Passed!  - Failed: 0, Passed: 12, ...".
awk '/^(Passed|Failed)! +- Failed:/ { failed += $4; passed += $6 }
     END { printf "%d passed, %d failed\n", passed, failed }' "$log"
exit "$status"
