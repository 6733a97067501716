# A returning player: a held level-up button buys several levels, a grade-up is reported, a new
# facility is built and welcomed with its gift, an animal goes on staff and an invention opens
# the next phase.
seed "$scratch/data" facility
play facility "$scratch/data"
mapfile -t shown < <(labels facility)
level=${shown[0]#Lv.}
[ "$level" -gt 31 ] || fail "holding the level-up button bought too few levels: ${shown[0]}"
[ "${shown[1]}" = "5" ] || fail "the grade-up window shows grade '${shown[1]}', not 5"
[ "${shown[2]}" = "100" ] || fail "the unlock gift reads '${shown[2]}'"
[ "${shown[3]}" = "400" ] || fail "the gift did not reach the diamonds: '${shown[3]}'"
case "${shown[4]}" in *+120%*) ;; *) fail "the new staff's bonus reads '${shown[4]}'" ;; esac
[ "${shown[5]}" = "Complete:72%" ] || fail "the first phase reads '${shown[5]}' after the research"
# The same windows in a landscape and in a narrow window: each opens (its title shows) and fits.
for shape in wide:960x600 narrow:400x960; do
  seed "$scratch/${shape%%:*}" facility
  play "facility_${shape%%:*}" "$scratch/${shape%%:*}" --size "${shape#*:}"
  [ "$(labels "facility_${shape%%:*}" | tr '\n' ' ')" = "施設 スタッフを選ぶ 発明 " ] || fail "the windows at ${shape#*:} show the titles '$(labels "facility_${shape%%:*}" | tr '\n' ' ')'"
done
