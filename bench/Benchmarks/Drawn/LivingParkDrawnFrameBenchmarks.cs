using BenchmarkDotNet.Attributes;

namespace Benchmarks.Drawn;

/// <summary>
/// The full living park's drawn frame in a real 540x960 window (run under xvfb-run), and a bare
/// Raylib loop drawing as many triangles, draw calls and 2D quads as that frame did. The frame
/// report ("frames") plays the two interleaved in one run, with percentiles; these give
/// BenchmarkDotNet's statistics of each.
/// </summary>
public class LivingParkDrawnFrameBenchmarks
{
    private LivingParkWindow? _park;
    private BareLoop? _bare;

    [GlobalSetup(Target = nameof(LivingParkDrawnFrame))]
    public void SetupPark()
    {
        BenchWindow.Open();
        _park = Settled();
    }

    [GlobalSetup(Target = nameof(BareLoop))]
    public void SetupBare()
    {
        BenchWindow.Open();
        using var park = Settled();
        var counts = park.Drawer.LastFrame;
        var ui = park.Drawer.LastFrameUi;
        _bare = new BareLoop(counts.Triangles, counts.DrawCalls, ui.Quads, ui.Pixels);
    }

    [Benchmark]
    public void LivingParkDrawnFrame() => _park!.Frame();

    [Benchmark]
    public void BareLoop() => _bare!.Frame();

    [GlobalCleanup]
    public void Cleanup()
    {
        _park?.Dispose();
        _bare?.Dispose();
        BenchWindow.Close();
    }

    // Ten seconds of play: the cover has faded and the walkers are on their way.
    private static LivingParkWindow Settled()
    {
        var park = LivingParkWindow.Open();
        for (var i = 0; i < 600; i++)
        {
            park.Frame();
        }

        FullPark.CheckEverySpecies();
        return park;
    }
}
