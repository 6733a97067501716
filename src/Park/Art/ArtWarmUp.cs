using Engine.Runtime;
using Park.Art.Layout;
using Park.Art.Pictures;
using Park.Art.Sounds;
using Park.Scripts.UI.Hud.Art;

namespace Park.Art;

/// <summary>
/// Art the park's scenes need that depends on nothing but constants, worked out on a worker thread
/// from the start of the program, so the splash and the park find it done instead of building it
/// while the player waits: the splash picture, the bridge routes between the islands, the HUD's
/// icons and the sounds. Each is kept behind a thread-safe cache, so a scene that gets there first
/// computes it itself, once.
/// </summary>
public static class ArtWarmUp
{
    public static Task Start() => BackgroundWarmUp.Run(static () =>
    {
        _ = StoryPictures.Cover;
        _ = ParkLayout.BridgeOf(0);
        foreach (var name in HudIconArt.All.Keys)
        {
            _ = HudArt.Icon(name);
        }

        foreach (var name in SoundBank.Names)
        {
            _ = SoundBank.Samples(name);
        }
    });
}
