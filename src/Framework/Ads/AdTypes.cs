namespace com.norlix.stelvane;

/// <summary>Where the banner sits; the values are the native layout gravities.</summary>
public enum StelvaneAdBannerGravity
{
    TOP = 48,
    BOTTOM = 87,
}

/// <summary>The kinds of advert the trackers record.</summary>
public enum ADAnalyticsType
{
    BANNER = 0,
    INST = 1,
    VIDEO = 2,
}

/// <summary>Who serves an advert kind on Android.</summary>
public enum E_AndroidAdPlatform
{
    NONE = 0,
    SVADSDK = 1,
}

/// <summary>Who serves an advert kind on iOS.</summary>
public enum E_IOSAdPlatform
{
    NONE = 0,
    MEDIATION = 2,
}

/// <summary>Hears the banner's events.</summary>
public interface IStelvaneAdBannerListener
{
    void OnBannerLoaded(string msg);

    void OnBannerFailed(string msg);

    void OnBannerClosed(string msg);

    void OnBannerClicked(string msg);
}

/// <summary>Hears the native banner's answers.</summary>
public interface ISVADSDKBannerCallback
{
    void onBannerLoaded(string msg);

    void onBannerShow(string msg);

    void onBannerClose(string msg);

    void onBannerError(string msg);
}
