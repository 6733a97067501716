/*
 * Checks the bootstrap component that starts the game's services: their order, the delayed banner
 * and minor-protection kit, the counting of starts with its rate prompt, and the quit. Each test
 * gets a fresh player from the constructor, adds the component with Boot and then runs game time
 * past the delays. Boot leaves the process-wide log level at warning, so Dispose puts the earlier
 * level back, and a test that reads info lines opens its LogCapture after Boot.
 */
using com.norlix.stelvane;
using com.norlix.stelvane.Desktop;
using com.norlix.svaddiction;
using com.norlix.svaddiction.Desktop;
using Engine.Configuration;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Park.Scripts.Services;

namespace Park.Tests.Scripts.Services;

public sealed class BriscaRecTests : IDisposable
{
    /// <summary>
    /// Read before the constructor body runs, and so before any bootstrap can raise the level.
    /// </summary>
    private readonly LogLevel _level = Log.MinimumLevel;
    private Player _player;

    public BriscaRecTests() => _player = NewGame();

    // The event bus lives for the process: listeners of earlier games must not hear this one.
    private static Player NewGame(Func<Settings, Settings>? settings = null)
    {
        GameEventMgr.Instance.Dispose();
        var player = TestPlayer.Create(settings?.Invoke(new Settings()));
        DesktopNativeUtils.Register(player);
        player.Resources.Register(SVADConfigAsset.ResourcePath, static () => new SVADConfigAsset());
        return player;
    }

    /// <summary>A game whose config lets the kit start, in a region outside the kit's checks.</summary>
    private void WithTheKitOn(bool regionPlugin)
    {
        // The constructor has already made a player without these settings; it is disposed before
        // its replacement is built.
        _player.Dispose();
        _player = NewGame(s => s.With(SVCoreUtils.EnableFcmSetting, "true").With(DesktopRegionDetection.RegionSetting, "JP"));
        if (regionPlugin)
        {
            // Without this registration the kit fails to start even though the config allows it,
            // which one of the tests below relies on.
            DesktopRegionDetection.Register(_player);
        }
    }

    public void Dispose()
    {
        _player.Dispose();
        Log.MinimumLevel = _level;
    }

    private static BriscaRec Boot() => new GameObject("BriscaRec").AddComponent<BriscaRec>();

    [Fact]
    public void The_services_start_in_their_fixed_order_and_then_only_warnings_and_errors_reach_the_log()
    {
        var journal = new List<string>();
        void Note(LogEntry e)
        {
            // Looks at the scene at the very moment the ad manager reports its start, so trackers,
            // preferences and app state must already exist by then. These entries go in ahead of
            // the message itself.
            if (e.Message == "GameAdManager init")
            {
                journal.Add($"trackers {StelvaneTrackerMgr.Instance.GameObject.Name}");
                journal.Add($"prefs {EngineObject.FindObjectOfType<XPrefStoreAppListener>() is not null}");
                journal.Add($"app state {EngineObject.FindObjectOfType<SVAppState>() is not null}");
            }

            if (e.Message is "Load QConfigFile... ok" or "GameAdManager init" or "GameAdManager RequestAds")
            {
                journal.Add(e.Message);
            }
        }

        Log.Written += Note;
        var bootstrap = Boot();
        // The handler hangs on a static event and would go on filling the journal if it stayed
        // attached.
        Log.Written -= Note;

        Assert.Equal(
            ["Load QConfigFile... ok", "trackers StelvaneTrackerMgr", "prefs True", "app state True", "GameAdManager init", "GameAdManager RequestAds"],
            journal);
        Assert.Equal("StelvaneAdMgr", StelvaneAdMgr.Instance.GameObject.Name);
        Assert.Equal("desktop", StelvaneTrackerMgr.Instance.GetChannelID());
        // Both calls are still waiting at this point: start-up schedules the kit and the banner
        // and does not run them itself.
        Assert.True(bootstrap.IsInvoking(nameof(BriscaRec.fcm)) && bootstrap.IsInvoking(nameof(BriscaRec.ShowBanner)));
        Assert.Equal(LogLevel.Warning, Log.MinimumLevel);
    }

    [Fact]
    public void The_banner_comes_8_s_after_the_start_and_the_bootstrap_outlives_scene_loads()
    {
        Boot();
        _player.Scenes.Register("Next", static _ => { });
        // The scene changes before the banner is due, so the banner can appear only if the
        // bootstrap and its pending call survive the load.
        _player.Scenes.LoadScene("Next");
        _player.RunFor(7.9f);
        Assert.Null(GameObject.Find("DesktopAdCanvas/Banner"));

        // Takes the total from 7.9 to 8.1 seconds, past the moment the banner is due.
        _player.RunFor(0.2f);

        Assert.NotNull(GameObject.Find("DesktopAdCanvas/Banner"));
        Assert.NotNull(BriscaRec.Instance);
    }

