/*
 * Checks what a caller of the advert facade gets back: its reward or refusal callback, the count
 * of watched videos, and music and time scale restored. AdsFixture supplies the main scene with
 * the desktop advertising SDK, whose windows are clicked like other UI. Callbacks write a word
 * into _paid, so both the outcome and the number of payments can be compared. Payment is never
 * immediate, so the tests look at _paid before and after the next frame.
 */
using Engine.Core;
using Engine.InputSystem;
using Engine.Runtime;
using Park.Scripts.Ads;
using Park.Scripts.DataBank;
using Park.Scripts.UI;

namespace Park.Tests.Scripts.Ads;

public sealed class AdManagerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> _paid = new();

    [Fact]
    public void A_watched_video_pays_on_the_frame_after_its_close_with_the_music_paused_meanwhile_and_sounding_after()
    {
        using var game = new AdsFixture();
        Assert.True(game.Ads.IsLoaded());
        var watched = DataManager.Instance._totalAdNum;

        game.Ads.Show(() => _paid.Add("reward"), () => _paid.Add("not rewarded"));
        game.Ui.Idle();
        Assert.True(game.Music.IsPaused);
        Assert.Equal(0f, Time.TimeScale);
        game.WatchToTheEnd();
        Assert.True(game.Ui.Click(AdsFixture.Video + "/CloseButton"));
        // The close only records the result; the callback runs in the next frame.
        Assert.Empty(_paid);

        game.Ui.Idle();

        Assert.Equal(["reward"], _paid);
        Assert.Equal(watched + 1, DataManager.Instance._totalAdNum);
        Assert.True(game.Music.IsPlaying);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_video_left_early_pays_nothing_and_the_music_sounds_again()
    {
        using var game = new AdsFixture();
        var watched = DataManager.Instance._totalAdNum;

        game.Ads.Show(() => _paid.Add("reward"), () => _paid.Add("not rewarded"));
        // 120 frames are about 2 s of a 15 s video, so the close button asks first and the leave
        // button has to confirm.
        game.Ui.Idle(120);
        Assert.True(game.Ui.Click(AdsFixture.Video + "/CloseButton"));
        Assert.True(game.Ui.Click(AdsFixture.Video + "/ClosePrompt/Card/LeaveButton"));
        Assert.Empty(_paid);
        game.Ui.Idle(2);

        Assert.Equal(["not rewarded"], _paid);
        Assert.Equal(watched, DataManager.Instance._totalAdNum);
        Assert.True(game.Music.IsPlaying);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Two_successes_before_a_frame_pay_once_and_count_two_videos()
    {
        using var game = new AdsFixture();
        var watched = DataManager.Instance._totalAdNum;
        game.Ads.Show(() => _paid.Add("reward"));

        // Both answers wait for the next frame and arrive in it together. The count of videos
        // rises with each answer, but the reward callback is used up by the first payment; the
        // extra frames would let a second payment show.
        game.Answer("onADCloseCallback");
        game.Answer("onADCloseCallback");
        game.Park.Frames(3);

        Assert.Equal(["reward"], _paid);
        Assert.Equal(watched + 2, DataManager.Instance._totalAdNum);
    }

    [Fact]
    public void With_ads_removed_a_video_pays_at_once_without_showing_and_still_counts()
    {
        using var game = new AdsFixture(adsRemoved: true);
        var watched = DataManager.Instance._totalAdNum;

        game.Ads.Show(() => _paid.Add("reward"));
        Assert.Empty(_paid);
        game.Park.Frames(1);

        Assert.Equal(["reward"], _paid);
        Assert.Equal(watched + 1, DataManager.Instance._totalAdNum);
        // No video window, paused music or turned screen may be left behind, since the reward
        // comes without the SDK showing anything.
        Assert.Null(GameObject.Find(AdsFixture.Video));
        Assert.True(game.Music.IsPlaying);
        Assert.Equal(ScreenOrientation.Portrait, Screen.Orientation);
    }

    [Fact]
    public void An_interstitial_request_runs_its_action_on_the_next_frame_even_with_ads_removed()
    {
        using var game = new AdsFixture(adsRemoved: true);

        game.Ads.ShowInterstitialAd(() => _paid.Add("next"));
        Assert.Empty(_paid);
        game.Park.Frames(1);

        Assert.Equal(["next"], _paid);
    }

    [Fact]
    public void The_hud_sees_a_video_loaded_once_the_scenes_advert_face_is_awake()
    {
        using var game = new AdsFixture();

        Assert.True(ParkLinks.IsVideoLoaded());
        game.Ads.GameObject.SetActive(false);
        Assert.False(ParkLinks.IsVideoLoaded());
    }

    [Fact]
    public void A_second_advert_face_removes_its_component_and_keeps_its_object()
    {
        using var game = new AdsFixture();
        var second = new GameObject("Second").AddComponent<AdManager>();
        game.Park.Frames(1);

        // A destroyed component converts to false though the C# reference is still there, so this
        // checks destruction and not null.
        Assert.False(second);
        Assert.NotNull(GameObject.Find("Second"));
        Assert.Equal("AdManager", AdManager.Instance!.GameObject.Name);
    }
}
