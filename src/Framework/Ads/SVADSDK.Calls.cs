/*
 * Sends the game's requests to the native SDK, all of them through CallBridge. The shows that take
 * callbacks first store them with Keep, because the native call carries no callback: the outcome
 * comes back as a message that runs one of the stored actions.
 */
using Engine.Native;

namespace com.norlix.stelvane;

// Calls into the native bridge: each one asks the bridge class for its shared instance first.
public sealed partial class SVADSDK
{
    public void Initialize() => CallBridge("initialize");

    public void EnableDebugOutput() => CallBridge("enableDebugOutput");

    /// <summary>Passes an event with its map as compact JSON, or an empty text without one.</summary>
    public void ReportCustomEvent(string eventId, Dictionary<string, string>? map)
        => CallBridge("reportCustomEvent", eventId, map is null ? string.Empty : FrameworkUtils.JsonSerialize(map, false));

    public void ShowInterstitialAd(Action success, Action fail)
    {
        // Stored before the native call, so an answer that arrives during the call already finds
        // this request's actions.
        Keep(success, fail);
        CallBridge("showInterstitialAd");
    }

    public void ShowInterstitialAdWithTimeInterval(Action success, Action fail)
    {
        Keep(success, fail);
        CallBridge("showInterstitialAdWithTimeInterval");
    }

    public void ShowVideoAd(Action success, Action fail)
    {
        Keep(success, fail);
        CallBridge("showVideoAd");
    }

    public void ShowTestPanel() => CallBridge("showTestPanel");

    public void SetBannerLayoutGravity(int gravity) => CallBridge("setBannerLayoutGravity", gravity);

    public void ShowBannerAd() => CallBridge("showBannerAd");

    public void HideBannerAd() => CallBridge("hideBannerAd");

    /// <summary>
    /// Interstitials and videos share this one pair, so a second show before the first has answered
    /// replaces the first one's actions.
    /// </summary>
    private void Keep(Action success, Action fail)
    {
        successAction = success;
        failAction = fail;
    }

    private static void CallBridge(string method, params object?[] args)
    {
        var bridgeClass = new NativeClass(MGR_CLASS_NAME);
        bridgeClass.New();
        // A null instance skips the call: the request is dropped without an exception, and neither
        // stored action runs because of it.
        bridgeClass.CallStatic<INativeInstance>("GetInstance")?.Call(method, args);
    }
}
