# A new player plays the tutorial by taps from the splash; nothing is saved while it runs.
play tutorial "$scratch/data"
[ ! -e "$scratch/data/SaveData/data.dat" ] || fail "a save file was written during the tutorial"
