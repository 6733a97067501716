using Engine.Configuration;
using Engine.Desktop.Host;
using Engine.Runtime;

namespace Park.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        CommandLine options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (Exception e) when (e is ArgumentException or FormatException or IndexOutOfRangeException)
        {
            Console.Error.WriteLine(e.Message);
            return 64;
        }

        var settings = Settings.Load();
        if (options.DataFolder is not null)
        {
            settings = settings.With("dataFolder", options.DataFolder);
        }

        var script = options.ScriptPath is null ? null : HostScript.Parse(File.ReadAllText(options.ScriptPath));
        using var player = new Player(new PlayerOptions { Settings = settings });
        var host = new RaylibHost(new HostOptions
        {
            Width = options.Width,
            Height = options.Height,
            MaxFrames = options.MaxFrames,
            FixedDelta = script is null ? null : 1f / 60f,
            FontPath = settings.Find("fontPath"),
        })
        {
            KnownTexts = ParkGame.KnownTexts(settings),
        };
        return host.Run(player, ParkGame.Boot, script, options.ScreenshotFolder);
    }
}
