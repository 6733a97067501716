using Engine.Core;

namespace Park.Scripts.UI.Hud;

public sealed partial class UIManager
{
    public GameObject? _screenShotPanel;

    /// <summary>Whether the screenshot panel is up.</summary>
    public bool IsScreenShotMode() => _screenShotPanel is not null && _screenShotPanel.ActiveSelf;
}
