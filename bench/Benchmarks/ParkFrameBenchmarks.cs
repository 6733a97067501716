/*
 * Measures the cost of stepping one frame with the park's art on stage but none of the controllers
 * that make animals walk. Setup builds the world, grades and activates its islands, scans the
 * graph, then places one animated model per species. Frame keeps advancing that same player, so
 * each call continues from the state the last one left.
 */
using BenchmarkDotNet.Attributes;
using Engine.Configuration;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using Park.Art.Animals;
using Park.Art.Islands;
using Park.Art.World;
using Park;
using Park.Scripts.Animals;
using Park.Scripts.DataBank;

namespace Benchmarks;

/// <summary>One headless frame of the park's art: all 23 islands at top grade and all 80 species' models placed and animating (not walking).</summary>
[MemoryDiagnoser]
public class ParkFrameBenchmarks
{
    private Player _player = null!;

    [GlobalSetup]
    public void Setup()
    {
        _player = new Player(new PlayerOptions
        {
            Settings = new Settings().With("dataFolder", Path.Combine(Path.GetTempPath(), "park-bench", Guid.NewGuid().ToString("N"))),
            Clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero)),
            Random = new SeededRandom(1),
        });
        ParkGame.RegisterResources(_player.Resources);
        var world = ParkWorld.Build();
        foreach (var island in world.Islands)
        {
            GradeStages.Apply(island, 50, newIsland: false);
            island.SetActive(true);
        }

        // Runs once the islands have their grade and are active, so the scan meets the world as it
        // will stay.
        world.Graph.Scan();
        for (var n = 0; n < Config.ANIMAL_MODEL_NAME.Count; n++)
        {
            var name = Config.ANIMAL_MODEL_NAME[n];
            var targets = world.FreeTargetGroups[n % world.FreeTargetGroups.Count].Transform;
            // Species are dealt round-robin over the groups, taking the next child after each full
            // round: with 4 groups, n = 9 gives group 1, child 2. The last remainder wraps to
            // child 0 when a group runs out of children.
            var at = targets.GetChild(n / world.FreeTargetGroups.Count % targets.ChildCount).Position;
            var animal = EngineObject.Instantiate(_player.Resources.Load<GameObject>("Animals/" + name)!, world.AnimalBox.Transform);
            animal.Transform.Position = at;

            // Models only: the walking behaviour needs the park's controllers, which this stage has none of.
            animal.GetComponent<FreeAnimalController>()!.Enabled = false;
            AnimalModels.AnimatorOf(animal, name)!.Play(n % 2 == 0 ? "Walk" : "Idle C");
        }

        // A first step here keeps one-time first-frame work out of the measured frames.
        _player.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => _player.Dispose();

    [Benchmark]
    public int Frame()
    {
        _player.Step(1f / 60f);
        return RenderWorld.Of(_player).Renderers.Count;
    }
}
