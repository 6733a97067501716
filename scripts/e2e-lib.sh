#!/usr/bin/env bash
# Runs one end-to-end scenario (the file given as the first argument) with these helpers:
#   seed DATA PROFILE          writes a save of the seeder's PROFILE into the data folder DATA
#   play NAME DATA [ARGS...]   plays tests/e2e/NAME.script on DATA (ARGS go to the program,
#                              e.g. --size 400x960); its output is kept as log_of NAME
#   start NAME DATA [ARGS...]  plays like play, but in the background
#   signal NAME SIGNAL         once NAME (started with start) has printed a label, sends SIGNAL to
#                              the program and waits for it to end; it must end with status 0
#   labels NAME                the values of the script's "label" lines, one a line
#   saved_coins DATA           the coins of the save in DATA, as the HUD shows them
#   amount_check A OP B        compares two amounts as the HUD shows them (OP: lt le gt ge eq)
#   fail MESSAGE               ends the scenario as failed
# E2E_OUT (screenshots) and E2E_WORK (a scratch folder) come from scripts/e2e.sh; the log files
# of the scenario's runs are in "$PELORIN_LOGFOLDER".
set -euo pipefail
scenario=$1
program=src/Park.Desktop/bin/Release/net10.0/PelorinIsles.dll
seeder=tests/e2e/SaveSeeder/bin/Release/net10.0/SaveSeeder.dll
name=$(basename "$scenario" .sh)
scratch="$E2E_WORK/$name"
mkdir -p "$scratch"
# Each scenario's programs log into its scratch folder, not into the user's state folder.
export PELORIN_LOGFOLDER="$scratch/state"

fail() { echo "e2e: $name: $*" >&2; exit 1; }
log_of() { echo "$scratch/$1.log"; }

seed() { dotnet "$seeder" "$1" "$2" >/dev/null || fail "seeding '$2' failed"; }

play() {
  local script=$1 data=$2 status=0
  shift 2
  echo "e2e: $name: $script"
  xvfb-run -a -s "-screen 0 1920x2000x24" dotnet "$program" --script "tests/e2e/$script.script" \
    --data "$data" --screenshots "$E2E_OUT" "$@" >"$(log_of "$script")" 2>&1 || status=$?
  # The sound library complains at length on machines without a sound card.
  grep -v '^ALSA lib' "$(log_of "$script")" || true
  [ "$status" -eq 0 ] || fail "$script exited with $status"
}

start() {
  local script=$1 data=$2
  shift 2
  echo "e2e: $name: $script (in the background)"
  # The inner shell writes its pid and becomes the program, so a signal reaches the game itself.
  xvfb-run -a -s "-screen 0 1920x2000x24" sh -c 'echo $$ >"$0"; exec "$@"' "$scratch/$script.pid" \
    dotnet "$program" --script "tests/e2e/$script.script" --data "$data" --screenshots "$E2E_OUT" "$@" \
    >"$(log_of "$script")" 2>&1 &
  echo $! >"$scratch/$script.runner"
}

signal() {
  local script=$1 sig=$2 runner tries=0 status=0
  runner=$(cat "$scratch/$script.runner")
  until grep -q '^label ' "$(log_of "$script")"; do
    kill -0 "$runner" 2>/dev/null || { grep -v '^ALSA lib' "$(log_of "$script")" || true; fail "$script ended before it showed a label"; }
    tries=$((tries + 1))
    [ "$tries" -lt 600 ] || fail "$script showed no label within two minutes"
    sleep 0.2
  done
  kill -s "$sig" "$(cat "$scratch/$script.pid")"
  wait "$runner" || status=$?
  grep -v '^ALSA lib' "$(log_of "$script")" || true
  [ "$status" -eq 0 ] || fail "$script exited with $status after $sig"
}

saved_coins() { dotnet "$seeder" "$1" --coins || fail "no save in $1"; }

labels() { grep '^label ' "$(log_of "$1")" | sed 's/^label [^=]*= //'; }

amount_check() { python3 scripts/e2e-amount.py "$@" || fail "amount check failed: $*"; }

# shellcheck source=/dev/null
source "$scenario"
echo "e2e: $name: passed"
