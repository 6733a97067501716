/*
 * Answers the engine's name-based native calls through a short chain: the static call
 * "currentActivity" hands out the one activity, its "getFilesDir" wraps the player's data folder,
 * and that wrapper's "getCanonicalPath" gives the path as text. Names are matched exactly and
 * arguments are ignored; an unlisted name throws MissingMethodException.
 */
using Engine.Native;
using Engine.Runtime;

namespace com.norlix.stelvane.Desktop;

/// <summary>The desktop answer to the engine's native player class: one activity whose files folder is the data folder.</summary>
public sealed class DesktopHostPlayer(Player player) : INativeClass
{
    private readonly DesktopActivity _activity = new(player);

    public object? CallStatic(string method, object?[] args) => method switch
    {
        "currentActivity" => _activity,
        _ => throw new MissingMethodException(SVCoreUtils.HOST_JAVA_CLASS, method),
    };

    private sealed class DesktopActivity(Player player) : INativeInstance
    {
        public object? Call(string method, object?[] args) => method switch
        {
            "getFilesDir" => new DesktopFile(player.Settings.DataFolder),
            "joinQQGroup" => false,
            _ => throw new MissingMethodException("activity", method),
        };
    }

    private sealed class DesktopFile(string path) : INativeInstance
    {
        /// <summary>
        /// GetFullPath resolves a relative data folder against the current directory, whether or
        /// not it exists.
        /// </summary>
        public object? Call(string method, object?[] args) => method switch
        {
            "getCanonicalPath" => Path.GetFullPath(path),
            _ => throw new MissingMethodException("file", method),
        };
    }
}
