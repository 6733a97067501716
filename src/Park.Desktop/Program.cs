/*
 * Starts the game: it settles the options, loads the settings, opens the log, checks the settings
 * and then hands control to the host until the game ends. Main's return value is the process exit
 * code, whether it comes from the command line, the settings check or the host. Prepare is passed
 * to the host as a callback and supplies the player, the parsed script and the known texts.
 */
using Engine.Configuration;
using Engine.Desktop.Host;
using Engine.Diagnostics;
using Engine.Pathfinding;
using Engine.Runtime;
using Park.Art;
using Park.Art.Pictures;
using Park.Scripts.DataBank;

namespace Park.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var identity = ParkGame.Identity;
        var options = GameCommandLine.TryReadPlain(args);
        // Null here only means that the quick reading was not sure. Null from Parse is final: help
        // or version was printed, or a fault was reported, and exitCode says which.
        if (options is null)
        {
            options = GameCommandLine.Parse(args, $"{identity.Name}: an idle animal park over 23 islands.", Console.Out, Console.Error, out var exitCode);
            if (options is null)
            {
                return exitCode;
            }
        }

        // Art and the save format's machinery, which need no window, are readied while the window opens.
        _ = ArtWarmUp.Start();
        _ = SaveFormatWarmUp.Start();
        var settings = Settings.Load(identity);
        if (options.DataFolder is not null)
        {
            // The override has to come before the log, the settings check and the host, which all
            // read from this variable.
            settings = settings.With("dataFolder", options.DataFolder);
        }

        // Stays open until Main returns, so it covers the whole of host.Run.
        using var logFile = new LogFile(settings.LogFolder, identity.FolderName);
        Log.Sink = Log.Console + logFile.Write;
        AppDomain.CurrentDomain.UnhandledException += static (_, e) => Log.Error($"The game stopped on an unexpected fault: {e.ExceptionObject}");

        // A save key the cipher cannot use would make every save look damaged: refuse before anything is read.
        if (ParkGame.SettingsProblem(settings) is { } problem)
        {
            Log.Error(problem);
            return 78;
        }

        // With a script, every frame counts as 1/60 s, so 60 frames make one second of game time
        // however fast the machine draws; without one, no fixed step is set.
        var host = new RaylibHost(new HostOptions
        {
            Title = Application.ProductNameIn(settings),
            Icon = AppIcon.PaintInBackground(),
            Width = options.Width,
            Height = options.Height,
            MaxFrames = options.MaxFrames,
            FixedDelta = options.ScriptPath is null ? null : 1f / 60f,
            FontPath = settings.Find("fontPath"),
        });
        return host.Run(() => Prepare(options, settings), ParkGame.Boot, options.ScreenshotFolder ?? Path.Combine(settings.DataFolder, "screenshots"));
    }

    // The program's own steps of the start, run by the host on a worker while the window opens.
    private static HostGame Prepare(GameOptions options, Settings settings)
    {
        IReadOnlyList<HostStep>? script = null;
        if (options.ScriptPath is { } path)
        {
            // The command line has already checked that the file exists, but reading or parsing it
            // can still fail. That ends in a refusal with exit code 64, before a Player is
            // created.
            try
            {
                script = HostScript.Parse(File.ReadAllText(path));
            }
            catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The script {path} cannot be played: {e.Message}");
                return HostGame.Refused(GameCommandLine.UsageError);
            }
        }

        var player = new Player(new PlayerOptions { Settings = settings });
        NavigationState.Of(player).ScanInBackground = true;
        return new HostGame(player, script, ParkGame.KnownTexts(player));
    }
}
