# The main screen in windows of four shapes, the cover, and a drag of the park.
seed "$scratch/data" park
play screen "$scratch/data"
play screen_narrow "$scratch/data" --size 400x960
# At the top level the full level bar reads "MAX" in dark ink.
seed "$scratch/top" top_level
play screen_wide "$scratch/top" --size 960x600
[ "$(labels screen_wide)" = MAX ] || fail "the full level bar reads '$(labels screen_wide)', not MAX"
play screen_tall "$scratch/top" --size 1080x1920
# SIGTERM (a logout) ends the game through its normal quit: the save holds at least the coins shown before it.
seed "$scratch/signalled" park
before=$(saved_coins "$scratch/signalled")
start screen_signal "$scratch/signalled"
signal screen_signal TERM
shown=$(labels screen_signal)
saved=$(saved_coins "$scratch/signalled")
amount_check "$shown" gt "$before"
amount_check "$saved" ge "$shown"
