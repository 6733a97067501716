/*
 * Answers calls that arrive as a method name and an untyped argument array, through one switch.
 * Text reads the string arguments, while Logged and Quit do their work and return null, so that
 * actions without a result fit the same expression as queries.
 */
using System.Text;
using Engine.Diagnostics;
using Engine.Native;
using Engine.Runtime;

namespace com.norlix.stelvane.Desktop;

/// <summary>
/// The desktop answer to the native utility class: package files come from the program's assets
/// folder, alerts become warning lines, and quitting asks the host for an orderly close, so the
/// quit-time saves run.
/// </summary>
public sealed class DesktopCoreUtils(Player player) : INativeClass
{
    /// <summary>
    /// A name without an arm throws instead of returning null, so a new call needs its own arm. The
    /// device value is a checksum of the machine name as at least eight hex digits, so it changes
    /// when the machine is renamed. Malformed Base64 text throws a FormatException to the caller.
    /// </summary>
    public object? CallStatic(string method, object?[] args) => method switch
    {
        "readTextFileFromAssets" => AssetFiles.Read(player.Settings, Text(args, 1)),
        "encodeBase64" => Convert.ToBase64String(Encoding.UTF8.GetBytes(Text(args, 0))),
        "decodeBase64" => Encoding.UTF8.GetString(Convert.FromBase64String(Text(args, 0))),
        "getDeviceCRC" => CRC32.GetCrc32(Encoding.UTF8.GetBytes(Environment.MachineName)).ToString("x8", System.Globalization.CultureInfo.InvariantCulture),
        "getAppName" => Application.ProductNameIn(player.Settings),
        "getAppVersion" => Application.Version,
        "isDebugVersion" => player.Settings.DeveloperMode,
        "isAppOnDevice" => false,
        "showAlertDialog" => Logged(LogLevel.Warning, $"[{Text(args, 1)}]{Text(args, 2)}"),
        "openShareDialog" => Logged(LogLevel.Info, $"[SVCoreUtils]No share sheet on the desktop: {Text(args, 1)} ({Text(args, 2)})"),
        "broadcastCommand" => Logged(LogLevel.Info, $"[SVCoreUtils]Command {args.ElementAtOrDefault(1)} {Text(args, 2)}"),
        "execApplicationQuit" => Quit(),
        _ => throw new MissingMethodException(SVCoreUtils.JAVA_CLASS, method),
    };

    private object? Quit()
    {
        player.RequestQuit();
        return null;
    }

    private static object? Logged(LogLevel level, string line)
    {
        Log.Write(level, line, nameof(DesktopCoreUtils), nameof(CallStatic), 0);
        return null;
    }

    /// <summary>
    /// A missing, null or non-string argument becomes an empty string, so a short array does not
    /// throw here.
    /// </summary>
    private static string Text(object?[] args, int index) => args.ElementAtOrDefault(index) as string ?? string.Empty;
}
