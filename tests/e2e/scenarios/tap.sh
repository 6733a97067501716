# Tapping to earn in the real window: ten taps of the ship button pay one second's income each and
# the tenth, a bigger fish, half as much again; a fever started from its button counts its taps and
# pays them in its result; the quick level-up, held, buys levels. Then the full park in a wide window.
seed "$scratch/data" tap
play tap "$scratch/data"
mapfile -t shown < <(labels tap)
# The park earns 25.0 coins a second, 0.4 in each 16 ms frame: between the two labels lie the
# catches (9 x 25.0 + 37.5 = 262.5 coins) and the income of the frames the script spends there.
# A catch is golden by chance (five in a hundred) and pays twice: 25.0 or 37.5 more. Those extras
# are not whole frames of income and tell apart, so exactly one count of golden catches fits.
gained=$(python3 -c "print(round(float('${shown[1]}') - float('${shown[0]}'), 1))")
python3 - "$gained" <<'PY' ||
import sys
gained = float(sys.argv[1])
def fits(golden_small, golden_tenth):
    frames = (gained - 262.5 - 25.0 * golden_small - 37.5 * golden_tenth) / 0.4
    return abs(frames - round(frames)) < 0.01 and 151 <= frames <= 200
sys.exit(0 if any(fits(s, t) for s in range(10) for t in range(2)) else 1)
PY
  fail "the taps brought the coins from ${shown[0]} to ${shown[1]}: $gained coins are not ten catches and the income of the frames between"
[ "${shown[2]}" = "5" ] || fail "the fever counted '${shown[2]}' taps, not 5"
[ "${shown[3]}" = "5" ] || fail "the fever result shows '${shown[3]}' fish, not 5"
[ "${shown[4]}" = "125.0" ] || fail "the fever result pays '${shown[4]}', not 5 x 25.0 coins"
[ "${shown[5]}" = "Lv.25" ] && [ "${shown[6]#Lv.}" -gt 25 ] || fail "holding the quick level-up went from '${shown[5]}' to '${shown[6]}'"
seed "$scratch/wide" living
play tap_wide "$scratch/wide" --size 960x600
mapfile -t wide < <(labels tap_wide)
[ "${wide[0]}" = "2" ] || fail "the wide fever result shows '${wide[0]}' fish, not 2"
[ "${wide[2]#Lv.}" -gt $((${wide[1]#Lv.} + 2)) ] || fail "holding the quick level-up in the wide window went from '${wide[1]}' to '${wide[2]}'"
