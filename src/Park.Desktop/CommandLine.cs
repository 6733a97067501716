/*
 * Reads the arguments from left to right over preset defaults and returns them as one record. An
 * option given twice keeps its last value, and an unknown option or a missing value throws an
 * ArgumentException that carries the usage text.
 */
namespace Park.Desktop;

/// <summary>The program's options: a script to play, where screenshots and data go, the window size.</summary>
internal sealed record CommandLine(string? ScriptPath, string ScreenshotFolder, string? DataFolder, int Width, int Height, int MaxFrames)
{
    public const string Usage = "usage: PelorinIsles [--script FILE] [--screenshots DIR] [--data DIR] [--size WxH] [--frames N]";

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        string? script = null, data = null;
        var shots = "screenshots";
        int width = 540, height = 960, frames = 0;
        for (var i = 0; i < args.Count; i++)
        {
            // Moves the loop's own index onto the value, so the loop's next step lands on the
            // following option: with "--data d", i goes from 0 to 1 here and then to 2.
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException(Usage);
            switch (args[i])
            {
                case "--script":
                    script = Next();
                    break;
                case "--screenshots":
                    shots = Next();
                    break;
                case "--data":
                    data = Next();
                    break;
                case "--frames":
                    frames = int.Parse(Next(), System.Globalization.CultureInfo.InvariantCulture);
                    break;
                case "--size":
                    // "540x960" splits into "540" and "960", width first; only a lower-case x
                    // separates them.
                    var parts = Next().Split('x');
                    width = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
                    height = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
                    break;
                default:
                    throw new ArgumentException(Usage);
            }
        }

        return new CommandLine(script, shots, data, width, height, frames);
    }
}
