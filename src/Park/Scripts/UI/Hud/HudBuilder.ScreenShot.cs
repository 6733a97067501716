using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scripts.UI.Hud;

public static partial class HudBuilder
{
    /// <summary>
    /// Fills the screenshot-mode panel, a stretched child of the scene's canvas, and hands it to the
    /// HUD, whose screenshot button opens it: its close button at the bottom leaves the mode, and a
    /// column at the top right, where the HUD's tools stand outside the mode, holds the HUD toggle,
    /// the share button and the camera button, the last where the player pressed to come in.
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

        var size = new Vector2(80, 72);
        var toggle = MakeButton("UiOnOffButton", panel.Transform, TopRight, new Vector2(310, 430), size, Palette.Tool, null, null);
        ui._uiOnOffImage = Picture(Box("Icon", toggle.Transform, Centre, new Vector2(0, 3), new Vector2(52), null), HudArt.Icon("ui_off"));
        toggle.GetComponent<Button>()!.OnClick.AddListener(ui.ScreenShotUIOnOffClick);
        var share = MakeButton("ShareButton", panel.Transform, TopRight, new Vector2(310, 350), size, Palette.Tool, "share", null);
        share.GetComponent<Button>()!.OnClick.AddListener(ui.Capture2);
        var capture = MakeButton("CaptureButton", panel.Transform, TopRight, new Vector2(310, 270), size, Palette.Capture, "screenshot", null);
        capture.GetComponent<Button>()!.OnClick.AddListener(ui.Capture);

        ui._screenShotPanel = panel;
        ui._screenShotButton!.GetComponent<Button>()!.OnClick.AddListener(ui.ScreenShotOnClick);
    }
}
