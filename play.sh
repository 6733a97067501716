#!/usr/bin/env bash
# Installs what the window needs (on Debian, when run as root or with sudo) and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
scripts/install-runtime.sh
exec dotnet run --project src/Park.Desktop -c Release -- "$@"
