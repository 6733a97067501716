#!/usr/bin/env bash
# The end-to-end run: the real program in a real window under Xvfb, driven by scripted input,
# writing screenshots; it fails when a step does not happen or a screenshot is blank.
set -euo pipefail
cd "$(dirname "$0")/.."
out=${E2E_OUT:-out/e2e}
rm -rf "$out"
mkdir -p "$out"
data=$(mktemp -d)
port=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
python3 scripts/fake-time-service.py "$port" &
fake=$!
trap 'kill $fake 2>/dev/null || true; rm -rf "$data"' EXIT
# Scripted runs never reach outside the machine: both time services point at the loopback fake.
export PELORIN_TIMESERVICE_HOST="127.0.0.1:$port" PELORIN_TIMESERVICE_CNHOST="127.0.0.1:$port"
export PELORIN_SYSTEMLANGUAGE="ja-JP"
dotnet build src/Park.Desktop -c Release -warnaserror -v quiet -nologo
program=src/Park.Desktop/bin/Release/net10.0/PelorinIsles.dll
run() {
  local log status=0
  log=$(mktemp)
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$program" --data "$data" --screenshots "$out" "$@" >"$log" 2>&1 || status=$?
  # The sound library complains at length on machines without a sound card.
  grep -v '^ALSA lib' "$log" || true
  rm -f "$log"
  return "$status"
}
for script in tests/e2e/*.script; do
  echo "e2e: $script"
  run --script "$script"
done
for shot in $(grep -ho '^screenshot [A-Za-z0-9_-]*' tests/e2e/*.script | cut -d' ' -f2); do
  [ -s "$out/$shot.png" ] || { echo "e2e: screenshot $shot is missing" >&2; exit 1; }
done
echo "e2e: passed ($(ls "$out" | wc -l) screenshots in $out)"
