using com.norlix.stelvane;
using com.norlix.stelvane.Desktop;
using Engine.Core;
using Engine.Diagnostics;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Testing;
using Engine.UI.Widgets;

namespace Framework.Tests.Desktop;

public sealed class DesktopAdSdkTests : FrameworkTest
{
    private const string Video = "DesktopAdCanvas/RewardedVideo";
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _ran = new();
    private readonly UiTestDriver _ui;

    /// <summary>
    /// The video length is a player setting, so the inherited player is disposed and a new one
    /// built with it. The driver is created after the swap because it holds on to the player it is
    /// given.
    /// </summary>
    public DesktopAdSdkTests()
    {
        // A 5 s video keeps the frames to step few.
        Player.Dispose();
        Player = NewPlayer(settings: s => s.With(DesktopAdSdk.VideoSecondsSetting, "5"));
        Player.Resources.Register(SVADConfigAsset.ResourcePath, static () => new SVADConfigAsset());
        _ui = new UiTestDriver(Player, Frame);
        StelvaneAdMgr.Instance.Init();
    }

    /// <summary>
    /// Looked up on every use, so a test that replaces the player does not keep a plug-in obtained
    /// earlier.
    /// </summary>
    private static StelvaneAdTemplate Ads => StelvaneAdMgr.Instance.GetRewardPlugin();

    /// <summary>
    /// Steps frames after the request so that the video is on screen when the caller goes on.
    /// </summary>
    private void ShowVideo()
    {
        Ads.ShowRewardAd(() => _ran.Add("reward"), () => _ran.Add("no reward"));
        _ui.Idle();
    }

    /// <summary>
    /// The time scale starts at 0.5 rather than the usual 1 to prove that closing restores the
    /// earlier value instead of writing 1. The countdown must advance although the scale is 0.
    /// Reaching the end only earns the reward; the callback waits for the close button.
    /// </summary>
    [Fact]
    public void A_video_freezes_the_game_counts_real_time_and_pays_when_closed_after_its_end()
    {
        Time.TimeScale = 0.5f;
        ShowVideo();

        Assert.Equal(0f, Time.TimeScale);
        Assert.True(Input.State.HeldByOverlay);
        // Sixty frames make one second, so 240 of them leave 1 s of the 5 s video.
        _ui.Idle(4 * 60);
        Assert.Equal("Reward in 1 s", UiTestDriver.Find(Video + "/Countdown").GetComponent<Text>()!.Value);
        _ui.Idle(60);
        Assert.Equal("Reward earned", UiTestDriver.Find(Video + "/Countdown").GetComponent<Text>()!.Value);
        Assert.Empty(_ran);

        Assert.True(_ui.Click(Video + "/CloseButton"));
        _ui.Idle();

        Assert.Equal(["reward"], _ran);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.False(Input.State.HeldByOverlay);
        Assert.Null(GameObject.Find(Video));
        Assert.True(Logged(LogLevel.Info, "onADCompleteCallback"));
    }

