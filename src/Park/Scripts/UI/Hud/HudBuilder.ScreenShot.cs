using System.Numerics;
using Engine.Core;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Park.Scripts.UI.Hud;

public static partial class HudBuilder
{
    /// <summary>
    /// Fills the screenshot-mode panel, a stretched child of the scene's canvas, and hands it to the
    /// HUD, whose screenshot button opens it: its close button at the bottom leaves the mode.
    /// </summary>
    public static void BuildScreenShotPanel(UIManager ui, GameObject panel)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(panel);
        if (panel.Transform is RectTransform rect)
        {
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.SizeDelta = Vector2.Zero;
        }

        var close = MakeButton("CloseButton", panel.Transform, Bottom, new Vector2(0, -560), new Vector2(96, 96), Palette.Tool, "close", null);
        close.GetComponent<Button>()!.OnClick.AddListener(ui.ScreenShotClose);
        ui._screenShotPanel = panel;
        ui._screenShotButton!.GetComponent<Button>()!.OnClick.AddListener(ui.ScreenShotOnClick);
    }
}
