#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# The window tests need a virtual display, software OpenGL and a hand to click with.
install_window_tools() {
  local packages=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0) sudo=()
  if ! command -v apt-get >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    echo "Install Xvfb, xdotool and Mesa with your system's package manager, then run this again." >&2
    exit 1
  fi
  [ "$(dpkg-query -W -f '${db:Status-Status}\n' "${packages[@]}" 2>/dev/null | grep -cx installed)" = "${#packages[@]}" ] && return
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null
}

install_window_tools
dotnet restore
dotnet format --no-restore --verify-no-changes
dotnet build -c Release --no-restore
dotnet run -c Release --no-build --project tests -- -noColor
