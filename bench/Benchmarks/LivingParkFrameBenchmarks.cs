using BenchmarkDotNet.Attributes;
using Engine.Rendering;
using Engine.Runtime;

namespace Benchmarks;

/// <summary>
/// One headless frame of the main scene with the whole living park (<see cref="FullPark"/>),
/// measured after 40 s of play, so walks, flights and landings are under way.
/// </summary>
[MemoryDiagnoser]
public class LivingParkFrameBenchmarks
{
    private Player _player = null!;

    [GlobalSetup]
    public void Setup()
    {
        _player = FullPark.NewPlayer();
        FullPark.Load(_player);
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
