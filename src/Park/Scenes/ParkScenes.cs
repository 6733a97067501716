using Engine.Core;
using Engine.Runtime;
using Engine.Scenes;
using Park.Scripts;

namespace Park.Scenes;

/// <summary>The game's four scenes, from the splash through the opening into the park.</summary>
public static class ParkScenes
{
    /// <summary>The first scene: start button, age-rating button and loading dots.</summary>
    public const string SplashScene = "SplashScene";

    public static void Register(Player player)
    {
        player.Scenes.Register(SplashScene, SplashSceneBuilder.Build);
        player.Scenes.Register(SplashManager.SwitcherScene, BuildSwitcher);
        player.Scenes.Register(Switcher.OpScene, OpSceneBuilder.Build);
        player.Scenes.Register(Switcher.MainScene, MainSceneBuilder.Build);
    }

    private static void BuildSwitcher(Scene scene) => new GameObject("Switcher").AddComponent<Switcher>();
}
