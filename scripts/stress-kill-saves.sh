#!/usr/bin/env bash
# The kill test: a child process saves in a loop (the save, the framework preference store with its
# backup, the kit store) and is killed with SIGKILL at a random moment, COUNT times (200 unless told).
# After each kill the next start must find every store at least at the last round the child reported
# as completed, and must leave no temporary file behind.
#   scripts/stress-kill-saves.sh [COUNT]
set -euo pipefail
cd "$(dirname "$0")/.."
count=${1:-200}
dotnet build tests/e2e/SaveLoop -c Release -warnaserror -v quiet -nologo >/dev/null
loop=tests/e2e/SaveLoop/bin/Release/net10.0/SaveLoop.dll
data=$(mktemp -d)
out=$(mktemp)
trap 'rm -rf "$data" "$out"' EXIT
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

rounds=0
removed=0
for ((i = 1; i <= count; i++)); do
  dotnet "$loop" "$data" >"$out" 2>&1 &
  child=$!
  # Anywhere from the start-up (load, clean-up) to well into the saving.
  sleep "$(awk -v seed="$RANDOM" 'BEGIN { srand(seed); printf "%.3f", 0.15 + rand() * 1.2 }')"
  kill -KILL "$child" 2>/dev/null || true
  wait "$child" 2>/dev/null || true

  last=$(grep -o '^saved [0-9]*' "$out" | tail -n 1 | cut -d' ' -f2 || true)
  last=${last:--1}
  check=$(dotnet "$loop" "$data" --check 2>&1) || { echo "kill $i: the next start failed:" >&2; echo "$check" >&2; exit 1; }
  read -r _ save _ prefs _ kit <<<"$(grep '^save ' <<<"$check")"
  for store in "save:$save" "prefs:$prefs" "kit:$kit"; do
    [ "${store#*:}" -ge "$last" ] || { echo "kill $i: ${store%%:*} holds ${store#*:}, but round $last had completed" >&2; echo "$check" >&2; exit 1; }
  done
  left=$(find "$data" \( -name '*.tmp' -o -name 'aak.dat~' \) | wc -l)
  [ "$left" -eq 0 ] || { echo "kill $i: $left temporary file(s) left after the next start:" >&2; find "$data" -name '*.tmp' -o -name 'aak.dat~' >&2; exit 1; }
  cleaned=$(grep -o 'Removed [0-9]* temporary' <<<"$check" | cut -d' ' -f2 || true)
  removed=$((removed + ${cleaned:-0}))
  rounds=$((last + 1))
done
echo "stress-kill-saves: passed: $count kills, $rounds rounds saved, no completed save lost, $removed temporary file(s) of cut-short writes removed at the next start"
