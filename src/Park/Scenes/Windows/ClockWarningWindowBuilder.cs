using System.Numerics;
using Engine.Core;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the clock warning: a small frame with the "error" title, a warning sign and the message; only the frame's close button leaves it.</summary>
public static class ClockWarningWindowBuilder
{
    public static DeviceTimeWarningModal Build(Transform modalRoot)
    {
        var window = Window<DeviceTimeWarningModal>(modalRoot, "DeviceTimeWarningModal", new Vector2(580f, 460f), out var shell);
        window._title = shell.Title;
        Picture("ClockImage", shell.Frame, new Vector2(0f, 80f), new Vector2(110f, 110f), HudArt.Icon("time"));
        window._text = Label("Text", shell.Frame, new Vector2(0f, -90f), new Vector2(500f, 170f), 28);
        return window;
    }
}
