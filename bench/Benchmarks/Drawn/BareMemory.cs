using System.Diagnostics;
using System.Globalization;

namespace Benchmarks.Drawn;

/// <summary>
/// The resident memory of a bare Raylib process drawing the park's frame (its triangles, calls and
/// quads) in the same window: what the runtime, the window and the software renderer cost before
/// any of the game, to read the park's figure against.
/// </summary>
public static class BareMemory
{
    private const int Frames = 600;

    /// <summary>The bare side, run in a process of its own: draws the frames, prints its RSS in megabytes.</summary>
    public static int Run(string[] counts)
    {
        var n = counts.Select(static c => float.Parse(c, CultureInfo.InvariantCulture)).ToArray();
        BenchWindow.Open();
        try
        {
            using var bare = new BareLoop((int)n[0], (int)n[1], (int)n[2], n[3]);
            for (var i = 0; i < Frames; i++)
            {
                bare.Frame();
            }

            Console.WriteLine(FrameReport.ResidentMegabytes("VmRSS").ToString(CultureInfo.InvariantCulture));
            return 0;
        }
        finally
        {
            BenchWindow.Close();
        }
    }

    /// <summary>Runs the bare side in a new process and answers its RSS in megabytes.</summary>
    public static string Measure(int triangles, int drawCalls, int quads, float pixels)
    {
        string[] args = [typeof(BareMemory).Assembly.Location, "bare-memory", .. new[] { triangles, drawCalls, quads, pixels }.Select(static v => v.ToString(CultureInfo.InvariantCulture))];
        using var process = Process.Start(new ProcessStartInfo("dotnet", args) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim().Split('\n').LastOrDefault() ?? "?";
    }
}
