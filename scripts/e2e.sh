#!/usr/bin/env bash
# The end-to-end run: the real program in a real window under Xvfb, driven by scripted input,
# writing screenshots; it fails when a step does not happen or a screenshot is blank.
set -euo pipefail
cd "$(dirname "$0")/.."
out=${E2E_OUT:-out/e2e}
rm -rf "$out"
mkdir -p "$out"
work=$(mktemp -d)
port=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
python3 scripts/fake-time-service.py "$port" &
fake=$!
trap 'kill $fake 2>/dev/null || true; rm -rf "$work"' EXIT
# Scripted runs never reach outside the machine: both time services point at the loopback fake.
export PELORIN_TIMESERVICE_HOST="127.0.0.1:$port" PELORIN_TIMESERVICE_CNHOST="127.0.0.1:$port"
export PELORIN_SYSTEMLANGUAGE="ja-JP"
dotnet build src/Park.Desktop -c Release -warnaserror -v quiet -nologo
dotnet build tests/e2e/SaveSeeder -c Release -warnaserror -v quiet -nologo
program=src/Park.Desktop/bin/Release/net10.0/PelorinIsles.dll

# run NAME DATA_FOLDER: plays tests/e2e/NAME.script; its output is kept in $work/NAME.log.
run() {
  local status=0
  echo "e2e: $1"
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$program" --script "tests/e2e/$1.script" --data "$2" \
    --screenshots "$out" >"$work/$1.log" 2>&1 || status=$?
  # The sound library complains at length on machines without a sound card.
  grep -v '^ALSA lib' "$work/$1.log" || true
  [ "$status" -eq 0 ] || { echo "e2e: $1 failed (exit $status)" >&2; exit 1; }
}
labels() { grep '^label ' "$work/$1.log" | sed 's/^label [^=]*= //'; }

run opening "$work/fresh"

dotnet tests/e2e/SaveSeeder/bin/Release/net10.0/SaveSeeder.dll "$work/park"
run park "$work/park"
run park_restart "$work/park"

python3 - "$(labels park | sed -n 1p)" "$(labels park | sed -n 2p)" "$(labels park_restart | sed -n 1p)" <<'PY'
import re, sys
UNITS = ["", "K", "M", "B", "T"]
def amount(text):
    m = re.fullmatch(r"\s*([0-9.,]+)\s*([A-Za-z]*)\s*", text)
    if not m or m.group(2) not in UNITS:
        sys.exit(f"e2e: the coin counter reads {text!r}, not an amount")
    return float(m.group(1).replace(",", "")) * 1000 ** UNITS.index(m.group(2))
first, later, restarted = (amount(t) for t in sys.argv[1:])
if not later > first:
    sys.exit(f"e2e: the coins did not rise while the park ran ({sys.argv[1]} -> {sys.argv[2]})")
if restarted < later:
    sys.exit(f"e2e: the second start shows {sys.argv[3]}, less than the {sys.argv[2]} saved at quit")
print(f"e2e: coins {sys.argv[1]} -> {sys.argv[2]}, after restart {sys.argv[3]}")
PY

for shot in $(grep -ho '^screenshot [A-Za-z0-9_-]*' tests/e2e/*.script | cut -d' ' -f2); do
  [ -s "$out/$shot.png" ] || { echo "e2e: screenshot $shot is missing" >&2; exit 1; }
done
echo "e2e: passed ($(ls "$out" | wc -l) screenshots in $out)"
