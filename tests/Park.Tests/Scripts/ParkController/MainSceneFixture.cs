using Engine.Configuration;
using Engine.Core;
using Engine.InputSystem;
using Engine.Platform;
using Engine.Platform.Notifications;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using Park.Scenes;
using Park.Scripts;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;
using Park.Scripts.ParkController;
using Park.Scripts.Tutorial;
using Park.Tests.Scripts.DataBank.ClockCheck;

namespace Park.Tests.Scripts.ParkController;

/// <summary>A headless player with "MainScene" built from a save state the test prepares; the clock check answers UNKNOWN from a loopback fake.</summary>
internal sealed class MainSceneFixture : IDisposable
{
    private readonly FakeTimeService _timeService = new();

    public MainSceneFixture(Action<DataManager>? prepare = null, bool tutorialDone = true, FakeTimeProvider? clock = null, Func<Settings, Settings>? settings = null, string? dataFolder = null, bool runTutorial = false)
    {
        var chosen = new Settings()
            .With(TimeServiceEndpoints.CnHostSetting, _timeService.Host)
            .With(TimeServiceEndpoints.HostSetting, _timeService.Host);
        Clock = clock ?? new FakeTimeProvider(TestPlayer.Start);
        Player = TestPlayer.Create(settings?.Invoke(chosen) ?? chosen, Clock, dataFolder: dataFolder);
        Logs = new LogCapture();
        var data = DataManager.Instance;
        data.SetTutorialState(tutorialDone ? Config.TUTORIAL_END_NUM : 0);
        prepare?.Invoke(data);
        ParkGame.RegisterResources(Player.Resources);
        Player.Scenes.Register(Switcher.MainScene, MainSceneBuilder.Build);
        Player.Scenes.LoadScene(Switcher.MainScene);

        // A test of one window's gate holds the tutorial at the state it set; the script's own run is
        // tested on its own.
        if (!runTutorial)
        {
            EngineObject.FindObjectOfType<TutorialManager>()!.Enabled = false;
        }
    }

    public Player Player { get; }

    public FakeTimeProvider Clock { get; }

    /// <summary>The loopback time service the clock check asks; a test sets its answer.</summary>
    public FakeTimeService TimeService => _timeService;

    /// <summary>Requests the clock check has sent to the time service so far.</summary>
    public int TimeServiceRequests
    {
        get
        {
            lock (_timeService.Requests)
            {
                return _timeService.Requests.Count;
            }
        }
    }

    public LogCapture Logs { get; }

    public GameManager Game => GameManager.Instance!;

    public AudioManager Audio => AudioManager.Instance!;

    public RecordingLocalNotifications Notifications => (RecordingLocalNotifications)LocalNotifications.Current;

    public void Frames(int count) => Player.StepFrames(count, TestPlayer.Frame);

    public void Seconds(float seconds) => Player.RunFor(seconds, TestPlayer.Frame);

    /// <summary>Presses and releases a key over two frames.</summary>
    public void Press(KeyCode key)
    {
        var input = Input.State;
        input.BeginFrame();
        input.SetKey(key, true);
        Player.Step(TestPlayer.Frame);
        input.BeginFrame();
        input.SetKey(key, false);
        Player.Step(TestPlayer.Frame);
    }

    public void Dispose()
    {
        Logs.Dispose();
        Player.Dispose();
        _timeService.Dispose();
    }
}
