/*
 * Compares how long the real program and a bare Raylib window take to show their first frames,
 * starting each as a child process and reading the times from its standard output. Run seeds a
 * save folder, then in each round lets the bare child finish before the program starts, so the two
 * never share the machine. FirstFrame picks the scene times out of the program's lines, while
 * BareFirstFrame is what the bare child itself executes.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Park.Scripts.DataBank;
using Raylib_cs;

namespace Benchmarks.Drawn;

/// <summary>
/// Starts the real program on a full-park save, presses start on the splash and prints when each
/// scene's first frame was drawn, from exec, beside a bare Raylib loop's first frame, and the
/// program's peak resident memory: <c>dotnet run -c Release --project bench/Benchmarks -- startup [RUNS]</c>
/// under xvfb-run, after building src/Park.Desktop in Release.
/// </summary>
public static partial class StartupReport
{
    /// <summary>
    /// Relative, and the child inherits the working directory, so the report has to be started from
    /// the repository root for both the existence check and the launch to find it.
    /// </summary>
    private const string Program = "src/Park.Desktop/bin/Release/net10.0/PelorinIsles.dll";

    // The splash's start button in a 540x960 window; the park then plays for ten seconds.
    private const string Script = "wait 20\nclick 270 727\nexpect-scene MainScene 600\nwait 600\nquit\n";

    public static int Run(string[] args)
    {
        var runs = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 3;
        if (!File.Exists(Program))
        {
            Console.Error.WriteLine($"Build the program first: dotnet build src/Park.Desktop -c Release ({Program} is missing).");
            return 1;
        }

        var folder = Path.Combine(Path.GetTempPath(), "park-bench-startup", Guid.NewGuid().ToString("N"));
        var data = Path.Combine(folder, "data");
        var script = Path.Combine(folder, "startup.script");
        Directory.CreateDirectory(folder);
        File.WriteAllText(script, Script);
        // Seeded once ahead of the loop, since each run points the program at this same data
        // folder.
        SeedFullPark(data);
        for (var run = 0; run < runs; run++)
        {
            var bare = FirstLine("dotnet", [typeof(StartupReport).Assembly.Location, "bare-first-frame"], folder, out _);
            var lines = RunProgram(data, script, folder, out var peakMb);
            var splash = FirstFrame(lines, "SplashScene");
            var switcher = FirstFrame(lines, "SwitcherScene");
            var main = FirstFrame(lines, "MainScene");
            // The switcher scene's first frame stands for the press of start: with the switcher at
            // 2100 ms and the main scene at 3400 ms, this prints 1300 ms after pressing start and
            // 3400 ms from exec.
            Console.WriteLine($"run {run + 1}: first splash frame {splash} ms, first main-scene frame {main - switcher} ms after pressing start ({main} ms from exec); " +
                              $"bare loop's first frame {bare.Trim()} ms; peak RSS {peakMb} MB");
        }

        return 0;
    }

    /// <summary>The bare loop's side: open the window, draw one frame, print the time since exec.</summary>
    public static int BareFirstFrame()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(BenchWindow.Width, BenchWindow.Height, "bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.DrawText("bare", 20, 20, 40, Color.Black);
        Raylib.EndDrawing();
        // Read after EndDrawing so that the first swap is included, and measured from the
        // process's start time so that loading the runtime counts too.
        Console.WriteLine(((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds).ToString("F0", CultureInfo.InvariantCulture));
        Raylib.CloseWindow();
        return 0;
    }

    private static void SeedFullPark(string data)
    {
        // The player carries the data folder the program will later be given, and the save is
        // written before the player is disposed on return.
        using var player = new Engine.Runtime.Player(new Engine.Runtime.PlayerOptions { Settings = new Engine.Configuration.Settings().With("dataFolder", data) });
        FullPark.Seed(DataManager.Instance);
        DataManager.Instance.Save();
    }

    /// <summary>
    /// Plays the script to its end and returns the standard output lines; peakMb is the largest
    /// resident size sampled about every 100 ms. A non-zero exit code throws, with the output in
    /// the message.
    /// </summary>
    private static List<string> RunProgram(string data, string script, string folder, out long peakMb)
    {
        var start = new ProcessStartInfo("dotnet", [Program, "--script", script, "--data", data, "--screenshots", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Nothing leaves the machine: the clock check asks a closed local port.
        start.Environment["PELORIN_TIMESERVICE_HOST"] = "127.0.0.1:9";
        start.Environment["PELORIN_TIMESERVICE_CNHOST"] = "127.0.0.1:9";
        start.Environment["PELORIN_LOGFOLDER"] = Path.Combine(folder, "log");
        start.Environment["PELORIN_STARTUP_TIMES"] = "1";
        using var process = Process.Start(start)!;
        var lines = new List<string>();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                // Output events are raised on other threads than the one polling below, and a List
                // does not support concurrent writes.
                lock (lines)
                {
                    lines.Add(line);
                }
            }
        };
        // Error output is read and dropped, because a redirected pipe that nobody drains can fill
        // up and block the program.
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        peakMb = 0;
        while (!process.WaitForExit(100))
        {
            try
            {
                // A status without the VmRSS line reads as 0, and Max then keeps the earlier peak:
                // samples of 310, 0 and 290 leave 310.
                peakMb = Math.Max(peakMb, FrameReport.ResidentMegabytes("VmRSS", process.Id));
            }
            catch (IOException)
            {
                // It ended between the check and the read.
            }
        }

        // The wait with a timeout can return before the last output events are handled; this
        // overload waits for them too, so the list is complete when read below.
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"The program exited with {process.ExitCode}:\n{string.Join('\n', lines)}");
        }

        return lines;
    }

    private static string FirstLine(string file, string[] args, string folder, out int exitCode)
    {
        var start = new ProcessStartInfo(file, args) { RedirectStandardOutput = true, WorkingDirectory = folder };
        using var process = Process.Start(start)!;
        // A child that ends without writing a line gives "?", which the report prints in place of
        // a time.
        var line = process.StandardOutput.ReadLine() ?? "?";
        process.WaitForExit();
        exitCode = process.ExitCode;
        return line;
    }

    private static long FirstFrame(List<string> lines, string scene)
    {
        // The first matching line wins, and the scene name must match in full. A scene that was
        // never drawn throws instead of passing for a time of zero.
        foreach (var line in lines)
        {
            var m = FirstFrameLine().Match(line);
            if (m.Success && m.Groups[1].Value == scene)
            {
                return long.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
            }
        }

        throw new InvalidOperationException($"The program drew no frame of {scene}.");
    }

    [GeneratedRegex(@"Scene (\w+): first frame drawn (\d+) ms after start")]
    private static partial Regex FirstFrameLine();
}
