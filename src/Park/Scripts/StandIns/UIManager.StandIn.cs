using Engine;

namespace Park;

/// <summary>Stand-in for the HUD: only the screenshot-mode question.</summary>
public sealed class UIManager : SceneSingleton<UIManager>
{
    public GameObject? _screenShotPanel;

    public bool IsScreenShotMode() => _screenShotPanel is not null && _screenShotPanel.ActiveSelf;
}
