/*
 * Serves as the adapter when StelvaneAdMgr finds no advertising configuration or an advert kind's
 * platform is not SVADSDK; the banner and request calls do nothing.
 */
using Engine.Diagnostics;

namespace com.norlix.stelvane.plugin;

/// <summary>The adapter for builds without an advert SDK: every show succeeds at once and shows nothing.</summary>
public sealed class StelvaneAdPCStub : StelvaneAdTemplate
{
    public override void Init() => Log.Warning("[StelvaneAdPCStub::Init] Init StelvaneAdPCStub");

    public override void SetBannerListener(IStelvaneAdBannerListener listener)
    {
    }

    public override void SetBannerLayout(StelvaneAdBannerGravity gravity, int width, int height)
    {
    }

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

    /// <summary>
    /// The callback runs before this method returns, so a caller must have its state ready before
    /// asking for the advert; failCallback is not used.
    /// </summary>
    public override void ShowRewardAd(Action successCallback, Action failCallback) => successCallback?.Invoke();

    public override void ShowBanner()
    {
    }

    public override void HideBanner()
    {
    }

    public override void ShowInterstitial(Action successCallback, Action failCallback) => successCallback?.Invoke();
}
