using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.UI.Windows;
using Park.Scripts.UI.Windows.Shop.Art;

namespace Park.Scenes.Windows;

/// <summary>The pieces the shop's windows are built from: a dimmed backdrop, a framed panel with a title ribbon, labels and faces.</summary>
internal static class ShopWindowParts
{
    public static readonly Color Ink = new(0.3f, 0.19f, 0.12f);
    public static readonly Color PanelFace = new(1f, 0.97f, 0.9f);
    public static readonly Color InnerFace = new(0.9f, 0.95f, 1f);
    public static readonly Color CardFace = new(1f, 1f, 1f, 0.92f);
    public static readonly Color RibbonFace = new(1f, 0.55f, 0.7f);
    public static readonly Color PriceFace = new(1f, 0.62f, 0.3f);
    public static readonly Color LinkInk = new(0.18f, 0.4f, 0.78f);

    /// <summary>A hidden window object under <paramref name="modalRoot"/> whose backdrop takes every press meant for the park.</summary>
    public static GameObject Window(Transform modalRoot, string name)
    {
        var root = UiParts.Box(name, modalRoot, Vector2.Zero, UiParts.ReferenceSize);
        root.GameObject.AddComponent<FitInParent>();
        root.GameObject.SetActive(false);
        UiParts.Image(UiParts.Box("Backdrop", root, Vector2.Zero, new Vector2(4000f, 4000f)), null, new Color(0f, 0f, 0f, 0.45f));
        return root.GameObject;
    }

    /// <summary>The panel that pops in and shrinks out, with its title ribbon; returns the panel and the title label.</summary>
    public static (Image Frame, Text Title) Frame(GameObject window, Vector2 position, Vector2 size)
    {
        var frame = UiParts.Box("Frame", window.Transform, position, size);
        var image = UiParts.Image(frame, HudArt.Panel((int)size.X, (int)size.Y, PanelFace));
        var ribbon = UiParts.Box("Ribbon", frame, new Vector2(0f, (size.Y / 2f) + 4f), new Vector2(360f, 84f));
        UiParts.Image(ribbon, HudArt.Face(360, 84, RibbonFace)).RaycastTarget = false;
        var title = Label("TitleText", ribbon, Vector2.Zero, new Vector2(330f, 70f), 40, Color.White);
        return (image, title);
    }

    /// <summary>The frame's close button at its top-right corner.</summary>
    public static T CloseButton<T>(Image frame) where T : CloseButton, new()
    {
        var size = frame.RectTransform.SizeDelta;
        var rect = UiParts.Box("CloseButton", frame.Transform, new Vector2((size.X / 2f) - 20f, (size.Y / 2f) - 10f), new Vector2(76f, 76f));
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = UiParts.Image(rect, ShopAtlas.CloseButton);
        var close = rect.GameObject.AddComponent<T>();
        button.OnClick.AddListener(close.CloseOnClick);
        rect.GameObject.SetActive(false);
        return close;
    }

    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, int fontSize, Color? color = null)
    {
        var text = UiParts.Label(name, parent, position, size, string.Empty, fontSize, color ?? Ink);
        text.Wrap = false;
        return text;
    }

    /// <summary>A raised face that can be pressed, with a "Text" label; the label flashes red when money is short.</summary>
    public static (Button Button, Text Text) FaceButton(string name, Transform parent, Vector2 position, Vector2 size, Color face, int fontSize)
    {
        var rect = UiParts.Box(name, parent, position, size);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = UiParts.Image(rect, HudArt.Face((int)size.X, (int)size.Y, face));
        var text = Label("Text", rect, new Vector2(0f, 2f), size - new Vector2(16f, 8f), fontSize, Color.White);
        text.GameObject.AddComponent<TextAnimation>();
        return (button, text);
    }
}
