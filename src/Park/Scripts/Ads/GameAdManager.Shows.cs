/*
 * Shows and hides adverts through the SDK's plugins, with isAdRemoved checked before a banner,
 * interstitial or video is started. The success callbacks of interstitials and videos record the
 * advert and zero m_time, the play-time count that FixedUpdate raises towards the next automatic
 * interstitial. CheckInterstitialTime keeps a separate real-time clock in mTimeLock and shows
 * nothing itself.
 */
using System.Collections;
using com.norlix.stelvane;
using Engine.Diagnostics;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.Scheduling;

namespace Park.Scripts.Ads;

// Showing adverts: the banner, interstitials with their throttle, and rewarded videos.
public sealed partial class GameAdManager
{
    public void ShowBanner()
    {
        if (isAdRemoved)
        {
            return;
        }

        Log.Info("[GameAdManager]Show Banner ad");
        Ads.GetBannerPlugin().ShowBanner();
    }

    /// <summary>
    /// Has no ad-removal check, so a banner still on screen can be taken down after the flag is
    /// set.
    /// </summary>
    public void RemoveBanner()
    {
        Log.Info("[GameAdManager]Remove Banner ad");
        Ads.GetBannerPlugin().HideBanner();
    }

    public void HideBannerForSeconds(int seconds)
    {
        if (isAdRemoved)
        {
            return;
        }

        Log.Info("Hide Banner ad");
        StartCoroutine(HideBannerRoutine(seconds));
    }

    public void ShowInterstitial()
    {
        if (!isInit)
        {
            Log.Info("GameAdManager is not init, return");
            return;
        }

        if (isAdRemoved)
        {
            return;
        }

        Log.Info("Show Interstitial ad");
        Ads.GetInstPlugin().ShowInterstitial(
            () =>
            {
                StelvaneTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(ADAnalyticsType.INST, true);
                // FixedUpdate zeroes the count after its own call; this reset also covers
                // interstitials requested elsewhere, such as by AdManager.
                m_time = 0f;
            },
            static () => { });
    }

    /// <summary>True at most once per stored interval of real time (60 s unless stored otherwise), counted from the start.</summary>
    public bool CheckInterstitialTime()
    {
        var interval = XPrefStore.GetInt(InstIntervalKey, DefaultInstInterval);
        var now = Time.RealtimeSinceStartup;
        // Only an accepted check moves mTimeLock. With 60 s stored, a call at 50 s is refused, one
        // at 61 s accepted, and the next must come after 121 s.
        if (now - mTimeLock > interval)
        {
            mTimeLock = now;
            return true;
        }

        return false;
    }

    /// <summary>A rewarded video; with ads removed the reward is granted at once, without a video.</summary>
    public void ShowVideo(Action tempSuccessAction, Action failAction)
    {
        if (isAdRemoved)
        {
            Log.Info("video ad is removed, pass");
            // Runs inside this call, before ShowVideo returns, so callers must have their state
            // ready; AdManager clears its flags first and pays the reward in Update.
            tempSuccessAction?.Invoke();
            Screen.Orientation = ScreenOrientation.Portrait;
            return;
        }

        Log.Info("Show video ad");
        var video = Ads.GetRewardPlugin();
        if (!video.IsVideoAdAvaliable())
        {
            SVCoreUtils.ShowAlertDialog("网络错误", "暂时无法显示广告，请稍后重试");
            // Requests a video before reporting failure, so a later attempt may find one loaded.
            video.RequestReward();
            failAction?.Invoke();
            return;
        }

        video.ShowRewardAd(
            () =>
            {
                StelvaneTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(ADAnalyticsType.VIDEO, true);
                m_time = 0f;
                tempSuccessAction?.Invoke();
            },
            () => failAction?.Invoke());
    }

    private IEnumerator HideBannerRoutine(int seconds)
    {
        yield return null;
        Ads.GetBannerPlugin().HideBanner();
        // Waits one second more than asked: 5 brings the banner back after 6.
        yield return new WaitForSeconds(seconds + 1f);
        Ads.GetBannerPlugin().ShowBanner();
    }
}
