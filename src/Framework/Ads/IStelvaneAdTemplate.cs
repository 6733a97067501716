namespace com.norlix.stelvane;

/// <summary>What the game asks of an advert adapter, whichever SDK serves it.</summary>
public interface IStelvaneAdTemplate
{
    void Init();

    void SetBannerListener(IStelvaneAdBannerListener listener);

    void SetBannerLayout(StelvaneAdBannerGravity gravity, int width, int height);

    void RequestBanner();

    void RequestInterstitial();

    void RequestReward();

    bool IsVideoAdAvaliable();

    void ShowRewardAd(Action successCallback, Action failCallback);

    void ShowBanner();

    void HideBanner();
}
