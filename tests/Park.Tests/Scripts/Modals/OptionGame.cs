using Engine.Configuration;
using Engine.Core;
using Engine.Platform.Links;
using Engine.Runtime;
using Engine.UI.Graphics;
using Engine.UI.Testing;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Tests.Scripts.DataBank.ClockCheck;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.Modals;

/// <summary>
/// "MainScene" with the settings window and the windows around it, from a save state the test
/// prepares; the clock check answers OK unless told otherwise, links are recorded instead of opened
/// and sounds are recorded instead of played. The start-up cover has faded when a test begins.
/// </summary>
internal sealed class OptionGame : IDisposable
{
    public const string Modal = "Canvas/Modal/";

    public OptionGame(Action<DataManager>? prepare = null, Func<Settings, Settings>? settings = null)
    {
        Park = new MainSceneFixture(prepare, settings: settings);
        Park.TimeService.Answer = _ => ClockOk ? (200, FakeTimeService.Reply(Park.Clock.GetUtcNow().ToUnixTimeSeconds())) : (500, "busy");
        ParkLinks.PlaySe = (name, _) => Sounds.Add(name);
        LinkOpening.Of(Player).Opener = Links;
        Ui = new UiTestDriver(Player, TestPlayer.Frame);
        AwaitPark();
    }

    public MainSceneFixture Park { get; }

    public Player Player => Park.Player;

    public UiTestDriver Ui { get; }

    public RecordingLinkOpener Links { get; } = new();

    public List<string> Sounds { get; } = new();

    /// <summary>Whether the time service confirms the device clock.</summary>
    public bool ClockOk { get; set; } = true;

    public static DataManager Data => DataManager.Instance;

    public static string Text(string key) => GameManager.Instance!.GetString(key);

    public static T Window<T>() where T : Behaviour => EngineObject.FindObjectOfType<T>(includeInactive: true)!;

    public static bool IsOpen<T>() where T : Behaviour => Window<T>().GameObject.ActiveSelf;

    /// <summary>Whether the object at a path under the window root is shown.</summary>
    public static bool IsShown(string path) => GameObject.Find(Modal + path) is not null;

    public static string Label(string path) => UiTestDriver.Find(Modal + path).GetComponent<Text>()!.Value;

    /// <summary>Clicks an object under the window root; false when the click could not reach it.</summary>
    public bool Click(string path) => Ui.Click(Modal + path);

    /// <summary>After the scene was (re)loaded: its start-up clock check answers and its cover fades away.</summary>
    public void AwaitPark()
    {
        Park.Frames(2);
        var cover = GameManager.Instance!._splashPanel;
        Player.StepUntil(() => !cover.ActiveSelf);
        Settle();
    }

    /// <summary>Steps until a running clock check has answered, then long enough for the service's answers and the windows' tweens.</summary>
    public void Settle()
    {
        var checking = DeviceTimeChecker.Instance!._loading!;
        Player.StepUntil(() => !checking.ActiveSelf, delta: 0f, maxFrames: 5000);
        Park.Seconds(0.5f);
    }

    public void Dispose()
    {
        ParkLinks.Reset();
        Park.Dispose();
    }
}
