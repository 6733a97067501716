using Benchmarks.Drawn;
using Engine.Desktop.Capture;
using Park.Scripts.ParkController;

namespace Benchmarks.Drawn;

/// <summary>
/// Plays the full living park in a real window and prints its frame figures beside a bare Raylib
/// loop's from the same run: <c>dotnet run -c Release --project bench/Benchmarks -- frames [SCREENSHOT.png]</c>
/// under xvfb-run. What it prints:
/// <list type="bullet">
/// <item>stalls: the slowest frames of the first 20 s after the first frame, an island unlock (replayed on the last island at 5 s, its window closed from 10 s) included, and the screenshot of the park just before that unlock;</item>
/// <item>the drawn frame, park and bare loop interleaved in blocks (A B A B), the bare loop drawing as many triangles in as many draw calls as the park's frame;</item>
/// <item>bytes allocated per frame in steady state and gen-2 collections over 60 s of play;</item>
/// <item>the resident memory of this process at the end, how much of it is the managed heap, and that of a bare Raylib process drawing the same frame.</item>
/// </list>
/// </summary>
public static class FrameReport
{
    private const int Block = 120;
    private const int Rounds = 6;

    // BENCH_QUICK=1 shortens the stall and play runs to a few seconds, to try a change.
    private static readonly int Seconds = Environment.GetEnvironmentVariable("BENCH_QUICK") == "1" ? 4 : 20;

    public static int Run(string? screenshot)
    {
        BenchWindow.Open();
        try
        {
            using var park = LivingParkWindow.Open();
            var first = new FrameTimes();
            first.Time(park.Frame);
            FullPark.CheckEverySpecies();
            Console.WriteLine($"first main-scene frame (scene build and first draw): {first.Max:F0} ms");

            // Made once: a delegate made in the loop would count as the frame's allocation.
            Action frame = park.Frame;
            Func<double> updateMs = () => park.LastUpdateMs;
            var stalls = new FrameTimes();
            var received = false;
            for (var i = 0; i < Seconds * 60; i++)
            {
                if (i == Seconds * 60 / 4)
                {
                    // The whole park as it stands, before the unlock's window covers it.
                    if (screenshot is not null)
                    {
                        ScreenCapture.Save(screenshot);
                        Console.WriteLine("screenshot: " + screenshot);
                    }

                    GameManager.Instance!.ShowIsland(22, true);
                }

                // Once its window is up, the player takes the unlock's gift; the window closes over the frames that follow.
                var welcome = GameManager.Instance!._facilityUnlockModal;
                if (!received && i >= Seconds * 60 / 2 && welcome.GameObject.ActiveInHierarchy)
                {
                    welcome.OnClick();
                    received = true;
                }

                stalls.Time(frame, updateMs);
            }

            // Frames are numbered from the first main-scene frame, which is frame 1.
            foreach (var line in stalls.SlowestLines(5, 2))
            {
                Console.WriteLine(line);
            }

            Console.WriteLine($"first {Seconds} s of play, an unlock included: {stalls}; {stalls.Over(33)} frames over 33 ms");
            var counts = park.Drawer.LastFrame;
            var ui = park.Drawer.LastFrameUi;
            Console.WriteLine($"park frame: {counts.Triangles} triangles in {counts.DrawCalls} draw calls, {ui.Quads} 2D quads over {ui.Pixels / (BenchWindow.Width * BenchWindow.Height):F2} windows of pixels");
            using var bare = new BareLoop(counts.Triangles, counts.DrawCalls, ui.Quads, ui.Pixels);
            var parkTimes = new FrameTimes();
            var bareTimes = new FrameTimes();
            for (var round = 0; round < Rounds; round++)
            {
                for (var i = 0; i < Block; i++)
                {
                    parkTimes.Time(frame);
                }

                for (var i = 0; i < Block; i++)
                {
                    bareTimes.Time(bare.Frame);
                }
            }

            Console.WriteLine($"LivingParkDrawnFrame: {parkTimes}");
            Console.WriteLine($"BareLoop ({bare.Triangles} triangles, {bare.DrawCalls} calls, {bare.Quads} quads): {bareTimes}");
            // The machine's own stalls: what the bare loop shows at the same load.
            Console.WriteLine($"bare loop: {bareTimes.Over(33)} frames over 33 ms; park: {parkTimes.Over(33)}");
            foreach (var line in bareTimes.SlowestLines(3, 1))
            {
                Console.WriteLine(line);
            }

            Console.WriteLine($"ratio of means: {parkTimes.Mean / bareTimes.Mean:F2}x, of p95: {parkTimes.P95 / bareTimes.P95:F2}x");

            var play = new FrameTimes(Seconds * 3 * 60);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var gen2 = GC.CollectionCount(2);
            for (var i = 0; i < Seconds * 3 * 60; i++)
            {
                play.Time(frame, updateMs);
            }

            var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)play.Count;
            Console.WriteLine($"{Seconds * 3} s of play: {play}; {perFrame:F0} bytes allocated per frame; {GC.CollectionCount(2) - gen2} gen-2 collections; {play.Over(33)} frames over 33 ms");
            foreach (var line in play.SlowestLines(5, 1))
            {
                Console.WriteLine(line);
            }

            Console.WriteLine($"resident memory: {ResidentMegabytes("VmRSS")} MB now, {ResidentMegabytes("VmHWM")} MB at most; of it the managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / (1024 * 1024)} MB ({GC.GetTotalMemory(false) / (1024 * 1024)} MB in use)");
            Console.WriteLine($"a bare Raylib process drawing the same frame: {BareMemory.Measure(counts.Triangles, counts.DrawCalls, ui.Quads, ui.Pixels)} MB");
            return 0;
        }
        finally
        {
            BenchWindow.Close();
        }
    }

    /// <summary>A line of /proc/self/status in megabytes.</summary>
    public static long ResidentMegabytes(string key, int pid = 0)
    {
        var status = File.ReadLines(pid == 0 ? "/proc/self/status" : $"/proc/{pid}/status").FirstOrDefault(l => l.StartsWith(key + ":", StringComparison.Ordinal));
        return status is null ? 0 : long.Parse(status.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture) / 1024;
    }
}