    /// <summary>
    /// Closing before the end opens a prompt instead of ending the video. Resuming carries on with
    /// the same countdown: two runs of 60 frames use 2 of the 5 seconds, leaving 3. Leaving then
    /// runs the failure callback, and no completion is logged.
    /// </summary>
    [Fact]
    public void A_video_left_early_asks_first_and_then_earns_nothing()
    {
        ShowVideo();
        _ui.Idle(60);

        Assert.True(_ui.Click(Video + "/CloseButton"));
        Assert.True(_ui.Click(Video + "/ClosePrompt/Card/ResumeButton"));
        _ui.Idle(60);
        Assert.Equal("Reward in 3 s", UiTestDriver.Find(Video + "/Countdown").GetComponent<Text>()!.Value);

        Assert.True(_ui.Click(Video + "/CloseButton"));
        Assert.True(_ui.Click(Video + "/ClosePrompt/Card/LeaveButton"));
        _ui.Idle();

        Assert.Equal(["no reward"], _ran);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Logged(LogLevel.Info, "onADCompleteCallback"));
    }

    [Fact]
    public void A_video_takes_every_press_and_key_away_from_the_game_below()
    {
        // The button is on a canvas of its own beneath the video, and its listener counts presses.
        // Both the failed click and the zero count are checked, and Escape must neither register
        // as a back press nor close the video.
        var pressed = 0;
        var below = new GameObject("Below");
        below.AddComponent<Canvas>();
        var button = RectTransform.CreateStretched("Button", below.Transform).GameObject.AddComponent<Button>();
        button.GameObject.AddComponent<Image>();
        button.OnClick.AddListener(() => pressed++);
        ShowVideo();

        Assert.False(_ui.Click("Below/Button"));
        _ui.PressKey(KeyCode.Escape);

        Assert.Equal(0, pressed);
        Assert.False(Input.BackPressed);
        Assert.True(GameObject.Find(Video));
    }

    /// <summary>
    /// The refused interstitial gets its failure callback, while the video stays open and neither
    /// of its own callbacks runs.
    /// </summary>
    [Fact]
    public void A_show_while_another_advert_is_in_front_fails_and_leaves_the_first_alone()
    {
        ShowVideo();
        StelvaneAdMgr.Instance.GetInstPlugin().ShowInterstitial(() => _ran.Add("inst"), () => _ran.Add("inst failed"));
        _ui.Idle();

        Assert.Equal(["inst failed"], _ran);
        Assert.True(GameObject.Find(Video));
        Assert.Null(GameObject.Find("DesktopAdCanvas/Interstitial"));
    }

    [Fact]
    public void An_interstitial_pauses_until_its_close_button_and_then_counts_as_shown()
    {
        StelvaneAdMgr.Instance.GetInstPlugin().ShowInterstitial(() => _ran.Add("shown"), () => _ran.Add("failed"));
        _ui.Idle();
        Assert.Equal(0f, Time.TimeScale);

        // The click on the advert is logged but does not close it; only the close button leads to
        // the "shown" callback.
        Assert.True(_ui.Click("DesktopAdCanvas/Interstitial/Card/LearnMoreButton"));
        Assert.True(_ui.Click("DesktopAdCanvas/Interstitial/Card/CloseButton"));
        _ui.Idle();

        Assert.Equal(["shown"], _ran);
        Assert.True(Logged(LogLevel.Info, "onADClickCallback"));
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// The expected size of 480 by 75 is 320 by 50 scaled by 1.5. With X at 30 the same margin is
    /// left on both sides of a 540-wide screen. Y is the lower edge measured from the bottom, so
    /// the top banner sits at 960 - 75 = 885.
    /// </summary>
    [Theory]
    [InlineData(StelvaneAdBannerGravity.BOTTOM, 0f)]
    [InlineData(StelvaneAdBannerGravity.TOP, 960f - 75f)]
    public void The_banner_is_320_by_50_points_on_its_edge_and_hides_again(StelvaneAdBannerGravity gravity, float bottom)
    {
        var banner = StelvaneAdMgr.Instance.GetBannerPlugin();
        banner.SetBannerLayout(gravity, 320, 50);
        banner.ShowBanner();
        _ui.Idle();

        // The layout is brought up to date first, so that `ScreenRect` reflects the banner just
        // shown.
        UiSystem.Current.RefreshLayout();
        var rect = ((RectTransform)UiTestDriver.Find("DesktopAdCanvas/Banner").Transform).ScreenRect;
        Assert.Equal((480f, 75f, 30f, bottom), (rect.Width, rect.Height, rect.X, rect.Y));

        // No frame is stepped in between: hiding must remove the banner at once.
        banner.HideBanner();
        Assert.Null(GameObject.Find("DesktopAdCanvas/Banner"));
    }

    /// <summary>
    /// Builds another player and registers the config asset as before but leaves out `Init`, so
    /// that is the only missing step. Frames are stepped on `Player` directly because `_ui` was
    /// made for the disposed one. The time scale must stay 1, since nothing was opened.
    /// </summary>
    [Fact]
    public void Before_it_is_initialised_the_sdk_fails_every_show()
    {
        Player.Dispose();
        Player = NewPlayer();
        Player.Resources.Register(SVADConfigAsset.ResourcePath, static () => new SVADConfigAsset());

        Ads.ShowRewardAd(() => _ran.Add("reward"), () => _ran.Add("no reward"));
        Player.StepFrames(2, Frame);

        Assert.Equal(["no reward"], _ran);
        Assert.Equal(1f, Time.TimeScale);
    }
}
