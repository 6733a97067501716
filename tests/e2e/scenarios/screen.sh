# The main screen in windows of four shapes, the cover, and a drag of the park.
seed "$scratch/data" park
play screen "$scratch/data"
play screen_narrow "$scratch/data" --size 400x960
play screen_wide "$scratch/data" --size 960x600
play screen_tall "$scratch/data" --size 1080x1920
