/*
 * Forwards each call to the scene manager of whichever player is current at that moment, so it
 * throws InvalidOperationException when no player is running.
 */
using Engine.Runtime;

namespace Engine.Scenes;

/// <summary>The running player's scenes, for game code.</summary>
public static class SceneLoader
{
    public static Scene ActiveScene => Player.Current.Scenes.ActiveScene;

    public static void LoadScene(string name) => Player.Current.Scenes.LoadScene(name);

    public static SceneLoadOperation LoadSceneAsync(string name) => Player.Current.Scenes.LoadSceneAsync(name);

    public static void ReloadActiveScene() => Player.Current.Scenes.ReloadActiveScene();
}
