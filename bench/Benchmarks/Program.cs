using BenchmarkDotNet.Running;
using Benchmarks.Drawn;

namespace Benchmarks;

/// <summary>
/// BenchmarkDotNet's switcher, and two reports of our own that run a real window: "frames" (the
/// living park's frame times, stalls and memory beside a bare loop's) and "startup" (the program's
/// first frames from exec).
/// </summary>
public static class Program
{
    public static int Main(string[] args) => args switch
    {
        ["frames", .. var rest] => FrameReport.Run(rest.FirstOrDefault()),
        ["startup", .. var rest] => StartupReport.Run(rest),
        ["bare-first-frame"] => StartupReport.BareFirstFrame(),
        ["bare-memory", .. var counts] => BareMemory.Run(counts),
        _ => RunBenchmarks(args),
    };

    private static int RunBenchmarks(string[] args)
    {
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
