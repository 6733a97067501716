using BenchmarkDotNet.Attributes;
using Engine.Configuration;
using Engine.Platform;
using Engine.Rendering;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using Park;
using Park.Scenes;
using Park.Scripts;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.Tap;

namespace Benchmarks;

/// <summary>
/// One headless frame of the main scene with the whole living park: all 23 islands built, every
/// species in the park (23 at the facilities, four of them birds; the 57 others free, seven more
/// than the walking inventions allow), walking, flying and perching, with the HUD and the overlays.
/// Measured after 40 s of play, so walks, flights and landings are under way; with
/// <see cref="Fever"/>, during a fever, its fish schools swollen to 178 fish.
/// </summary>
[MemoryDiagnoser]
public class LivingParkFrameBenchmarks
{
    private static readonly int[] Staff = [0, 60, 61, 3, 33, 5, 6, 7, 8, 62, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22];

    private Player _player = null!;

    [Params(false, true)]
    public bool Fever { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The clock check asks a closed local port and answers "unknown" at once; nothing leaves the machine.
        var settings = new Settings()
            .With("dataFolder", Path.Combine(Path.GetTempPath(), "park-bench", Guid.NewGuid().ToString("N")))
            .With(TimeServiceEndpoints.HostSetting, "127.0.0.1:9")
            .With(TimeServiceEndpoints.CnHostSetting, "127.0.0.1:9");
        _player = new Player(new PlayerOptions
        {
            Settings = settings,
            Clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
            Random = new SeededRandom(1),
            CosmeticRandom = new SeededRandom(2),
        });
        FullPark(DataManager.Instance);
        ParkGame.RegisterResources(_player.Resources);
        _player.Scenes.Register(Switcher.MainScene, MainSceneBuilder.Build);
        _player.Scenes.LoadScene(Switcher.MainScene);
        if (Fever)
        {
            _player.Step(1f / 60f);
            Engine.Core.EngineObject.FindObjectOfType<FeverButton>()!.StartFeverEffect();
        }

        _player.RunFor(40f, 1f / 60f);
        if (GameManager.Instance!._animals.Count != Config.ANIMAL_MODEL_NAME.Count)
        {
            throw new InvalidOperationException("Not every species is in the park.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _player.Dispose();

    [Benchmark]
    public int Frame()
    {
        _player.Step(1f / 60f);
        return RenderWorld.Of(_player).Renderers.Count;
    }

    private static void FullPark(DataManager d)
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
