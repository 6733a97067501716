# A finished tutorial in developer mode with a 3 s placeholder video: the banner, a rewarded video
# watched to its end earns its reward, a second one left early earns nothing, an interstitial closes
# back to the park; then the banner and a video in a wide window.
export PELORIN_DEVELOPERMODE=true PELORIN_ADS_VIDEOSECONDS=3
seed "$scratch/data" ads
play ads "$scratch/data"
[ "$(labels ads)" = "Developer video: reward earned" ] || fail "the watched video paid no reward"
# The analytics log counts each advert that counted as shown: one watched video, one interstitial.
videos=$(grep -c '"ad_video_show_success":1' "$scratch/data/analytics.log" || true)
[ "$videos" -eq 1 ] || fail "expected one watched video in the analytics log, found $videos"
interstitials=$(grep -c '"ad_inst_show_success":1' "$scratch/data/analytics.log" || true)
[ "$interstitials" -eq 1 ] || fail "expected one interstitial in the analytics log, found $interstitials"
play ads_landscape "$scratch/data" --size 960x600
[ "$(labels ads_landscape)" = "Developer video: reward earned" ] || fail "the watched video in the wide window paid no reward"
