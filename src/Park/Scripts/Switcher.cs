using Engine.Core;
using Engine.Scenes;
using Park.Scripts.DataBank;

namespace Park.Scripts;

/// <summary>Sends a player who has finished the tutorial straight to the park, anyone else to the opening story.</summary>
public sealed class Switcher : Behaviour
{
    public const string MainScene = "MainScene";
    public const string OpScene = "OpScene";

    protected override void Start()
    {
        // The first use of the save model: this loads the save file.
        SceneLoader.LoadSceneAsync(DataManager.Instance.IsTutorialEnd() ? MainScene : OpScene);
    }
}
