# A player back after two hours (the rewards profile): the away earnings are collected from their
# window (the one-hour cap: 60 hearts), the login bonus pays 30 diamonds, a daily mission 20 and an
# achievement step 100; the other reward windows are opened and looked at, in three window shapes.
seed "$scratch/data" rewards
play rewards "$scratch/data"
mapfile -t shown < <(labels rewards)
[ "${shown[0]}" = "50" ] || fail "the hearts before the away earnings read '${shown[0]}'"
[ "${shown[1]}" = "100" ] || fail "the diamonds at the start read '${shown[1]}'"
[ "${shown[2]}" = "110" ] || fail "the away earnings brought the hearts to '${shown[2]}', not 110"
[ "${shown[3]}" = "130" ] || fail "the login bonus brought the diamonds to '${shown[3]}', not 130"
[ "${shown[4]}" = "150" ] || fail "the daily mission brought the diamonds to '${shown[4]}', not 150"
[ "${shown[5]}" = "250" ] || fail "the achievement step brought the diamonds to '${shown[5]}', not 250"
# No time service answers: the clock cannot be confirmed, and the warning says so.
seed "$scratch/offline" rewards
PELORIN_TIMESERVICE_HOST=127.0.0.1:9 PELORIN_TIMESERVICE_CNHOST=127.0.0.1:9 play rewards_offline "$scratch/offline"
[ "$(labels rewards_offline)" = "通信できませんでした。ネットワークにつないでから、もう一度お試しください。" ] ||
  fail "the clock warning reads '$(labels rewards_offline)'"
# The same windows in a narrow and a landscape window: each opens (its title shows) and fits.
for shape in narrow:400x960 wide:960x600; do
  seed "$scratch/${shape%%:*}" rewards
  play "rewards_${shape%%:*}" "$scratch/${shape%%:*}" --size "${shape#*:}"
  titles=$(labels "rewards_${shape%%:*}" | tr '\n' ' ')
  [ "$titles" = "おかえりなさい！ ログインボーナス デイリーミッション 実績 新しい動物！ " ] || fail "the windows at ${shape#*:} show the titles '$titles'"
done
