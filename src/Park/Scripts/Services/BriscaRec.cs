using System.Collections;
using com.norlix.stelvane;
using com.norlix.svaddiction;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Scheduling;
using Game.Managers;
using Park.Scripts.Ads;
using Park.Scripts.Lib;

namespace Park.Scripts.Services;

/// <summary>
/// Starts every publisher service once, in a fixed order, when the first scene wakes, and keeps its
/// object for the whole run. It is the game's only contact with the minor-protection kit, counts the
/// starts that decide when the rate prompt is offered, and hears each return to the foreground.
/// </summary>
public sealed partial class BriscaRec : Behaviour, AntiAddictionKit.IAntiAddictionCallback
{
    /// <summary>The preference key of the counted starts (at most 100).</summary>
    public const string AppStartTimesKey = "APPSTART_TIMES";

    /// <summary>The name the foreground hook is bound under.</summary>
    public const string RefocusEventName = "BriscaRec->OnGameRefocused";

    public const float FcmDelay = 6f;
    public const float BannerDelay = 8f;

    /// <summary>The start count last read and written by the rate-prompt routine.</summary>
    public static int app_start_times;

    private static readonly SceneInstance<BriscaRec> _rec = new();

    private bool isShownAd;
    private int count;

    /// <summary>The bootstrap of the loaded scenes, or null with an error line when there is none.</summary>
    public static BriscaRec? Instance => _rec.Get(nameof(BriscaRec) + "is nothing");

    protected override void Awake() => StartServices();

    /// <summary>The start-up of the services; a second copy (the first scene loaded again) removes itself before any step.</summary>
    public void StartServices()
    {
        if (Instance != this)
        {
            Destroy(GameObject);
            return;
        }

        DontDestroyOnLoad(GameObject);
        StelvaneSystem.InitAllSystem();
        XPrefStore.Init();
        StelvaneAppRate.Init();
        SVAppState.Instance.Initialize();
        SVAppState.Instance.BindEvent_OnGameIsFocused(OnGameRefocused, RefocusEventName);
        GameAdManager.Instance.Init();
        GameIAPManager.Init();
        Invoke(nameof(fcm), FcmDelay);
        Invoke(nameof(ShowBanner), BannerDelay);

        // From here on the ordinary lines are dropped; warnings and errors still reach the log, so a
        // failure or a repaired save later in the run stays visible.
        Log.MinimumLevel = LogLevel.Warning;
    }

    /// <summary>Asks for the bottom banner; the advertising facade does nothing when ads are removed.</summary>
    public void ShowBanner() => GameAdManager.Instance.ShowBanner();

    /// <summary>The foreground hook: the second return to the foreground of a run writes one line.</summary>
    public void OnGameRefocused()
    {
        count++;
        if (count >= 2 && !isShownAd)
        {
            Log.Info("OnGameRefocused");
            isShownAd = true;
        }
    }

    /// <summary>Counts a start when the network is reachable, offers the rate prompt at the 6th and 7th, and stores the count (at most 100).</summary>
    public IEnumerator TryRateStars()
    {
        if (!Application.IsNetworkReachable)
        {
            yield break;
        }

        yield return new WaitForSeconds(2f);
        app_start_times = XPrefStore.GetInt(AppStartTimesKey, 0) + 1;
        if (app_start_times is 6 or 7)
        {
            StelvaneAppRate.ShowRateApp();
        }

        if (app_start_times > 100)
        {
            app_start_times = 100;
        }

        XPrefStore.SetInt(AppStartTimesKey, app_start_times);
        XPrefStore.Save();
        Log.Info("app start times" + app_start_times);
    }
}
