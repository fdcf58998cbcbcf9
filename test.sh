#!/usr/bin/env bash
# Installs what is missing, checks the formatting, builds, runs the tests, and plays the real executable in a real window.
set -euo pipefail
cd "$(dirname "$0")"

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local wanted=(xvfb xauth xdotool imagemagick libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
  local missing=() package as_root=()
  for package in "${wanted[@]}"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_missing_packages
dotnet restore
dotnet format --no-restore --verify-no-changes
dotnet build -c Release --no-restore
# The first match is played blind against the wall clock, so it runs alone, once the other tests have finished.
first_match=Emberhop.Desktop.Tests.FirstMatchTests
dotnet test -c Release --no-build --filter "FullyQualifiedName!~$first_match"
dotnet test tests/Desktop.Tests -c Release --no-build --filter "FullyQualifiedName~$first_match"
