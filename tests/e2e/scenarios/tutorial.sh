# A new player plays the tutorial by taps from the splash. Quitting in the middle saves nothing, so
# the next start is the opening and the tutorial from its first greeting again; played to its end,
# the tutorial writes the save, and the next start goes straight to the park with the gifts kept.
save="$scratch/data/SaveData/data.dat"
play tutorial_quit "$scratch/data"
[ ! -e "$save" ] || fail "a save file was written during the tutorial"
play tutorial "$scratch/data"
[ -e "$save" ] || fail "the end of the tutorial wrote no save file"
[ "$(labels tutorial)" = 500 ] || fail "the closing gift shows $(labels tutorial) diamonds, not 500"
play tutorial_return "$scratch/data"
[ "$(labels tutorial_return)" = 500 ] || fail "the returning player has $(labels tutorial_return) diamonds, not 500"
