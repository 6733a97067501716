using Engine.Configuration;
using Engine.Platform;
using Engine.Runtime;
using Park.Art.Islands;
using Park.Art.World;
using Microsoft.Extensions.Time.Testing;
using TestSupport;

namespace Park.Tests.Art;

/// <summary>A headless player for the art tests, with the park's resources registered.</summary>
internal static class ArtPlayer
{
    public const float Frame = 1f / 60f;

    public static Player Create()
    {
        var folder = TempFolders.New("park-art-tests");
        var player = new Player(new PlayerOptions
        {
            Settings = new Settings().With("dataFolder", folder),
            Clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero)),
            Random = new SeededRandom(1),
            RethrowExceptions = true,
        });
        ParkGame.RegisterResources(player.Resources);
        return player;
    }

    /// <summary>The park world in the current player with every island shown at <paramref name="grade"/>, not yet scanned.</summary>
    public static ParkWorldObjects ParkAtGrade(int grade)
    {
        var world = ParkWorld.Build();
        foreach (var island in world.Islands)
        {
            GradeStages.Apply(island, grade, newIsland: false);
            island.SetActive(true);
        }

        return world;
    }
}
