using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scripts.Animals.Overlay;

/// <summary>
/// The template "UIPrefab/FreeAnimalFollowUI": a point-sized overlay whose children are the heart
/// button (above the animal, hidden), the focus button, the end button and focus marker (hidden),
/// the floating gain text (hidden) and a free text line. Sizes are in the canvas's reference units.
/// </summary>
public static class FollowUITemplate
{
    public const string Path = "UIPrefab/FreeAnimalFollowUI";

    private static readonly Color GainInk = new(0.93f, 0.22f, 0.45f);

    public static GameObject Build()
    {
        var root = RectTransform.Create("FreeAnimalFollowUI");
        root.SizeDelta = Vector2.Zero;

        var heart = Control("HeartButton", root, new Vector2(0f, 104f), new Vector2(84f, 84f), "heart");
        heart.GameObject.SetActive(false);
        // The focus button is the animal itself to the touch: unseen, so it stays out of the pictures taken.
        var focus = Control("FocusButton", root, Vector2.Zero, new Vector2(44f, 44f), "focus");
        focus.GetComponent<Image>()!.Color = new Color(1f, 1f, 1f, 0f);
        var end = Control("EndButton", root, new Vector2(86f, -40f), new Vector2(64f, 64f), "close");
        end.GameObject.SetActive(false);
        var marker = Picture("TargetImage", root, new Vector2(150f, 150f), "focus");
        marker.GameObject.SetActive(false);

        var gain = Label("NumText", root, 40, GainInk);
        gain.GameObject.AddComponent<CanvasGroup>();
        gain.GameObject.SetActive(false);
        var text = Label("Text", root, 24, Color.White);
        text.RectTransform.AnchoredPosition = new Vector2(0f, -60f);

        var ui = root.GameObject.AddComponent<FreeAnimalFollowUI>();
        ui._heartButton = heart.GameObject;
        ui._button = focus.GetComponent<Button>()!;
        ui._endButton = end.GameObject;
        ui._targetImage = marker.GameObject;
        ui._numText = gain;
        ui._text = text;
        return root.GameObject;
    }

    private static RectTransform Control(string name, RectTransform parent, Vector2 position, Vector2 size, string icon)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = HudArt.Icon(icon);
        rect.GameObject.AddComponent<Button>().TargetGraphic = image;
        return rect;
    }

    private static RectTransform Picture(string name, RectTransform parent, Vector2 size, string icon)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SizeDelta = size;
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = HudArt.Icon(icon);
        image.RaycastTarget = false;
        return rect;
    }

    private static Text Label(string name, RectTransform parent, int fontSize, Color color)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SizeDelta = new Vector2(240f, 56f);
        var text = rect.GameObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        text.RaycastTarget = false;
        return text;
    }
}
