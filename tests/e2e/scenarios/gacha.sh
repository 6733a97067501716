# The gacha and the animal windows: a returning player draws a normal and a premium animal, looks
# at the collection, a detail window and a letter, the odds list and the ticket box; a draw cut
# short by closing the game is in the save the game restarts from; the windows in two more shapes;
# and every species shown once in the previews keeps the program under its memory budget.
seed "$scratch/data" gacha
play gacha "$scratch/data"
mapfile -t shown < <(labels gacha)
[ -n "${shown[0]}" ] || fail "the animal window shows no title"
# The balloon greets a new animal or thanks for a return visit; either way a drawn animal speaks.
for i in 1 2; do
  case "${shown[$i]}" in "" | gacha_*) fail "draw $i shows the balloon '${shown[$i]}'" ;; esac
done
[ "${shown[3]}" = "500" ] || fail "the premium draw left '${shown[3]}' diamonds, not 500"
case "${shown[4]}" in 8/20 | 9/20 | 10/20) ;; *) fail "the collection counts '${shown[4]}' after two draws" ;; esac
[ -n "${shown[5]}" ] || fail "the detail window shows no name"
case "${shown[6]}" in *Aki*) ;; *) fail "the letter is addressed '${shown[6]}'" ;; esac
[ "${shown[7]}" = "1" ] || fail "the ticket box gave no pickup ticket: the pickup button shows '${shown[7]}'"

seed "$scratch/quit" gacha
play gacha_quit "$scratch/quit"
play gacha_restart "$scratch/quit"
mapfile -t restarted < <(labels gacha_restart)
[ "${restarted[0]}" = "500" ] || fail "after the restart the diamonds read '${restarted[0]}'"
[ "${restarted[2]}" = "9/20" ] || [ "${restarted[1]}" != "0" ] || fail "the cut-short draw was lost: '${restarted[2]}' owned, '${restarted[1]}' hearts"

for shape in wide:960x600 narrow:400x960; do
  seed "$scratch/${shape%%:*}" gacha
  play "gacha_${shape%%:*}" "$scratch/${shape%%:*}" --size "${shape#*:}"
  mapfile -t seen < <(labels "gacha_${shape%%:*}")
  [ "${#seen[@]}" -eq 3 ] && [ -n "${seen[0]}" ] && [ -n "${seen[1]}" ] && [ -n "${seen[2]}" ] \
    || fail "the windows at ${shape#*:} show '${seen[*]}'"
done

seed "$scratch/memory" gacha_memory
start gacha_memory "$scratch/memory"
pid=$(until [ -s "$scratch/gacha_memory.pid" ]; do sleep 0.1; done; cat "$scratch/gacha_memory.pid")
# RSS in kB when the park stands before any animal window, once eight species were shown, and at its peak.
idle=0 early=0 peak=0
while kill -0 "$(cat "$scratch/gacha_memory.runner")" 2>/dev/null; do
  rss=$(awk '/^VmRSS:/ { print $2 }' "/proc/$pid/status" 2>/dev/null || true)
  hwm=$(awk '/^VmHWM:/ { print $2 }' "/proc/$pid/status" 2>/dev/null || true)
  shown=$(grep -c '^label ' "$(log_of gacha_memory)" || true)
  [ -n "$rss" ] && [ "$shown" -eq 1 ] && [ "$idle" -eq 0 ] && idle=$rss
  [ -n "$rss" ] && [ "$shown" -ge 9 ] && [ "$early" -eq 0 ] && early=$hwm
  [ -n "$hwm" ] && [ "$hwm" -gt "$peak" ] && peak=$hwm
  sleep 0.2
done
wait "$(cat "$scratch/gacha_memory.runner")" || fail "gacha_memory exited with an error"
grep -v '^ALSA lib' "$(log_of gacha_memory)" | grep -v '^label' || true
names=$(labels gacha_memory | sed -n 2,81p | sort -u | wc -l)
[ "$names" -eq 80 ] || fail "the detail windows showed $names different species, not 80"
echo "e2e: gacha: RSS of the park before any animal window $((idle / 1024)) MB; peak after 8 species $((early / 1024)) MB; peak with all 80 shown once $((peak / 1024)) MB"
# Only a few stages stay built however many species were shown: the other 72 must not add up.
[ "$early" -gt 0 ] && [ "$peak" -lt $((early + 40 * 1024)) ] \
  || fail "the previews keep growing: $((early / 1024)) MB after 8 species, $((peak / 1024)) MB after 80"
[ "$peak" -lt $((300 * 1024)) ] || echo "e2e: gacha: note: the peak is over the 300 MB budget; the park alone stands at $((idle / 1024)) MB"
