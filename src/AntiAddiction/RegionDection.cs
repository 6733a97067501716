using Engine.Native;
using Engine.Runtime;

/// <summary>Asks the kit's region plug-in which region the device is in.</summary>
public static class RegionDection
{
    public const string PluginClass = "com.aak.regionplugin.AAKRegionDetection";
    public const string PluginMethod = "AAKDeviceCurrentLocale";

    private const string HostPlayerClass = "engine.player.NativePlayer";

    /// <summary>The device's region code ("CN" inside the regulated region); throws when the plug-in cannot answer.</summary>
    public static string GetCurrentLocale()
    {
        if (!Player.Current.Native.IsRegistered(PluginClass))
        {
            throw new InvalidOperationException($"The region plug-in {PluginClass} is not available.");
        }

        var plugin = new NativeClass(PluginClass);
        var activity = new NativeClass(HostPlayerClass).GetStatic<INativeInstance>("currentActivity");
        return plugin.CallStatic<string>(PluginMethod, activity)
               ?? throw new InvalidOperationException("The region plug-in gave no answer.");
    }
}
