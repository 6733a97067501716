using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Park.Desktop;

/// <summary>What the program runs with, from its command line.</summary>
/// <param name="ScreenshotFolder">Null: the "screenshots" folder inside the data folder.</param>
internal sealed record GameOptions(string? ScriptPath, string? ScreenshotFolder, string? DataFolder, int Width, int Height, int MaxFrames);

/// <summary>
/// The command line, through System.CommandLine: it brings the usual --help, --version, "did you
/// mean" hints and --name=value forms. A fault is answered with one line on standard error and
/// exit code 64 (a usage error), not with the whole help text.
/// </summary>
internal static partial class GameCommandLine
{
    public const int UsageError = 64;
    private const int MaxSide = 8192;
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;

    /// <summary>
    /// The options to run with; or null after --help or --version (printed to <paramref name="output"/>)
    /// or after a fault (one line on <paramref name="error"/>), with <paramref name="exitCode"/> to end with.
    /// </summary>
    public static GameOptions? Parse(string[] args, string description, TextWriter output, TextWriter error, out int exitCode)
    {
        var script = new Option<FileInfo>("--script")
        {
            Description = "Play the input script FILE (one step a line) with fixed frame times, then quit.",
            HelpName = "FILE",
        }.AcceptExistingOnly();
        var screenshots = new Option<string?>("--screenshots")
        {
            Description = "Write the script's screenshots to DIR [default: screenshots in the data folder].",
            HelpName = "DIR",
        };
        var data = new Option<string?>("--data")
        {
            Description = "Keep the save file and stores in DIR instead of the per-user data folder.",
            HelpName = "DIR",
        };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = $"The window's size in pixels [default: {DefaultWidth}x{DefaultHeight}].",
            HelpName = "WIDTHxHEIGHT",
            CustomParser = ParseSize,
        };
        var frames = new Option<int>("--frames") { Description = "Quit after N frames (0: no limit).", HelpName = "N" };
        frames.Validators.Add(static r =>
        {
            if (r.GetValueOrDefault<int>() < 0)
            {
                r.AddError("--frames takes a count of 0 or more.");
            }
        });

        var result = new RootCommand(description) { script, screenshots, data, size, frames }.Parse(args);
        if (result.Errors.Count > 0)
        {
            error.WriteLine($"{result.Errors[0].Message} See --help for the options.");
            exitCode = UsageError;
            return null;
        }

        // The root has no action of its own: an action here is --help or --version.
        if (result.Action is not null)
        {
            exitCode = result.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return null;
        }

        exitCode = 0;
        var (width, height) = result.GetResult(size) is null ? (DefaultWidth, DefaultHeight) : result.GetValue(size);
        return new GameOptions(result.GetValue(script)?.FullName, result.GetValue(screenshots), result.GetValue(data), width, height, result.GetValue(frames));
    }

    private static (int, int) ParseSize(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (TryReadSize(text, out var width, out var height))
        {
            return (width, height);
        }

        result.AddError($"--size takes WIDTHxHEIGHT in pixels, each 1 to {MaxSide}, such as 540x960, not '{text}'.");
        return default;
    }

    private static bool TryReadSize(string text, out int width, out int height)
    {
        var parts = text.Split('x', 'X');
        width = height = 0;
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is > 0 and <= MaxSide && height is > 0 and <= MaxSide;
    }
}
