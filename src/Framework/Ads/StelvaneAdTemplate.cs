using Engine.Core;

namespace com.norlix.stelvane;

/// <summary>Base of the advert adapters: one SDK behind the operations the game's advert facade uses.</summary>
public abstract class StelvaneAdTemplate : Behaviour, IStelvaneAdTemplate
{
    protected bool couldShowBanner = true;
    protected bool couldShowInterstitial = true;

    public bool CouldShowBanner => couldShowBanner;

    public bool CouldShowInterstitial => couldShowInterstitial;

    public void SetBannerAvaliable(bool value) => couldShowBanner = value;

    public void SetInterstitialAvaliable(bool value) => couldShowInterstitial = value;

    public abstract void Init();

    public abstract void SetBannerListener(IStelvaneAdBannerListener listener);

    public abstract void SetBannerLayout(StelvaneAdBannerGravity gravity, int width, int height);

    public abstract void RequestBanner();

    public abstract void RequestInterstitial();

    public abstract void RequestReward();

    public abstract bool IsVideoAdAvaliable();

    public abstract void ShowRewardAd(Action successCallback, Action failCallback);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void ShowInterstitial(Action successCallback, Action failCallback);

    /// <summary>Passes an event to the SDK; adapters whose SDK takes none ignore it.</summary>
    public virtual void ReportCustomEvent(string eventId, Dictionary<string, string>? valueMap)
    {
    }
}
