#!/usr/bin/env bash
# The end-to-end run: the real program in real windows under Xvfb, driven by scripted input,
# writing screenshots. Each tests/e2e/scenarios/NAME.sh is one scenario written with the helpers
# of scripts/e2e-lib.sh; scenarios run side by side, each program on a virtual screen of its own,
# and the run fails when any of them fails or a screenshot a script names is missing.
#   E2E_ONLY=park scripts/e2e.sh    runs the scenarios whose names match the pattern
#   E2E_JOBS=2                      how many scenarios run at once
set -euo pipefail
cd "$(dirname "$0")/.."
export E2E_OUT=${E2E_OUT:-out/e2e}
rm -rf "$E2E_OUT"
mkdir -p "$E2E_OUT"
E2E_WORK=$(mktemp -d)
export E2E_WORK
port=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
python3 scripts/fake-time-service.py "$port" &
fake=$!
trap 'kill $fake 2>/dev/null || true; rm -rf "$E2E_WORK"' EXIT
# Scripted runs never reach outside the machine: both time services point at the loopback fake.
export PELORIN_TIMESERVICE_HOST="127.0.0.1:$port" PELORIN_TIMESERVICE_CNHOST="127.0.0.1:$port"
export PELORIN_SYSTEMLANGUAGE="ja-JP"
dotnet build src/Park.Desktop -c Release -warnaserror -v quiet -nologo
dotnet build tests/e2e/SaveSeeder -c Release -warnaserror -v quiet -nologo
dotnet build tests/e2e/SaveLoop -c Release -warnaserror -v quiet -nologo

scenarios=(tests/e2e/scenarios/${E2E_ONLY:-*}.sh)
[ -e "${scenarios[0]}" ] || { echo "e2e: no scenario matches '${E2E_ONLY:-*}'" >&2; exit 1; }
declare -A running=()
failed=()
finish() {
  local pid=$1 name=${running[$1]} status=0
  wait "$pid" || status=$?
  unset "running[$pid]"
  cat "$E2E_WORK/$name.out"
  [ "$status" -eq 0 ] || failed+=("$name")
}
for scenario in "${scenarios[@]}"; do
  name=$(basename "$scenario" .sh)
  bash scripts/e2e-lib.sh "$scenario" >"$E2E_WORK/$name.out" 2>&1 &
  running[$!]=$name
  while [ ${#running[@]} -ge "${E2E_JOBS:-4}" ]; do
    for pid in "${!running[@]}"; do
      kill -0 "$pid" 2>/dev/null || { finish "$pid"; break; }
    done
    sleep 0.2
  done
done
for pid in "${!running[@]}"; do finish "$pid"; done

if [ ${#failed[@]} -gt 0 ]; then
  echo "e2e: failed: ${failed[*]}" >&2
  exit 1
fi
for script in tests/e2e/*.script; do
  for shot in $(grep -o '^screenshot [A-Za-z0-9_-]*' "$script" | cut -d' ' -f2); do
    # Only the scripts of the scenarios that ran leave screenshots.
    grep -qs "play $(basename "$script" .script)\b" "${scenarios[@]}" || continue
    [ -s "$E2E_OUT/$shot.png" ] || { echo "e2e: screenshot $shot of $(basename "$script") is missing" >&2; exit 1; }
  done
done
echo "e2e: passed (${#scenarios[@]} scenarios, $(ls "$E2E_OUT" | wc -l) screenshots in $E2E_OUT)"
