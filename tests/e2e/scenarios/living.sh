# A full park with every species: walkers, staff, birds in flight and on their perches, and one
# animal followed by the camera after a click on it in screenshot mode.
seed "$scratch/data" living
play living "$scratch/data"
play living_wide "$scratch/data" --size 960x600
