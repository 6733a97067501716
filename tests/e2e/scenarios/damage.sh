# Damaged saves, a bad key setting, saves killed mid-write and starts racing for one screen.
damage() {
  python3 - "$1" <<'PY'
import sys
path = sys.argv[1]
data = bytearray(open(path, "rb").read())
for at in (0, len(data) // 2):
    data[at] ^= 0xFF
open(path, "wb").write(data)
PY
}
save=SaveData/data.dat

# A damaged save with a readable backup: the backup's park, a warning, the damaged file kept aside.
seed "$scratch/restore" park
seed "$scratch/restore" park
damage "$scratch/restore/$save"
play damage_restore "$scratch/restore"
grep -q 'the previous save was restored, the damaged file is kept as data.dat.unreadable-' "$(log_of damage_restore)" || fail "no restore line"
amount_check "$(labels damage_restore | sed -n 1p)" ge 100
ls "$scratch/restore/SaveData/" | grep -q '^data.dat.unreadable-' || fail "the damaged save was not kept aside"

# Save and backup both damaged: both kept aside, a fresh start, the notice once in the park.
seed "$scratch/unreadable" park
seed "$scratch/unreadable" park
damage "$scratch/unreadable/$save"
damage "$scratch/unreadable/$save.bak"
play damage_unreadable "$scratch/unreadable"
grep -q 'The save file could not be read' "$(log_of damage_unreadable)" || fail "no error line for the unreadable save"
# The e2e runs speak Japanese: the notice names the folder of the moved files on its last line.
labels damage_unreadable | grep -q '読み込めなかったファイルは' || fail "the notice was not shown"
grep -qx "$scratch/unreadable/SaveData" "$(log_of damage_unreadable)" || fail "the notice does not name the save folder"
[ "$(ls "$scratch/unreadable/SaveData/" | grep -c '\.unreadable-')" -eq 2 ] || fail "save and backup were not both kept aside"

# A key setting the cipher cannot use is refused before anything is read.
status=0
PELORIN_SAVE_ENCRYPTIONKEY="Qw7Zt2Lm9Xb4Vn8Rk3Hy6Pj1Fd5Gs0U鍵" dotnet "$program" --data "$scratch/restore" >"$scratch/key.log" 2>&1 || status=$?
[ "$status" -eq 78 ] && grep -q 'save.encryptionKey holds a character outside ASCII' "$scratch/key.log" || fail "a multi-byte key was not refused ($status)"

# Small runs of the two stress scripts (scripts/stress-*.sh run the full counts).
scripts/stress-kill-saves.sh 5 || fail "the kill test failed"
scripts/stress-parallel-starts.sh 6 2 || fail "parallel starts failed"
