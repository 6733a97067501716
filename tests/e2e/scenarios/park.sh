# A finished tutorial: the coins rise while the park runs and carry over a restart.
seed "$scratch/data" park
play park "$scratch/data"
play park_restart "$scratch/data"
first=$(labels park | sed -n 1p)
later=$(labels park | sed -n 2p)
restarted=$(labels park_restart | sed -n 1p)
amount_check "$later" gt "$first"
amount_check "$restarted" ge "$later"
