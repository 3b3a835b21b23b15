#!/usr/bin/env bash
# Installs what the game and its tests need on a fresh Debian machine with the .NET SDK:
# an X server for the window tests, a window driver, a clipboard reader, a screenshot tool, fonts (a small CJK one for Japanese and
# Chinese), Mesa's OpenGL, and the X client libraries the bundled SDL3 loads for its window and input (XInput2 gives it
# every click and touch).
set -euo pipefail
packages=(xvfb xauth xdotool xclip imagemagick fonts-dejavu-core fonts-wqy-microhei fontconfig libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libxfixes3 libxss1)
missing=()
for p in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
  sudo=""
  [ "$(id -u)" -eq 0 ] || sudo="sudo"
  $sudo apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq --no-install-recommends "${missing[@]}"
fi
