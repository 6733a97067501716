using Engine.Configuration;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using com.norlix.stelvane.Desktop;
using com.norlix.stelvane;
using TestSupport;

namespace Framework.Tests;

/// <summary>
/// A headless player on temp data and assets folders with the desktop native side registered, a
/// fresh event bus, and the log lines of the test collected.
/// </summary>
public abstract class FrameworkTest : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly string _root = TempFolders.New("framework-tests");

    protected FrameworkTest()
    {
        DataFolder = Path.Combine(_root, "data");
        AssetsFolder = Path.Combine(_root, "assets");
        Directory.CreateDirectory(AssetsFolder);
        Log.Enabled = true;
        Log.Written += Collect;
        GameEventMgr.Instance.Dispose();
        Player = NewPlayer();
    }

    protected string DataFolder { get; }

    protected string AssetsFolder { get; }

    protected Player Player { get; set; }

    protected List<LogEntry> Lines { get; } = new();

    protected bool Logged(LogLevel level, string message) => Lines.Exists(l => l.Level == level && l.Message == message);

    protected int CountLogged(string message) => Lines.Count(l => l.Message == message);

    /// <summary>Ends the run as the program does at quit, and starts a new one on the same folders.</summary>
    protected void Restart()
    {
        Player.Quit();
        Player.Dispose();
        GameEventMgr.Instance.Dispose();
        Player = NewPlayer();
    }

    /// <summary>Ends the run without the quit (as a killed program would) and starts a new one with these settings.</summary>
    protected void ReplacePlayer(Func<Settings, Settings> configure)
    {
        Player.Dispose();
        GameEventMgr.Instance.Dispose();
        Player = NewPlayer(settings: configure);
    }

    protected Player NewPlayer(bool shippedAssets = false, Func<Settings, Settings>? settings = null)
    {
        var values = new Settings().With("dataFolder", DataFolder);
        if (!shippedAssets)
        {
            values = values.With("assetsFolder", AssetsFolder);
        }

        var player = new Player(new PlayerOptions
        {
            Settings = settings?.Invoke(values) ?? values,
            Clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero)),
            Random = new SeededRandom(1),
            RethrowExceptions = true,
        });
        DesktopNativeUtils.Register(player);
        return player;
    }

    public virtual void Dispose()
    {
        Log.Written -= Collect;
        Player.Dispose();
        GameEventMgr.Instance.Dispose();
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    private void Collect(LogEntry entry) => Lines.Add(entry);
}
