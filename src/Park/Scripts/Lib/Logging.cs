using System.Runtime.CompilerServices;
using Engine.Diagnostics;

namespace Park.Scripts.Lib;

/// <summary>Trace lines that carry the caller's source file, method and line.</summary>
public static class Logging
{
    private const string SourceRoot = "/src/";

    /// <summary>Writes "file\nMethod:m|Line:n|Message:text" as one debug line.</summary>
    public static void Log(
        string message = "",
        [CallerFilePath] string filePath = "",
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int line = 0)
    {
        if (!Engine.Diagnostics.Log.IsEnabled(LogLevel.Debug))
        {
            return;
        }

        var file = ProjectRelative(filePath);
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}\nMethod:{1}|Line:{2}|Message:{3}", file, methodName, line, message);
        Engine.Diagnostics.Log.Debug(text, file, methodName, line);
    }

    // Build machines record absolute paths; only the part inside the source tree means anything to a reader.
    private static string ProjectRelative(string path)
    {
        var normalized = path.Replace('\\', '/');
        var at = normalized.LastIndexOf(SourceRoot, StringComparison.Ordinal);
        return at < 0 ? normalized : normalized[(at + SourceRoot.Length)..];
    }
}
