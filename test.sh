#!/usr/bin/env bash
# Runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

# What the window tests need, as Debian packages.
packages=(xvfb xauth x11-apps xdotool imagemagick zbar-tools libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2)

install_missing() {
    if ! command -v dpkg-query >/dev/null; then
        command -v Xvfb >/dev/null && command -v xdotool >/dev/null && command -v zbarimg >/dev/null
        return
    fi

    local missing=() as_root=()
    for package in "${packages[@]}"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    packages=("${missing[@]}")
    ((EUID == 0)) || as_root=(sudo -n)
    "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

if ! install_missing; then
    echo "The window tests need these packages, or your system's equivalents: ${packages[*]}" >&2
    exit 1
fi

dotnet build -c Release
dotnet test tests/Zimbrel.Tests -c Release --no-build "$@"
dotnet test tests/Zimbrel.WindowTests -c Release --no-build "$@"
