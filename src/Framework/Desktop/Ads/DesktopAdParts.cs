/*
 * Builds the pieces the banner, interstitial and video are put together from. Box or Stretch makes
 * the rectangle, and Fill, Label or Button then adds components to that rectangle's own object.
 * Presses are decided here too: a Fill takes them unless its caller turns RaycastTarget off, while
 * a Label lets them through.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace com.norlix.stelvane.Desktop;

/// <summary>Small builders for the desktop adverts' own canvas.</summary>
internal static class DesktopAdParts
{
    /// <summary>
    /// One value serves as both anchors and the pivot, so position is the offset between the same
    /// point of box and parent, with y growing upwards. Anchor (1, 1) with position (-4, -4) puts
    /// the top right corner 4 points in from the parent's.
    /// </summary>
    public static RectTransform Box(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    public static RectTransform Stretch(string name, Transform parent) => RectTransform.CreateStretched(name, parent);

    /// <summary>A plain rectangle (or a picture) that takes the presses over it, so nothing below hears them.</summary>
    public static Image Fill(RectTransform rect, Color color, Sprite? sprite = null)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static Text Label(RectTransform rect, string value, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// The face takes the presses, and the caption is a stretched child that ignores them, so the
    /// whole rectangle reacts, text included.
    /// </summary>
    public static Button Button(RectTransform rect, Color face, string label, int fontSize, Color ink, Action onClick)
    {
        var image = Fill(rect, face);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(onClick);
        Label(Stretch("Label", rect), label, fontSize, ink);
        return button;
    }

    /// <summary>The small yellow "Ad" mark every advert carries.</summary>
    public static void AdBadge(Transform parent, Vector2 anchor, Vector2 position)
    {
        var badge = Box("AdBadge", parent, anchor, position, new Vector2(26f, 16f));
        Fill(badge, DesktopAdArt.Badge).RaycastTarget = false;
        Label(Stretch("Label", badge), "Ad", 11, DesktopAdArt.Ink);
    }
}
