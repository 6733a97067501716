using Engine.Runtime;
using Engine.UI.Graphics;
using Park.Scripts.UI.Windows;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>Asks whether to quit; the back key opens it when no window is open. Quitting saves on the way out.</summary>
public sealed class AppCloseModal : Modal
{
    public Text _text = null!;
    public Text _yesText = null!;
    public Text _noText = null!;

    public override void CloseCallBack() => PlaySe("click");

    public void Open()
    {
        PlaySe("click");
        Show();
        _text.Value = Text("game_exit");
        _yesText.Value = Text("yes");
        _noText.Value = Text("no");
    }

    /// <summary>The yes button.</summary>
    public void AppQuit()
    {
        PlaySe("click");
        Application.Quit();
    }
}
