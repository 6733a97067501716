using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Park.Art.Pictures;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;

namespace Park.Scenes;

/// <summary>What screenshot mode needs of the scene beyond its panel: the HUD canvas, the flash over the screen and the watermark logo.</summary>
public static class ScreenShotParts
{
    public const string LogoName = "main_ss_logo";

    public static void Wire(UIManager hud, GameObject canvas)
    {
        hud._canvas = canvas.GetComponent<Canvas>();
        var flash = UiParts.Layer("FlashImage", canvas.Transform, CanvasOrder.Flash).GameObject;
        UiParts.Image((RectTransform)flash.Transform, null, Color.White).RaycastTarget = false;
        flash.SetActive(false);
        hud._flashImage = flash;
        var title = TextLookup.Shipped.GetString(TextKeys.GameTitle, LanguageCodes.English);
        hud._logo = LogoPicture.Paint(LogoName, title, UiSystem.Current.TextRasterizer);
    }
}
