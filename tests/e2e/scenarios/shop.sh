# The shop: a purchase through the test store dialog brings its diamonds, a cancelled one changes
# nothing, and diamonds pay for coins in the confirm window.
seed "$scratch/data" shop
play shop "$scratch/data"
start=$(labels shop | sed -n 1p)
bought=$(labels shop | sed -n 2p)
cancelled=$(labels shop | sed -n 3p)
traded=$(labels shop | sed -n 4p)
amount_check "$start" eq 250
amount_check "$bought" eq 13350
amount_check "$cancelled" eq "$bought"
amount_check "$traded" eq 13250
# The same purchase in a landscape window.
seed "$scratch/wide" shop
play shop_wide "$scratch/wide" --size 960x600
amount_check "$(labels shop_wide | sed -n 1p)" eq 13350
