/*
 * Takes the place of the native advertising class, so tests can read which calls the C# side made,
 * in order and with their arguments.
 */
using com.norlix.stelvane;
using Engine.Native;
using Engine.Runtime;

namespace Framework.Tests.Ads;

/// <summary>An advertising bridge class that hands out one instance and keeps every call made on it.</summary>
internal sealed class RecordingAdBridge : INativeClass, INativeInstance
{
    public List<string> Calls { get; } = new();

    public static RecordingAdBridge RegisterWith(Player player)
    {
        var bridge = new RecordingAdBridge();
        player.Native.Register(SVADSDK.MGR_CLASS_NAME, bridge);
        return bridge;
    }

    /// <summary>
    /// "GetInstance" answers with this same object, so calls made on the instance end up in the one
    /// list a test holds.
    /// </summary>
    public object? CallStatic(string method, object?[] args) => method == "GetInstance" ? this : null;

    public INativeInstance? Create(object?[] args) => this;

    public object? Call(string method, object?[] args)
    {
        // An empty last argument leaves a trailing space, as in "reportCustomEvent start ".
        Calls.Add(args.Length == 0 ? method : method + " " + string.Join(' ', args));
        return null;
    }
}
