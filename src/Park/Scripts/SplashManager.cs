using Engine.Core;
using Engine.Scenes;
using Park.Scripts.DataBank;

namespace Park.Scripts;

/// <summary>The splash scene's two buttons: start the game, or show the age-rating notice.</summary>
public sealed class SplashManager : Behaviour
{
    public const string SwitcherScene = "SwitcherScene";

    public void StartGame() => SceneLoader.LoadScene(SwitcherScene);

    /// <summary>The native side opens the age-rating notice on this command.</summary>
    public void OnClickCadpa() => SVCoreUtils.BroadcastCommand(GameConsts.OpenCadpa, "");
}
