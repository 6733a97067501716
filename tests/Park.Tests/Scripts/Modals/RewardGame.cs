using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.UI.Graphics;
using Engine.UI.Testing;
using Microsoft.Extensions.Time.Testing;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Hud;
using Park.Tests.Scripts.Ads;
using Park.Tests.Scripts.DataBank.ClockCheck;

namespace Park.Tests.Scripts.Modals;

/// <summary>
/// "MainScene" with the reward windows, the desktop adverts started and a loopback time service
/// whose answer the test chooses, in a 720x1280 window, stepped in 1/60 s frames.
/// </summary>
internal sealed class RewardGame : IDisposable
{
    public const string Modal = "Canvas/Modal/";

    private DeviceTimeCheckerResult _clock = DeviceTimeCheckerResult.OK;

    public RewardGame(Action<DataManager>? prepare = null, bool videoLoaded = true)
    {
        Ads = new AdsFixture(prepare: prepare);
        Screen.State.SetSize(720, 1280);
        Ads.Park.TimeService.Answer = _ => Answer();
        if (!videoLoaded)
        {
            ParkLinks.IsVideoLoaded = static () => false;
        }

        // The park controller's start-up check may have gone out before the answer was chosen: it
        // asks again, and it answers and the cover fades away before the test begins.
        GameManager.Instance!._deviceTimeCheck = false;
        Frames(1);
        SettleClock();
        var cover = GameManager.Instance!._splashPanel;
        Player.StepUntil(() => !cover.ActiveSelf);
    }

    public AdsFixture Ads { get; }

    public Player Player => Ads.Player;

    public FakeTimeProvider Clock => Ads.Park.Clock;

    public UiTestDriver Ui => Ads.Ui;

    public static DataManager Data => DataManager.Instance;

    public static UIManager Hud => UIManager.Instance!;

    public static string Text(string key) => GameManager.Instance!.GetString(key);

    public static bool CameraMove => GameManager.Instance!.CameraMove;

    /// <summary>What the time service makes the next clock checks answer.</summary>
    public DeviceTimeCheckerResult ClockAnswer
    {
        get => _clock;
        set => _clock = value;
    }

    /// <summary>How far the device clock runs ahead of the time service (negative: set back).</summary>
    public TimeSpan DeviceAhead { get; set; }

    public static T Window<T>() where T : Behaviour => EngineObject.FindObjectOfType<T>(includeInactive: true)!;

    public static bool IsOpen<T>() where T : Behaviour => Window<T>().GameObject.ActiveSelf;

    public static string Label(string path) => UiTestDriver.Find(Modal + path).GetComponent<Text>()!.Value;

    /// <summary>Moves the device clock (and the time service with it) to <paramref name="utc"/>.</summary>
    public void SetTime(DateTimeOffset utc) => Clock.AdjustTime(utc + DeviceAhead);

    /// <summary>Clicks the object at a path under the window root and lets the click land.</summary>
    public bool Click(string path) => Ui.Click(Modal + path);

    public void Frames(int count) => Ads.Park.Frames(count);

    public void Seconds(float seconds) => Ads.Park.Seconds(seconds);

    /// <summary>Steps until every clock check asked so far has answered, then a frame more.</summary>
    public void SettleClock()
    {
        var loading = DeviceTimeChecker.Instance!._loading!;
        Player.StepUntil(() => !loading.ActiveSelf);
        Frames(1);
    }

    /// <summary>Steps until the icons in flight have landed and been paid.</summary>
    public void LetFlightsLand() => Seconds(1.5f);

    /// <summary>Watches the desktop video to its end and closes it; the window's reward runs on the next frame.</summary>
    public void FinishVideo()
    {
        Ads.WatchToTheEnd();
        Assert.True(Ui.Click(AdsFixture.Video + "/CloseButton"));
        Frames(2);
    }

    /// <summary>Leaves the desktop video before its reward; the window hears of it on the next frame.</summary>
    public void LeaveVideo()
    {
        Ui.Idle(60);
        Assert.True(Ui.Click(AdsFixture.Video + "/CloseButton"));
        Assert.True(Ui.Click(AdsFixture.Video + "/ClosePrompt/Card/LeaveButton"));
        Frames(2);
    }

    /// <summary>The text the clock warning shows, or null when it is not open.</summary>
    public static string? Warning()
        => IsOpen<DeviceTimeWarningModal>() ? Window<DeviceTimeWarningModal>()._text.Value : null;

    public static Vector3 Nowhere => Vector3.Zero;

    public void Dispose()
    {
        ParkLinks.Reset();
        Ads.Dispose();
    }

    private (int Status, string Body)? Answer()
    {
        var now = (Clock.GetUtcNow() - DeviceAhead).ToUnixTimeSeconds();
        return _clock switch
        {
            DeviceTimeCheckerResult.OK => (200, FakeTimeService.Reply(now)),
            DeviceTimeCheckerResult.NG => (200, FakeTimeService.Reply(now - 3600)),
            _ => (500, "busy"),
        };
    }
}
