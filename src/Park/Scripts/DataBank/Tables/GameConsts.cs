/*
 * Supplies the addresses the game opens, picked by platform, along with fixed broadcast numbers.
 * Configurable links go through Link, which reads the current player's settings on each access and
 * falls back to a built-in default. Store links on Android are instead built from the package
 * identifier. On a platform other than Android or iPhone, the store and privacy choices fall back
 * to the publisher's site.
 */
using Engine.Runtime;

namespace Park.Scripts.DataBank;

/// <summary>The application identifier, the native broadcast command numbers and the store and policy links.</summary>
public static class GameConsts
{
    public const int OnLogin = 1000;
    public const int OpenCadpa = 1001;
    public const int OpenMoment = 1002;
    public const int UnlockAchievement = 1003;

    public const string PublisherSiteSetting = "links.publisherSite";
    public const string IosStoreSetting = "links.iosStore";
    public const string IosReviewSetting = "links.iosReview";
    public const string PrivacyCnSetting = "links.privacyCn";
    public const string PrivacySetting = "links.privacy";
    public const string PrivacyIosSetting = "links.privacyIos";

    /// <summary>
    /// Must keep its trailing slash, because the default privacy paths are appended to it directly.
    /// </summary>
    private const string DefaultPublisherSite = "https://www.norlix.example/";

    /// <summary>
    /// Deferred so that loading this class does not touch Application; the identifier is then kept
    /// for the rest of the process.
    /// </summary>
    private static readonly Lazy<string> BundleId = new(static () => Application.Identifier);

    /// <summary>The application's package identifier, read at first use.</summary>
    public static string BUNDLE_ID => BundleId.Value;

    public static string GAME_INFO_URL => StoreLink(IosStoreSetting);

    public static string GAME_REVIEW_URL => StoreLink(IosReviewSetting);

    public static string GAME_PP_URL => Application.Platform switch
    {
        RuntimePlatform.Android => DataBankHooks.IsCn()
            ? Link(PrivacyCnSetting, DefaultPublisherSite + "privacy/cn/")
            : Link(PrivacySetting, DefaultPublisherSite + "privacy/"),
        RuntimePlatform.IPhone => Link(PrivacyIosSetting, DefaultPublisherSite + "privacy/ios/"),
        _ => PublisherSite,
    };

    /// <summary>The publisher's site; the privacy page where the game runs in China.</summary>
    public static string PUBLISHER_SITE_URL => PublisherSite;

    /// <summary>The publisher's privacy page elsewhere.</summary>
    public static string PRIVACY_URL => Link(PrivacySetting, DefaultPublisherSite + "privacy/");

    private static string PublisherSite => Link(PublisherSiteSetting, DefaultPublisherSite);

    /// <summary>
    /// The setting name matters on iPhone alone, so on Android the info and review links are the
    /// same store page.
    /// </summary>
    private static string StoreLink(string iosSetting) => Application.Platform switch
    {
        RuntimePlatform.Android => "market://details?id=" + BUNDLE_ID,
        RuntimePlatform.IPhone => Link(iosSetting, DefaultPublisherSite),
        _ => PublisherSite,
    };

    private static string Link(string setting, string defaultValue) => Player.Current.Settings.Get(setting, defaultValue);
}
