using Engine.Runtime;
using Park.Scripts.DataBank;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// Paints, on a worker thread once the park is up, the pictures the windows a player opens first
/// would otherwise paint on the frame thread: the facility window's buildings, staff faces and type
/// badges (over half a second at its first opening in a full park), the same building the island
/// unlock welcomes with, and the gacha page's icons. Each painter keeps its pictures behind a
/// thread-safe cache, so a window that gets there first paints the picture itself, once.
/// </summary>
public static class WindowArtWarmUp
{
    /// <summary>Starts the painting; <paramref name="staff"/> are the species on the facilities' staff.</summary>
    public static Task Start(IReadOnlyList<int> staff) => BackgroundWarmUp.Run(() =>
    {
        for (var facility = 0; facility < Config.FACILITY_SIZE; facility++)
        {
            _ = FacilityPictures.For(facility);
        }

        foreach (var species in staff)
        {
            _ = AnimalPortraits.For(species);
        }

        for (var type = 0; type < WindowIcons.TypeColors.Length; type++)
        {
            _ = WindowIcons.Icon("type_" + type.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        GachaPageTemplate.PaintIcons();
    });
}
