using com.norlix.stelvane;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Park.Scripts.Ads;

/// <summary>
/// The game's advertising facade: the ad-removal flag, the banner, an interstitial after every
/// 180 s of play (game time, so it waits while the game stands still) and on request, and rewarded
/// videos; every advert shown is recorded with the trackers.
/// </summary>
public sealed partial class GameAdManager : SingletonComponent<GameAdManager>
{
    /// <summary>Stored 1 when the player's ads are removed.</summary>
    public const string AdRemoveKey = "sv_ad_remove";

    /// <summary>Stored real seconds between two accepted interstitial checks.</summary>
    public const string InstIntervalKey = "inst_interval";
    public const int DefaultInstInterval = 60;

    /// <summary>The banner's size in points, on the bottom edge of the window.</summary>
    public const int BannerWidth = 320;
    public const int BannerHeight = 50;

    /// <summary>Seconds of play between two automatic interstitials.</summary>
    public const float AutoInterstitialSeconds = 180f;

    private bool isInit;
    private bool isAdRemoved;
    private float mTimeLock;
    private float m_time;

    private static StelvaneAdMgr Ads => StelvaneAdMgr.Instance;

    /// <summary>Reads the ad-removal flag and, unless ads are removed, starts the advertising service and requests the adverts.</summary>
    public void Init()
    {
        isAdRemoved = XPrefStore.GetInt(AdRemoveKey, 0) == 1;
        Log.Info("GameAdManager init");
        isInit = true;
        if (isAdRemoved)
        {
            return;
        }

        Ads.Init();
        RequestAds();
    }

    public void RequestAds()
    {
        if (!isInit)
        {
            Log.Error("GameAdManager is not init, return");
            return;
        }

        if (isAdRemoved)
        {
            return;
        }

        Log.Info("GameAdManager RequestAds");
        Ads.GetBannerPlugin().SetBannerLayout(StelvaneAdBannerGravity.BOTTOM, BannerWidth, BannerHeight);
        Ads.GetBannerPlugin().RequestBanner();
        Ads.GetInstPlugin().RequestInterstitial();
        Ads.GetRewardPlugin().RequestReward();
    }

    public bool IsAdRemoved() => isAdRemoved = XPrefStore.GetInt(AdRemoveKey, 0) == 1;

    /// <summary>Whether adverts run in this game: the facade was started and the player's ads are not removed.</summary>
    public bool ServesAds => isInit && !isAdRemoved;

    /// <summary>Stores the ad-removal choice at once, for a purchase or setting that removes ads.</summary>
    public void SetAdRemove(bool removed)
    {
        XPrefStore.SetInt(AdRemoveKey, removed ? 1 : 0);
        XPrefStore.Save();
        isAdRemoved = removed;
    }

    public bool IsVideoAdAvaliable() => Ads.GetRewardPlugin().IsVideoAdAvaliable();

    public void ReportCustomEvent(string eventId, Dictionary<string, string>? valueMap) => Ads.GetRewardPlugin().ReportCustomEvent(eventId, valueMap);

    /// <summary>Adds each fixed step to the play time and shows an interstitial once it reaches 180 s.</summary>
    protected override void FixedUpdate()
    {
        if (m_time >= AutoInterstitialSeconds)
        {
            ShowInterstitial();
            m_time = 0f;
        }
        else
        {
            m_time += Time.FixedDeltaTime;
        }
    }
}
