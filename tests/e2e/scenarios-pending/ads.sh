# Waits for the reward windows: move it to tests/e2e/scenarios/ once the video-bonus window and the
# shop's free-diamond video have landed, and check the click positions of ads_reward.script against
# their screenshots then. A finished tutorial with a 3 s placeholder video: the video-bonus letter
# pays its coins after a video watched to its end; the shop's free diamonds are not paid for a video
# left early.
export PELORIN_ADS_VIDEOSECONDS=3
seed "$scratch/data" ads
play ads_reward "$scratch/data"
before=$(labels ads_reward | sed -n 1p)
paid=$(labels ads_reward | sed -n 2p)
diamonds_before=$(labels ads_reward | sed -n 3p)
diamonds_after=$(labels ads_reward | sed -n 4p)
amount_check "$paid" gt "$before"
amount_check "$diamonds_after" eq "$diamonds_before"
