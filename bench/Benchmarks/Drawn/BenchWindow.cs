using Raylib_cs;

namespace Benchmarks.Drawn;

/// <summary>The 540x960 window every drawn benchmark draws into; needs a display (run under xvfb-run).</summary>
public static class BenchWindow
{
    public const int Width = 540;
    public const int Height = 960;

    public static void Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "benchmark");
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("No window: run the drawn benchmarks under xvfb-run -s \"-screen 0 1200x2000x24\".");
        }

        // Frames are timed as fast as they go.
        Raylib.SetTargetFPS(0);
    }

    public static void Close() => Raylib.CloseWindow();
}
