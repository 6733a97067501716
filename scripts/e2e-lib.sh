#!/usr/bin/env bash
# Runs one end-to-end scenario (the file given as the first argument) with these helpers:
#   seed DATA PROFILE          writes a save of the seeder's PROFILE into the data folder DATA
#   play NAME DATA [ARGS...]   plays tests/e2e/NAME.script on DATA (ARGS go to the program,
#                              e.g. --size 400x960); its output is kept as log_of NAME
#   labels NAME                the values of the script's "label" lines, one a line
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

labels() { grep '^label ' "$(log_of "$1")" | sed 's/^label [^=]*= //'; }

amount_check() { python3 scripts/e2e-amount.py "$@" || fail "amount check failed: $*"; }

# shellcheck source=/dev/null
source "$scenario"
echo "e2e: $name: passed"
