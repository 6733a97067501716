# The settings window and the windows it leads to, in Japanese and Korean: the language changes
# and comes back, help and the quit prompt open, and the park goes to the local cloud folder and
# comes back from it; then the windows in a narrow and a wide window.
seed "$scratch/data" settings
play settings "$scratch/data"
mapfile -t shown < <(labels settings)
[ "${shown[0]}" = "설정" ] || fail "the settings title after the change to Korean reads '${shown[0]}'"
[ "${shown[1]}" = "코인 벌기" ] || fail "the help topic's title reads '${shown[1]}'"
[ "${shown[2]}" = "게임을 종료할까요?" ] || fail "the quit prompt reads '${shown[2]}'"
[ "${shown[3]}" = "設定" ] || fail "the settings title back in Japanese reads '${shown[3]}'"
[[ "${shown[4]}" =~ ^20[0-9]{2}/[0-9]{2}/[0-9]{2}\ [0-9]{2}:[0-9]{2}:[0-9]{2}$ ]] || fail "the time of the cloud copy reads '${shown[4]}'"
# The restore brings back the coins of the copy, fewer than the park had earned since.
amount_check "${shown[6]}" lt "${shown[5]}"
cloud="$scratch/data/CloudSave/saved_game.dat"
[ -s "$cloud" ] || fail "no cloud copy in the cloud folder"
head -c 11 "$cloud" | grep -q '^{"demoInt":' || fail "the cloud copy is not the record: $(head -c 40 "$cloud")"
[ -s "$scratch/data/SaveData/data.dat.before-restore" ] || fail "the save replaced by the restore was not kept"

seed "$scratch/narrow" settings
play settings_narrow "$scratch/narrow" --size 400x960
seed "$scratch/wide" settings
play settings_wide "$scratch/wide" --size 960x600
