/*
 * Builds a Player that tests step by hand, and keeps the log entries written while it lives. The
 * constructor picks the folder and clocks, creates the Player and then listens to the log;
 * StepUntil drives frames while other threads work. Log.Written is static, so an instance must be
 * disposed or it goes on recording.
 */
using System.Diagnostics;
using Engine.Configuration;
using Engine.Diagnostics;
using Engine.Net;
using Engine.Platform;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using TestSupport;

namespace AntiAddiction.Tests;

/// <summary>A headless player on its own data folder, with a manual clock and a record of every log line.</summary>
internal sealed class KitTestPlayer : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>
    /// True only when the folder was made here; a caller's folder outlives Dispose, so a later
    /// player can read what was stored.
    /// </summary>
    private readonly bool _ownsFolder;

    public KitTestPlayer(string? dataFolder = null, IHttpTransport? http = null, Func<Settings, Settings>? configure = null, FakeTimeProvider? clock = null, TimeProvider? wallClock = null)
    {
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? TempFolders.New("kit-tests");
        Clock = clock ?? DefaultClock();
        var settings = new Settings().With("dataFolder", DataFolder);
        // A given wall clock takes the place of Clock in the Player, while Clock stays the fake
        // that tests advance.
        Player = new Player(new PlayerOptions
        {
            Settings = configure?.Invoke(settings) ?? settings,
            Clock = wallClock ?? Clock,
            Random = new SeededRandom(1),
            Http = http,
            RethrowExceptions = true,
        });
        Log.Written += Record;
    }

    public Player Player { get; }

    private static FakeTimeProvider DefaultClock()
    {
        // 04:00 UTC is 12:00 in the UTC+8 zone set below.
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 6, 4, 0, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8"));
        return clock;
    }

    public FakeTimeProvider Clock { get; }

    public string DataFolder { get; }

    public string StorePath => Path.Combine(DataFolder, "aak.dat");

    public List<LogEntry> Logs { get; } = [];

    public IEnumerable<string> LogLines => Logs.Select(l => l.Message);

    /// <summary>Steps frames until <paramref name="done"/> holds, waiting on real time for answers from other threads.</summary>
    public void StepUntil(Func<bool> done, double timeoutSeconds = 10)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            // Counted in real time, because this loop does not advance Clock.
            Assert.True(watch.Elapsed.TotalSeconds < timeoutSeconds, "timed out waiting for the condition");
            Player.Step(Frame);
            Thread.Sleep(2);
        }
    }

    private void Record(LogEntry entry)
    {
        // Entries may come from threads other than the one stepping.
        lock (Logs)
        {
            Logs.Add(entry);
        }
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Player.Dispose();
        if (_ownsFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
