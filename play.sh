#!/usr/bin/env bash
# Installs what the window needs (with apt, when run as root or with sudo; elsewhere it names what
# is missing) and starts the game; arguments go to the game (./play.sh --help lists them).
set -euo pipefail
cd "$(dirname "$0")"
command -v dotnet >/dev/null || { echo "The .NET 10 SDK (dotnet) is required." >&2; exit 1; }
scripts/install-runtime.sh || echo "The libraries could not be installed; the game starts anyway." >&2
exec dotnet run --project src/Park.Desktop -c Release -- "$@"
