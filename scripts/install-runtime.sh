#!/usr/bin/env bash
# What the desktop program draws with: OpenGL and X11 libraries and a CJK font. With apt (Debian,
# Ubuntu) the missing packages are installed (as root or with sudo); with another package manager,
# or none, the missing libraries are named so they can be installed by hand, and the exit is 0.
set -euo pipefail

if command -v apt-get >/dev/null && command -v dpkg-query >/dev/null; then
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
  exit 0
fi

manager=""
for m in dnf yum zypper pacman apk xbps-install emerge nix-env brew; do
  if command -v "$m" >/dev/null; then manager=$m; break; fi
done

libraries=(libGL.so.1 libEGL.so.1 libX11.so.6 libX11-xcb.so.1 libXcursor.so.1 libXrandr.so.2 libXi.so.6 libXinerama.so.1 libXext.so.6 libXrender.so.1 libXxf86vm.so.1)
known=$( (ldconfig -p 2>/dev/null || /sbin/ldconfig -p 2>/dev/null || true) | awk '{print $1}')
missing=()
for lib in "${libraries[@]}"; do
  grep -qxF "$lib" <<<"$known" || missing+=("$lib")
done
if ! command -v fc-list >/dev/null || [ -z "$(fc-list :lang=zh 2>/dev/null)" ]; then
  missing+=("a CJK font (such as WenQuanYi Micro Hei or Noto Sans CJK)")
fi
[ ${#missing[@]} -eq 0 ] && exit 0

{
  echo "This system has no apt, so nothing is installed for you. The game needs these, which seem to be missing:"
  printf '  %s\n' "${missing[@]}"
  if [ -n "$manager" ]; then
    echo "Install them with $manager (the package names differ between distributions)."
  fi
  echo "The game starts anyway; without a library it may fail to open its window."
} >&2
