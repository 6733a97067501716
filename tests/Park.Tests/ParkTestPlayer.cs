/*
 * Wraps TestPlayer so that save tests share one start time and language unless the caller passes
 * others.
 */
using Engine.Configuration;
using Engine.Platform;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;

namespace Park.Tests;

/// <summary>The save model's test player: noon of the first day, an English system language.</summary>
internal static class ParkTestPlayer
{
    public static readonly DateTimeOffset Start = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public static string NewDataFolder() => TestPlayer.NewDataFolder();

    public static Player Create(string? dataFolder = null, FakeTimeProvider? clock = null, Func<Settings, Settings>? settings = null)
    {
        // The caller's function receives settings that already hold the language, so it can extend
        // or replace them.
        var s = new Settings().With("systemLanguage", "en-US");
        return TestPlayer.Create(settings?.Invoke(s) ?? s, clock ?? new FakeTimeProvider(Start), dataFolder: dataFolder);
    }
}
