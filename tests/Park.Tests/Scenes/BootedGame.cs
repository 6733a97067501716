using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.UI.Testing;

namespace Park.Tests.Scenes;

/// <summary>A headless game booted into its first scene, stepped in 1/60 s frames.</summary>
internal sealed class BootedGame : IDisposable
{
    // The services bootstrap keeps only warnings and errors in the log after start-up; the next test starts from the level before.
    private readonly LogLevel _logLevel = Log.MinimumLevel;

    public BootedGame(string? dataFolder = null)
    {
        Player = ParkTestPlayer.Create(dataFolder);
        Player.Scenes.SceneLoaded += s => Loaded.Add(s.Name);
        ParkGame.Boot(Player);
        Driver = new UiTestDriver(Player, TestPlayer.Frame);
    }

    public Player Player { get; }

    public UiTestDriver Driver { get; }

    /// <summary>The scenes loaded since boot, in order.</summary>
    public List<string> Loaded { get; } = new();

    public string Scene => Player.Scenes.ActiveScene.Name;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Player.Step(TestPlayer.Frame);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60f));

    public T Find<T>() where T : Behaviour => EngineObject.FindObjectOfType<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not in the scene.");

    public void Dispose()
    {
        Player.Dispose();
        Log.MinimumLevel = _logLevel;
    }
}
