using Engine;

namespace Park.Tests;

/// <summary>A headless player on a temp data folder with a fixed clock and seed.</summary>
internal static class ParkTestPlayer
{
    public static readonly DateTimeOffset Start = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public static string NewDataFolder() => Path.Combine(Path.GetTempPath(), "park-tests", Guid.NewGuid().ToString("N"));

    /// <summary>A player on <paramref name="dataFolder"/>; pass the same folder again to play "after a restart".</summary>
    public static Player Create(string? dataFolder = null, ManualClock? clock = null, Func<Settings, Settings>? settings = null)
    {
        var s = new Settings().With("dataFolder", dataFolder ?? NewDataFolder()).With("systemLanguage", "en-US");
        return new Player(new PlayerOptions
        {
            Settings = settings?.Invoke(s) ?? s,
            Clock = clock ?? new ManualClock(Start),
            Random = new SeededRandom(1),
            RethrowExceptions = true,
        });
    }
}
