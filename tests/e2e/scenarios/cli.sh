# The command line as a user meets it: help and version answer and end with 0; a missing script
# or a bad size is one line and exit code 64, with no window; a short run writes its log file.
run() { local status=0; dotnet "$program" "$@" >"$scratch/out" 2>"$scratch/err" || status=$?; echo "$status"; }

[ "$(run --help)" -eq 0 ] || fail "--help did not end with 0"
grep -q '^Usage:' "$scratch/out" && grep -q -- '--size <WIDTHxHEIGHT>' "$scratch/out" || fail "--help printed no usage"
[ ! -s "$scratch/err" ] || fail "--help wrote to the error stream"

[ "$(run --version)" -eq 0 ] || fail "--version did not end with 0"
grep -qE '^[0-9]+\.[0-9]+\.[0-9]+' "$scratch/out" || fail "--version printed no version"

[ "$(run --script tests/e2e/no-such.script)" -eq 64 ] || fail "a missing script did not end with 64"
[ "$(wc -l <"$scratch/err")" -eq 1 ] && grep -q "no-such.script" "$scratch/err" || fail "a missing script did not give one line naming it"

[ "$(run --size 960)" -eq 64 ] || fail "a bad size did not end with 64"
[ "$(wc -l <"$scratch/err")" -eq 1 ] && grep -q -- "--size takes WIDTHxHEIGHT" "$scratch/err" || fail "a bad size did not give one line"

# A run of a few frames: the log file is in the state folder, its lines stamped in UTC with a level.
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$program" --data "$scratch/data" --frames 30 >"$scratch/run.log" 2>&1 \
  || fail "a 30-frame run failed: $(tail -n 3 "$scratch/run.log")"
grep -qE '^[0-9]{4}-[0-9]{2}-[0-9]{2}T[0-9:.]+Z (INFO|WARN|ERROR) ' "$PELORIN_LOGFOLDER/pelorin-isles.log" \
  || fail "the log file has no stamped line"
