using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine.Native;
using Engine.Runtime;

/// <summary>
/// The framework's native utilities: calls into the native utility class and the game-config
/// switches. Calls that fail answer a fixed fallback (empty text, "unknown", false) unless noted.
/// </summary>
public static partial class SVCoreUtils
{
    public const string JAVA_CLASS = "com.norlix.svjniutils.svcoreutils.SVCoreUtils";

    /// <summary>The engine's native player class; its static "currentActivity" is the running activity.</summary>
    public const string HOST_JAVA_CLASS = "engine.player.NativePlayer";

    private static NativeClass? proxy;
    private static NativeClass? hostClass;

    public static NativeClass getUtilClass() => proxy ??= new NativeClass(JAVA_CLASS);

    public static NativeClass getHostClass() => hostClass ??= new NativeClass(HOST_JAVA_CLASS);

    /// <summary>The current activity, read afresh on every call (it changes when the activity is rebuilt).</summary>
    public static INativeInstance? getHostActivity() => getHostClass().GetStatic<INativeInstance>("currentActivity");

    public static string GetMD5Hash(string msg)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(msg));
        return Convert.ToHexStringLower(digest).PadLeft(32, '0');
    }

    public static bool isChineseUser() => IsSimplifiedChinese(Application.SystemLanguage);

    private static bool IsSimplifiedChinese(string cultureName)
    {
        try
        {
            for (var c = CultureInfo.GetCultureInfo(cultureName); !string.IsNullOrEmpty(c.Name); c = c.Parent)
            {
                if (c.Name is "zh-Hans" or "zh-CN" or "zh-SG")
                {
                    return true;
                }
            }
        }
        catch (CultureNotFoundException)
        {
        }

        return false;
    }
}
