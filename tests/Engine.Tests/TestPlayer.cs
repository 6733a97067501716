/*
 * Builds isolated, repeatable players for the tests: each call gets its own data folder, and the
 * random seeds are the same every time.
 */
using Engine.Configuration;
using Engine.Net;
using Engine.Platform;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using TestSupport;

namespace Engine.Tests;

/// <summary>A headless player on a temp data folder with a fixed clock and seed.</summary>
internal static class TestPlayer
{
    /// <summary>
    /// Expected frame numbers across the tests rest on this step: 0.1 s is 6 frames and 0.25 s is
    /// 15.
    /// </summary>
    public const float Frame = 1f / 60f;

    public static Player Create(IHttpTransport? http = null, FakeTimeProvider? clock = null)
    {
        var folder = TempFolders.New("engine-tests");
        return new Player(new PlayerOptions
        {
            Settings = new Settings().With("dataFolder", folder),
            Clock = clock ?? new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero)),
            Random = new SeededRandom(1),
            CosmeticRandom = new SeededRandom(2),
            Http = http,
            RethrowExceptions = true,
        });
    }
}
