using System.Globalization;
using Engine.Configuration;
using Engine.Native;
using Engine.Runtime;

namespace com.norlix.svaddiction.Desktop;

/// <summary>
/// The desktop answer to the kit's region plug-in: the "aak.region" setting, or else the region of
/// the system culture (empty when the culture names none, which counts as outside the region).
/// </summary>
public sealed class DesktopRegionDetection(Player player) : INativeClass
{
    public const string RegionSetting = "aak.region";

    public object? CallStatic(string method, object?[] args) => method switch
    {
        RegionDection.PluginMethod => player.Settings.Find(RegionSetting)?.Trim() ?? SystemRegion(),
        _ => throw new MissingMethodException(RegionDection.PluginClass, method),
    };

    /// <summary>Call once at start-up, with the framework's desktop native side.</summary>
    public static void Register(Player player) => player.Native.Register(RegionDection.PluginClass, new DesktopRegionDetection(player));

    private static string SystemRegion()
    {
        try
        {
            return new RegionInfo(CultureInfo.CurrentCulture.Name).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
