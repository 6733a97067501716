using com.norlix.stelvane.Desktop;
using Engine;

namespace Park;

/// <summary>Starts the game on a player: the desktop native side, resources, scenes, then the first scene.</summary>
public static class ParkGame
{
    public static void Boot(Player player)
    {
        DesktopNativeUtils.Register(player);
    }

    /// <summary>Every text the game can show, so the window's font loads their characters up front.</summary>
    public static IEnumerable<string> KnownTexts(Settings settings) => Array.Empty<string>();
}
