using BenchmarkDotNet.Attributes;
using Engine.Rendering;
using Engine.Runtime;
using Park.Scripts.Tap;

namespace Benchmarks;

/// <summary>
/// One headless frame of the main scene with the whole living park (<see cref="FullPark"/>),
/// measured after 40 s of play, so walks, flights and landings are under way; with
/// <see cref="Fever"/>, during a fever, its fish schools swollen to 178 fish.
/// </summary>
[MemoryDiagnoser]
public class LivingParkFrameBenchmarks
{
    private Player _player = null!;

    [Params(false, true)]
    public bool Fever { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _player = FullPark.NewPlayer();
        FullPark.Load(_player);
        if (Fever)
        {
            _player.Step(1f / 60f);
            Engine.Core.EngineObject.FindObjectOfType<FeverButton>()!.StartFeverEffect();
        }

        _player.RunFor(40f, 1f / 60f);
        FullPark.CheckEverySpecies();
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
