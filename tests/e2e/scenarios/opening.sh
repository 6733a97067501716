# A fresh player: splash, start, the opening told tap by tap, then the park.
play opening "$scratch/data"
