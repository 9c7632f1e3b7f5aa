#!/usr/bin/env bash
# Installs the system packages the game and its tests need (Debian/Ubuntu).
# Skips the install when everything is already there.
set -euo pipefail
packages=(xvfb xauth fonts-ipaexfont-gothic fonts-dejavu-core libgl1 libglx-mesa0 libgl1-mesa-dri
          libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6 libasound2 xdotool util-linux)
missing=()
for p in "${packages[@]}"; do
  dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
  echo "Installing: ${missing[*]}"
  SUDO=""
  if [ "$(id -u)" -ne 0 ]; then SUDO="sudo"; fi
  $SUDO apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq "${missing[@]}" </dev/null
fi
if ! command -v dotnet >/dev/null 2>&1; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi
