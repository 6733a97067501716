#!/usr/bin/env bash
# Debian packages the desktop program draws with: OpenGL and X11 libraries and a CJK font.
set -euo pipefail
packages=(libgl1 libx11-6 libxcursor1 libxrandr2 libxi6 libxinerama1 libxext6 libxrender1 libxxf86vm1 libx11-xcb1 libegl1 fonts-wqy-microhei)
missing=()
for p in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
done
[ ${#missing[@]} -eq 0 ] && exit 0
sudo=""
[ "$(id -u)" -eq 0 ] || sudo="sudo"
$sudo apt-get update -qq
DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq --no-install-recommends "${missing[@]}"
