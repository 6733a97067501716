using Engine.Diagnostics;

namespace java.util;

public static class JSharpLangUtils
{
    /// <summary>Writes a swallowed exception to the log as an exception entry.</summary>
    public static void printStackTrace(Exception ex) => Log.Exception(ex, com.norlix.svaddiction.AntiAddictionKit.DEBUG_LOG_TAG);
}
