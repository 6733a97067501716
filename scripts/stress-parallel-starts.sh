#!/usr/bin/env bash
# Starts the program COUNT times (60 unless told) on one virtual screen, AT_ONCE of them side by side
# (4 unless told), each on a data folder of its own and for a few frames. Every start must either run
# and exit 0, or exit with the clear message that no display or window could be had; a crash fails
# the run. The virtual screen resets whenever its last client leaves, as it does between two waves of
# starts: a start that meets the reset is the case this script is for.
#   scripts/stress-parallel-starts.sh [COUNT] [AT_ONCE]
set -euo pipefail
cd "$(dirname "$0")/.."
count=${1:-60}
at_once=${2:-4}
dotnet build src/Park.Desktop -c Release -warnaserror -v quiet -nologo >/dev/null
program=src/Park.Desktop/bin/Release/net10.0/PelorinIsles.dll
work=$(mktemp -d)
port=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
python3 scripts/fake-time-service.py "$port" &
fake=$!
display=$(for n in $(seq 90 200); do [ -e "/tmp/.X11-unix/X$n" ] || [ -e "/tmp/.X$n-lock" ] || { echo "$n"; break; }; done)
Xvfb ":$display" -screen 0 1280x1024x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb=$!
trap 'kill $fake $xvfb 2>/dev/null || true; rm -rf "$work"' EXIT
for _ in $(seq 100); do [ -e "/tmp/.X11-unix/X$display" ] && break; sleep 0.05; done
export DISPLAY=":$display" PELORIN_TIMESERVICE_HOST="127.0.0.1:$port" PELORIN_TIMESERVICE_CNHOST="127.0.0.1:$port"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

ran=0 refused=0 failed=0
for ((first = 1; first <= count; first += at_once)); do
  pids=()
  for ((i = first; i < first + at_once && i <= count; i++)); do
    dotnet "$program" --data "$work/data$i" --frames 30 >"$work/run$i.log" 2>&1 &
    pids+=("$i:$!")
  done
  for entry in "${pids[@]}"; do
    i=${entry%%:*}
    status=0
    wait "${entry#*:}" || status=$?
    if [ "$status" -eq 0 ]; then
      ran=$((ran + 1))
    elif [ "$status" -eq 2 ] && grep -qE '^(No display could be opened|The window could not be created)' "$work/run$i.log"; then
      refused=$((refused + 1))
    else
      failed=$((failed + 1))
      echo "start $i exited with $status:" >&2
      grep -v '^ALSA lib' "$work/run$i.log" | tail -n 3 >&2
    fi
  done
done
echo "stress-parallel-starts: $count starts: $ran ran, $refused exited with the clear message, $failed failed"
[ "$failed" -eq 0 ]
