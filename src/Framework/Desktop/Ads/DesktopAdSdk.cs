using System.Globalization;
using Engine.Diagnostics;
using Engine.Native;
using Engine.Runtime;

namespace com.norlix.stelvane.Desktop;

/// <summary>
/// The desktop answer to the native advertising SDK, drawn in the window. A full-screen advert
/// pauses the game ("SEND_GAME_PAUSE" to "StelvaneAdMgr"), reports its show, and when it leaves
/// reports its close and resumes the game ("SEND_GAME_LIVE"). A video watched to the end also
/// reports its completion first. The bridge has no answer of its own for a reward, and the game
/// counts every close as a watched advert, so a video left early is reported as a show failure:
/// it earns nothing. A show before the SDK was initialised, or while another advert is in front,
/// fails too.
/// </summary>
public sealed class DesktopAdSdk(Player player) : INativeInstance
{
    /// <summary>The setting with the length of the placeholder video in real seconds.</summary>
    public const string VideoSecondsSetting = "ads.videoSeconds";
    public const float DefaultVideoSeconds = 15f;

    /// <summary>The object that hears the pause and resume messages.</summary>
    public const string PauseReceiver = "StelvaneAdMgr";

    private DesktopAdScreen? _screen;

    public bool Initialized { get; private set; }

    /// <summary>The advert in front ("video" or "interstitial"), or null.</summary>
    public string? InFront { get; private set; }

    public bool BannerShown => _screen is { } s && s && s.Banner.IsShown;

    public float VideoSeconds
    {
        get
        {
            var text = player.Settings.Find(VideoSecondsSetting);
            return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0f && float.IsFinite(s)
                ? s
                : DefaultVideoSeconds;
        }
    }

    public object? Call(string method, object?[] args)
    {
        switch (method)
        {
            case "initialize":
                Initialized = true;
                break;
            case "enableDebugOutput":
            case "showTestPanel":
                Log.Info($"[DesktopAdSdk]{method}: nothing to show on the desktop.");
                break;
            case "reportCustomEvent":
                Log.Info($"[DesktopAdSdk]Custom event {args.ElementAtOrDefault(0)}");
                break;
            case "showVideoAd":
                ShowVideo();
                break;
            case "showInterstitialAd":
            case "showInterstitialAdWithTimeInterval":
                ShowInterstitial();
                break;
            case "setBannerLayoutGravity":
                View.Banner.SetGravity(Convert.ToInt32(args.ElementAtOrDefault(0) ?? 0, CultureInfo.InvariantCulture));
                break;
            case "showBannerAd":
                ShowBanner();
                break;
            case "hideBannerAd":
                HideBanner();
                break;
            default:
                throw new MissingMethodException(SVADSDK.MGR_CLASS_NAME, method);
        }

        return null;
    }

    private DesktopAdScreen View => _screen is { } s && s ? s : _screen = DesktopAdScreen.Build();

    private void ShowVideo()
    {
        if (!TryBringToFront("video"))
        {
            return;
        }

        View.Video.Play(VideoSeconds, () => Answer("onADCompleteCallback", "video"), watched => Leave(watched ? "onADCloseCallback" : "onShowFailedCallback"));
        Answer("onShowSuccessCallback", "video");
    }

    private void ShowInterstitial()
    {
        if (!TryBringToFront("interstitial"))
        {
            return;
        }

        View.Interstitial.Show(() => Answer("onADClickCallback", "interstitial"), () => Leave("onADCloseCallback"));
        Answer("onShowSuccessCallback", "interstitial");
    }

    private bool TryBringToFront(string kind)
    {
        if (!Initialized || InFront is not null)
        {
            Log.Warning($"[DesktopAdSdk]No {kind}: " + (Initialized ? InFront + " is in front." : "not initialised."));
            Answer("onShowFailedCallback", kind);
            return false;
        }

        InFront = kind;
        View.HoldInput(true);
        player.Native.SendMessage(PauseReceiver, "SEND_GAME_PAUSE", string.Empty);
        return true;
    }

    private void Leave(string answer)
    {
        var kind = InFront ?? string.Empty;
        InFront = null;
        View.HoldInput(false);
        Answer(answer, kind);
        player.Native.SendMessage(PauseReceiver, "SEND_GAME_LIVE", string.Empty);
    }

    private void ShowBanner()
    {
        if (!Initialized)
        {
            Answer("onBannerErrorCallback", "not initialised");
            return;
        }

        View.Banner.Show();
        Answer("onBannerLoadedCallback", "banner");
        Answer("onBannerShowCallback", "banner");
    }

    private void HideBanner()
    {
        if (BannerShown)
        {
            View.Banner.Hide();
            Answer("onBannerCloseCallback", "banner");
        }
    }

    private void Answer(string method, string message) => player.Native.SendMessage(SVADSDK.HostObjectName, method, message);
}
