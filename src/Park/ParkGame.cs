using com.norlix.stelvane;
using com.norlix.stelvane.Desktop;
using com.norlix.svaddiction.Desktop;
using Engine.Assets;
using Engine.Configuration;
using Engine.Runtime;
using Park.Art.Effects;
using Park.Art.Previews;
using Park.Art.Sounds;
using Park.Art;
using Park.Scenes;
using Park.Scenes.Windows;
using Park.Scripts.Animals;
using Park.Scripts.DataBank;
using Park.Scripts.Tap;

namespace Park;

/// <summary>Starts the game on a player: the data folder tidied, the desktop native side, resources, scenes, then the first scene.</summary>
public static class ParkGame
{
    /// <summary>The game as the engine and the desktop know it: its name, identifier, folders and settings prefix.</summary>
    public static AppIdentity Identity { get; } = new("Pelorin Isles", "com.norlix.pelorinisles", "pelorin-isles", "PELORIN_");

    public static void Boot(Player player)
    {
        DataFolderCleanup.Run(player);
        DesktopNativeUtils.Register(player);
        DesktopRegionDetection.Register(player);
        RegisterResources(player.Resources);
        ParkScenes.Register(player);
        player.Scenes.LoadScene(ParkScenes.SplashScene);
    }

    /// <summary>What keeps the game from starting with these settings (a save key it cannot use), or null.</summary>
    public static string? SettingsProblem(Settings settings) => Cryptor.SettingsProblem(settings);

    /// <summary>Every model, effect and sound the game loads by path, and the advertising configuration of the build.</summary>
    public static void RegisterResources(ResourceRegistry resources)
    {
        SoundResources.Register(resources);
        ParkResources.Register(resources);
        AnimalTemplates.Register(resources);
        TapTemplates.Register(resources);
        EffectResources.Register(resources);
        PaymentResources.Register(resources);
        resources.Register(SVADConfigAsset.ResourcePath, static () => new SVADConfigAsset());
        WindowTemplates.Register(resources);
        ShopTemplates.Register(resources);
        PreviewResources.Register(resources);
    }

    /// <summary>
    /// Every text the game can show, so the window's font loads their characters up front: the
    /// player's own table, read once, by whichever thread enumerates them first.
    /// </summary>
    public static IEnumerable<string> KnownTexts(Player player) => TextLookup.AllTexts(player);
}
