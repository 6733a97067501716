namespace com.norlix.stelvane.plugin;

/// <summary>
/// The adapter over the native advertising bridge. The bridge loads its adverts itself, so requests
/// do nothing and a video always counts as available; it pauses and resumes the game through the two
/// messages it sends to this object ("StelvaneAdMgr").
/// </summary>
public sealed class StelvaneSVADSDKAndroid : StelvaneAdTemplate
{
    private bool m_bInitialized;

    public override void Init()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        SVADSDK.Instance.Initialize();
    }

    public override void SetBannerListener(IStelvaneAdBannerListener listener)
    {
    }

    public override void SetBannerLayout(StelvaneAdBannerGravity gravity, int width, int height)
        => SVADSDK.Instance.SetBannerLayoutGravity(gravity == StelvaneAdBannerGravity.TOP ? (int)StelvaneAdBannerGravity.TOP : (int)StelvaneAdBannerGravity.BOTTOM);

    public override void RequestBanner()
    {
    }

    public override void RequestInterstitial()
    {
    }

    public override void RequestReward()
    {
    }

    public override bool IsVideoAdAvaliable() => true;

    public override void ShowRewardAd(Action successCallback, Action failCallback) => SVADSDK.Instance.ShowVideoAd(successCallback, failCallback);

    public override void ShowBanner() => SVADSDK.Instance.ShowBannerAd();

    public override void HideBanner() => SVADSDK.Instance.HideBannerAd();

    public override void ShowInterstitial(Action successCallback, Action failCallback) => SVADSDK.Instance.ShowInterstitialAd(successCallback, failCallback);

    public override void ReportCustomEvent(string eventId, Dictionary<string, string>? valueMap) => SVADSDK.Instance.ReportCustomEvent(eventId, valueMap);

    /// <summary>Native message: an advert came to the front.</summary>
    public void SEND_GAME_PAUSE() => StelvaneSystem.SetGamePauseActive(true);

    /// <summary>Native message: the advert left the front.</summary>
    public void SEND_GAME_LIVE() => StelvaneSystem.SetGamePauseActive(false);
}
