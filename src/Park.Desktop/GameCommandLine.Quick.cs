using System.Globalization;

namespace Park.Desktop;

// The common command lines (none at all, or plain "--name value" pairs), read without System.CommandLine
// and the console: their first use costs some 25 ms on the way to opening the window. Anything this
// reading is not sure of (--help, --version, another spelling, a repeat, a value the full parse would
// refuse) is left to the full parse, so every help text, hint, error and exit code stays as it was.
internal static partial class GameCommandLine
{
    /// <summary>The options of a command line in the plain form, as <see cref="Parse"/> would read them; null for any other.</summary>
    internal static GameOptions? TryReadPlain(string[] args)
    {
        if (args.Length % 2 != 0)
        {
            return null;
        }

        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Length; i += 2)
        {
            if (!IsPlainName(args[i]) || !IsPlainValue(args[i + 1]) || !values.TryAdd(args[i], args[i + 1]))
            {
                return null;
            }
        }

        var script = values.GetValueOrDefault("--script");
        var (width, height) = (DefaultWidth, DefaultHeight);
        var frames = 0;
        if ((script is not null && !File.Exists(script))
            || (values.TryGetValue("--size", out var size) && !TryReadSize(size, out width, out height))
            || (values.TryGetValue("--frames", out var count) && !TryReadCount(count, out frames)))
        {
            return null;
        }

        return new GameOptions(script is null ? null : Path.GetFullPath(script), values.GetValueOrDefault("--screenshots"), values.GetValueOrDefault("--data"), width, height, frames);
    }

    private static bool IsPlainName(string name) => name is "--script" or "--screenshots" or "--data" or "--size" or "--frames";

    // A value that could be read as an option, a help alias or a response file (@FILE) is not plain.
    private static bool IsPlainValue(string value)
        => value.Length > 0 && value[0] is not ('-' or '@') && value is not ("/h" or "/?") && !value.Contains('\0');

    private static bool TryReadCount(string text, out int count)
    {
        count = 0;
        return text.Length <= 9 && text.All(char.IsAsciiDigit) && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count);
    }
}
