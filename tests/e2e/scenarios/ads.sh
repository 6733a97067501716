# Adverts with a 3 s placeholder video. From the reward windows: a video watched to its end doubles
# the away earnings, a video left early pays nothing, and an interstitial closes back to the park;
# then the banner and the video bonus letter's video in a wide window.
export PELORIN_ADS_VIDEOSECONDS=3
count() { grep -c "$1" "$2/analytics.log" || true; }
seed "$scratch/reward" ads_reward
play ads_reward "$scratch/reward"
mapfile -t shown < <(labels ads_reward)
amount_check "${shown[2]}" gt "${shown[0]}"
[ "${shown[3]}" = "${shown[1]}" ] || fail "the video left early still paid: the diamonds went from ${shown[1]} to ${shown[3]}"
# The analytics log counts each advert that counted as shown: one watched video, one interstitial.
[ "$(count '"ad_video_show_success":1' "$scratch/reward")" -eq 1 ] || fail "the analytics log does not hold exactly one watched video"
[ "$(count '"ad_inst_show_success":1' "$scratch/reward")" -eq 1 ] || fail "the analytics log does not hold exactly one interstitial"
seed "$scratch/wide" ads_reward
play ads_landscape "$scratch/wide" --size 960x600
[ "$(count '"ad_video_show_success":1' "$scratch/wide")" -eq 1 ] || fail "the video in the wide window did not count as watched"