    [Fact]
    public void A_second_bootstrap_removes_itself_before_any_step()
    {
        var first = Boot();
        // Taken before the second bootstrap exists; an equal count afterwards shows that it
        // scheduled no kit or banner call of its own.
        var pending = _player.PendingInvokeCount;

        var second = Boot();
        _player.Step(TestPlayer.Frame);

        // An engine object converts to false once it has been destroyed, although the C# reference
        // itself is not null.
        Assert.False(second);
        Assert.Same(first, BriscaRec.Instance);
        Assert.Equal(pending, _player.PendingInvokeCount);
    }

    /// <summary>
    /// Stored counts of 5 and 6 become 6 and 7 and bring the prompt, and their neighbours do not. A
    /// stored 100 stays at 100, so counting stops there.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(5, 6, true)]
    [InlineData(6, 7, true)]
    [InlineData(7, 8, false)]
    [InlineData(100, 100, false)]
    public void A_start_counts_2_s_after_the_login_and_offers_the_rate_prompt_at_the_6th_and_7th(int stored, int counted, bool prompted)
    {
        var bootstrap = Boot();
        XPrefStore.SetInt(BriscaRec.AppStartTimesKey, stored);
        using var log = new LogCapture();

        bootstrap.StartCoroutine(bootstrap.TryRateStars());
        // Just short of the two-second wait, so the stored value must be untouched; the next 0.2 s
        // passes it.
        _player.RunFor(1.9f);
        Assert.Equal(stored, XPrefStore.GetInt(BriscaRec.AppStartTimesKey));
        _player.RunFor(0.2f);

        Assert.Equal(counted, XPrefStore.GetInt(BriscaRec.AppStartTimesKey));
        Assert.Equal(counted, BriscaRec.app_start_times);
        // The prompt is recognised by this log line, which is written when the game is sent to the
        // background for it.
        Assert.Equal(prompted, log.Has(LogLevel.Info, "AppGoesToBackground"));
        Assert.True(log.Has(LogLevel.Info, "app start times" + counted));
    }

    [Fact]
    public void Without_network_the_start_is_not_counted()
    {
        var bootstrap = Boot();
        _player.NetworkReachable = false;

        bootstrap.StartCoroutine(bootstrap.TryRateStars());
        // Goes well past the two-second wait, so a missing count is due to the network and not to
        // a test that ended early.
        _player.RunFor(3f);

        Assert.Equal(0, XPrefStore.GetInt(BriscaRec.AppStartTimesKey));
    }

    [Fact]
    public void Only_the_second_return_to_the_foreground_writes_its_line()
    {
        Boot();
        using var log = new LogCapture();
        var written = new List<int>();

        for (var i = 0; i < 4; i++)
        {
            _player.EnterBackground();
            _player.ReturnToForeground();
            written.Add(log.Lines.Count(l => l.Message == "OnGameRefocused"));
        }

        // The running total after each of four returns: nothing after the first, one line after
        // the second, and no more after that.
        Assert.Equal([0, 1, 1, 1], written);
    }

    [Fact]
    public void With_the_kit_switched_off_in_the_game_config_no_kit_starts()
    {
        var bootstrap = Boot();
        using var log = new LogCapture();

        // Called directly instead of waiting for the scheduled call, with the default config,
        // which does not switch the kit on.
        bootstrap.fcm();

        Assert.False(AntiAddictionKit.isinitialized);
    }

    [Fact]
    public void Six_seconds_after_the_start_the_kit_starts_logs_the_player_in_and_the_start_is_counted()
    {
        WithTheKitOn(regionPlugin: true);
        Boot();

        _player.RunFor(5.9f);
        Assert.False(AntiAddictionKit.isinitialized);
        // Reaches 8.1 s in all: the kit starts at 6 s, and the start is counted 2 s after the
        // login that follows.
        _player.RunFor(2.2f);

        Assert.True(AntiAddictionKit.isinitialized);
        Assert.Equal(1, XPrefStore.GetInt(BriscaRec.AppStartTimesKey));
    }

    [Fact]
    public void A_kit_that_cannot_start_leaves_an_error_line_and_the_game_goes_on_without_it()
    {
        WithTheKitOn(regionPlugin: false);
        using var log = new LogCapture();
        Boot();

        // The error comes after the start-up, when only warnings and errors still reach the log.
        _player.RunFor(9f);

        Assert.False(AntiAddictionKit.isinitialized);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("[BriscaRec]The minor-protection kit did not start", StringComparison.Ordinal));
        // Starts are counted after a login, and without the kit none takes place.
        Assert.Equal(0, XPrefStore.GetInt(BriscaRec.AppStartTimesKey));
        Assert.NotNull(GameObject.Find("DesktopAdCanvas/Banner"));
    }

    [Fact]
    public void The_kits_quit_goes_through_the_ordinary_quit()
    {
        Boot().onQuitGameProcess();

        // The kit's callback must leave a quit request on the player, the same route as any other
        // quit.
        Assert.True(_player.QuitRequested);
    }
}
