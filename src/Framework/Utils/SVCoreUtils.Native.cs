/*
 * Calls static methods of the native utility class by name, passing the current activity where the
 * method takes one. Calls wrapped in Fallback turn a failure into a fixed answer, or into silence
 * when there is no result; the unwrapped ones let the exception reach the caller.
 */
using Engine.Diagnostics;
using Engine.Native;
using Engine.Runtime;

public static partial class SVCoreUtils
{
    /// <summary>
    /// Not wrapped, so a native failure reaches the caller; StelvaneNativeShare.Share calls it on
    /// mobile platforms only.
    /// </summary>
    public static void SocialShare(string title, string desc, string url, string imagePath)
        => getUtilClass().CallStatic("openShareDialog", getHostActivity(), ShareText(title, desc, url), imagePath);

    // With a title: "【title】", a line break, then the description and the link.
    private static string ShareText(string? title, string desc, string url)
        => string.IsNullOrEmpty(title) ? $"{desc} {url}" : $"【{title}】\n{desc} {url}";

    /// <summary>
    /// Empty text can mean a failed read as well as an empty file. GetGameConf needs no check for
    /// it, because parsing empty text throws and it then takes its defaults.
    /// </summary>
    public static string ReadTextFileFromAssets(string fileName)
        => Fallback(() => getUtilClass().CallStatic<string>("readTextFileFromAssets", getHostActivity(), fileName), string.Empty);

    public static string EncodeBase64(string value)
        => Fallback(() => getUtilClass().CallStatic<string>("encodeBase64", value), string.Empty);

    public static string DecodeBase64(string value)
        => Fallback(() => getUtilClass().CallStatic<string>("decodeBase64", value), string.Empty);

    public static string GetDeviceCRC()
        => Fallback(() => getUtilClass().CallStatic<string>("getDeviceCRC", getHostActivity()), "unknown");

    public static string GetAppName()
        => Fallback(() => getUtilClass().CallStatic<string>("getAppName", getHostActivity()), "unknown");

    public static string GetAppVersion()
        => Fallback(() => getUtilClass().CallStatic<string>("getAppVersion", getHostActivity()), "unknown");

    public static bool IsDebugVersion()
        => Fallback(() => getUtilClass().CallStatic<bool>("isDebugVersion", getHostActivity()), false);

    /// <summary>An instance call on the activity, with the player class looked up afresh.</summary>
    public static bool JoinQQGroup()
        => Fallback(() => new NativeClass(HOST_JAVA_CLASS).GetStatic<INativeInstance>("currentActivity")?.Call("joinQQGroup", []) is true, false);

    public static void ShowAlertDialog(string title, string desc)
    {
        if (!Application.IsMobilePlatform)
        {
            Log.Warning($"[{title}]{desc}");
            return;
        }

        // With a single argument this picks the Action overload, so a dialog that fails to open is
        // dropped without a log line.
        Fallback(() => getUtilClass().CallStatic("showAlertDialog", getHostActivity(), title, desc));
    }

    public static void BroadcastCommand(int code, string command)
        => getUtilClass().CallStatic("broadcastCommand", getHostActivity(), code, command);

    public static void ExecApplicationQuit() => getUtilClass().CallStatic("execApplicationQuit");

    /// <summary>
    /// Not wrapped, unlike IsDebugVersion: false is the native side's own answer, and a failure
    /// arrives as an exception.
    /// </summary>
    public static bool IsAppOnDevice(string packageName)
        => getUtilClass().CallStatic<bool>("isAppOnDevice", getHostActivity(), packageName);

    // The native side may fail in any way; these calls are specified to answer a fixed value then.
    private static T Fallback<T>(Func<T?> call, T fallback)
    {
        // The lambdas look up the class and the activity themselves, so a failed lookup is caught
        // here too.
        try
        {
            // The fallback replaces a null result; for bool there is no null, so a native false is
            // returned as it is and the fallback counts only after an exception.
            return call() ?? fallback;
        }
        catch (Exception)
        {
            return fallback;
        }
    }

    private static void Fallback(Action call)
    {
        try
        {
            call();
        }
        catch (Exception)
        {
        }
    }
}
