using Engine.Configuration;
using Engine.Platform;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using Park;
using Park.Scenes;
using Park.Scripts;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;

namespace Benchmarks;

/// <summary>
/// The whole living park as the benchmarks play it: all 23 islands at the top grade, every species
/// in the park (23 at the facilities, four of them birds; the 57 others free, walking, flying and
/// perching), with the HUD and the overlays.
/// </summary>
public static class FullPark
{
    private static readonly int[] Staff = [0, 60, 61, 3, 33, 5, 6, 7, 8, 62, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22];

    /// <summary>A player on a fresh data folder, a fixed clock and seeded randomness; nothing leaves the machine.</summary>
    public static Player NewPlayer()
    {
        // The clock check asks a closed local port and answers "unknown" at once.
        var settings = new Settings()
            .With("dataFolder", Path.Combine(Path.GetTempPath(), "park-bench", Guid.NewGuid().ToString("N")))
            .With(TimeServiceEndpoints.HostSetting, "127.0.0.1:9")
            .With(TimeServiceEndpoints.CnHostSetting, "127.0.0.1:9");
        return new Player(new PlayerOptions
        {
            Settings = settings,
            Clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
            Random = new SeededRandom(1),
            CosmeticRandom = new SeededRandom(2),
        });
    }

    /// <summary>Puts the full park into the save model and loads the main scene on <paramref name="player"/>.</summary>
    public static void Load(Player player)
    {
        Seed(DataManager.Instance);
        ParkGame.RegisterResources(player.Resources);
        player.Scenes.Register(Switcher.MainScene, MainSceneBuilder.Build);
        player.Scenes.LoadScene(Switcher.MainScene);
    }

    /// <summary>Throws unless every species is in the park (after the first frame).</summary>
    public static void CheckEverySpecies()
    {
        if (GameManager.Instance!._animals.Count != Config.ANIMAL_MODEL_NAME.Count)
        {
            throw new InvalidOperationException("Not every species is in the park.");
        }
    }

    public static void Seed(DataManager d)
    {
        d.SetTutorialState(Config.TUTORIAL_END_NUM);
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            d._facilityLv[i] = 30;
            d._facilityGrade[i] = 50;
            d._facilityStaff[i] = Staff[i];
        }

        for (var n = 0; n < Config.ANIMAL_MODEL_NAME.Count; n++)
        {
            d._hasAnimal[n] = 1;
            d._freeAnimal[n] = Array.IndexOf(Staff, n) < 0;
        }
    }
}
