#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# The window tests open a real window on a virtual display and click in it.
install_window_tools() {
  command -v dpkg-query > /dev/null || return 0

  local package missing=() as_root=()
  for package in xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxinerama1 libxrandr2; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2> /dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing what the window tests need: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
install_window_tools

# Only whitespace is checked here, which needs no compilation: the build enforces the style and analyzer rules.
echo "Checking the formatting"
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin/**' '**/obj/**'

dotnet build -c Release
dotnet test -c Release --no-build
