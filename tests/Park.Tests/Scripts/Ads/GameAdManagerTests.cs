/*
 * Tests the timing and the refusal rules of the game's advert manager on a bare player, without
 * the park scene. The constructor registers the desktop advertising SDK and its configuration,
 * which must be in place before Started stores the ads-removed preference and calls Init. Tests
 * then run the clock in large steps and look for the SDK's windows by their path in the scene.
 */
using com.norlix.stelvane;
using com.norlix.stelvane.Desktop;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.UI.Layout;
using Engine.UI.Testing;
using Park.Scripts.Ads;

namespace Park.Tests.Scripts.Ads;

public sealed class GameAdManagerTests : IDisposable
{
    private const string Interstitial = "DesktopAdCanvas/Interstitial";
    private const string Banner = "DesktopAdCanvas/Banner";

    // Eight fixed steps of 0.02 s a frame: long stretches of play stay quick to step.
    private const float LongFrame = 0.16f;

    private readonly Player _player = TestPlayer.Create();
    private readonly LogCapture _log = new();

    public GameAdManagerTests()
    {
        DesktopNativeUtils.Register(_player);
        _player.Resources.Register(SVADConfigAsset.ResourcePath, static () => new SVADConfigAsset());
    }

    public void Dispose()
    {
        _log.Dispose();
        _player.Dispose();
    }

    private static bool Shown(string path) => GameObject.Find(path) is not null;

    /// <summary>
    /// The preference is written before Init so that the manager starts with it; a test of the
    /// state before the start leaves this helper out.
    /// </summary>
    private GameAdManager Started(bool adsRemoved = false)
    {
        XPrefStore.SetInt(GameAdManager.AdRemoveKey, adsRemoved ? 1 : 0);
        GameAdManager.Instance.Init();
        return GameAdManager.Instance;
    }

    [Fact]
    public void The_automatic_interstitial_comes_after_180_s_of_play_and_the_clock_stands_still_at_time_scale_0()
    {
        Started();
        _player.RunFor(179f, LongFrame);
        Time.TimeScale = 0f;
        _player.RunFor(600f, LongFrame);
        Time.TimeScale = 1f;
        Assert.False(Shown(Interstitial));

        // 179 s before the stop and 1.5 s after it make 180.5 s of play; the 600 s at time scale 0
        // add nothing.
        _player.RunFor(1.5f, LongFrame);
        Assert.True(Shown(Interstitial));

        // Its close starts the next 180 s.
        new UiTestDriver(_player).Click(Interstitial + "/Card/CloseButton");
        _player.RunFor(178f, LongFrame);
        Assert.False(Shown(Interstitial));
        _player.RunFor(3f, LongFrame);
        Assert.True(Shown(Interstitial));
    }

    [Fact]
    public void The_interstitial_check_answers_true_once_per_interval_of_real_time_from_the_start()
    {
        var ads = Started();
        var answers = new List<bool>();
        // The running totals are 30, 59.9, 60.1, 60.2, 119.9 and 120.2 s. The check is true at
        // 60.1, which uses up the interval, so 60.2 gives false; 119.9 is still 59.8 s after that
        // answer, and 120.2 is true again.
        foreach (var seconds in new[] { 30f, 29.9f, 0.2f, 0.1f, 59.7f, 0.3f })
        {
            _player.RunFor(seconds, 0.1f);
            answers.Add(ads.CheckInterstitialTime());
        }

        Assert.Equal([false, false, true, false, false, true], answers);
    }

    [Fact]
    public void A_stored_interval_replaces_the_60_s()
    {
        // Stored before the start, so the manager finds the 10 s when it begins; 10.2 s is then
        // enough for one true answer.
        XPrefStore.SetInt(GameAdManager.InstIntervalKey, 10);
        var ads = Started();

        _player.RunFor(10.2f, 0.1f);

        Assert.True(ads.CheckInterstitialTime());
        Assert.False(ads.CheckInterstitialTime());
    }

    [Fact]
    public void With_ads_removed_there_is_no_advert_service_no_banner_and_no_interstitial()
    {
        var ads = Started(adsRemoved: true);

        ads.ShowBanner();
        ads.ShowInterstitial();
        // Longer than the 180 s of the automatic interstitial, so its absence comes from the
        // removal and not from too short a run.
        _player.RunFor(200f, LongFrame);

        Assert.False(Shown(Banner) || Shown(Interstitial));
        Assert.True(ads.IsAdRemoved());
        Assert.NotEqual("StelvaneAdMgr", StelvaneAdMgr.Instance.GameObject.Name);
    }

    [Fact]
    public void Before_its_start_interstitials_are_refused_but_the_banner_asks_anyway()
    {
        GameAdManager.Instance.ShowInterstitial();
        GameAdManager.Instance.RequestAds();

        // The two refusals use the same words and differ only in level, so both levels are looked
        // for.
        Assert.True(_log.Has(LogLevel.Info, "GameAdManager is not init, return"));
        Assert.True(_log.Has(LogLevel.Error, "GameAdManager is not init, return"));
    }

    [Fact]
    public void The_banner_shows_at_the_bottom_and_a_timed_hide_brings_it_back_a_second_after()
    {
        var ads = Started();
        ads.ShowBanner();
        _player.Step(TestPlayer.Frame);
        Assert.True(Shown(Banner));

        // Two seconds hidden and one more until the return make 3 s: at about 2.93 s the banner is
        // still away, at 3.13 s it is back.
        ads.HideBannerForSeconds(2);
        _player.StepFrames(2);
        Assert.False(Shown(Banner));
        _player.RunFor(2.9f);
        Assert.False(Shown(Banner));
        _player.RunFor(0.2f);
        Assert.True(Shown(Banner));
        Assert.Equal(0f, ((RectTransform)GameObject.Find(Banner)!.Transform).ScreenRect.Y);
    }

    [Fact]
    public void Removing_ads_is_written_to_the_preference_file_at_once()
    {
        Started().SetAdRemove(true);

        Assert.Equal(1, XPrefStore.GetInt(GameAdManager.AdRemoveKey, 0));
        Assert.True(File.Exists(XPrefStore.GetSavePath()));
    }
}
