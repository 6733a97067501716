using Engine.Configuration;
using Engine.Net;
using Engine.Platform;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using TestSupport;

namespace Park.Tests;

/// <summary>A headless player on a temp data folder with a fixed clock and seed.</summary>
internal static class TestPlayer
{
    public const float Frame = 1f / 60f;

    /// <summary>The seed of the looks' random source (flights, perching); a test never depends on its particular draws.</summary>
    public const int CosmeticSeed = 2;

    public static readonly DateTimeOffset Start = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static string NewDataFolder() => TempFolders.New("park-tests");

    public static Player Create(Settings? settings = null, FakeTimeProvider? clock = null, IHttpTransport? http = null, string? dataFolder = null)
    {
        return new Player(new PlayerOptions
        {
            Settings = (settings ?? new Settings()).With("dataFolder", dataFolder ?? NewDataFolder()),
            Clock = clock ?? new FakeTimeProvider(Start),
            Random = new SeededRandom(1),
            CosmeticRandom = new SeededRandom(CosmeticSeed),
            Http = http,
            RethrowExceptions = true,
        });
    }

    /// <summary>Steps frames of <paramref name="delta"/> until the condition holds, pausing briefly so outside answers can arrive.</summary>
    public static void StepUntil(this Player player, Func<bool> condition, float delta = Frame, int maxFrames = 2000)
    {
        for (var i = 0; i < maxFrames && !condition(); i++)
        {
            player.Step(delta);
            if (!condition())
            {
                Thread.Sleep(1);
            }
        }

        Assert.True(condition(), "The condition did not come true in time.");
    }
}
