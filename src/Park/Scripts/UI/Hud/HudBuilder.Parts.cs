using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scripts.UI.Hud;

public static partial class HudBuilder
{
    // Large enough to stay near 10 pixels in the smallest window (a scale of 0.47).
    private const int CaptionSize = 21;
    private static readonly Color CaptionInk = new(0.3f, 0.19f, 0.12f);

    /// <summary>The canvas the layout is drawn for; positions are given from its centre.</summary>
    private static readonly Vector2 Design = new(720, 1280);

    // The edges (and corners) a part of the HUD keeps to in a window of any shape.
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// A rectangle pinned to <paramref name="anchor"/> of its parent. Its <paramref name="position"/> is
    /// where its centre lies from the parent's centre when the parent is the 720 x 1280 design, so
    /// there every anchor gives the same place; in a parent of another size it keeps its distance
    /// to the anchor.
    /// </summary>
    private static RectTransform Box(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color? color)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position - ((anchor - Centre) * Design);
        rect.SizeDelta = size;
        if (color is { } c)
        {
            var image = rect.GameObject.AddComponent<Image>();
            image.Color = c;
            image.RaycastTarget = false;
        }

        return rect;
    }

    private static Image Picture(RectTransform rect, Sprite sprite)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    private static Text Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, int fontSize)
    {
        var text = Box(name, parent, anchor, position, size, null).GameObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A raised face with an icon, and under it a caption from the text table when a key is given.</summary>
    private static GameObject MakeButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color face, string? icon, string? captionKey)
    {
        var rect = Box(name, parent, anchor, position, size, Color.White);
        var image = rect.GetComponent<Image>()!;
        image.Sprite = HudArt.Face((int)size.X, (int)size.Y, face);
        image.RaycastTarget = true;
        rect.GameObject.AddComponent<Button>();
        var side = MathF.Min(size.X, size.Y);
        if (icon is not null)
        {
            var iconSize = captionKey is null ? side * 0.72f : side * 0.56f;
            var lift = captionKey is null ? 3f : size.Y * 0.12f;
            Picture(Box("Icon", rect, Centre, new Vector2(0, lift), new Vector2(iconSize), null), HudArt.Icon(icon));
        }

        if (captionKey is not null)
        {
            var caption = Label("Text", rect, Centre, new Vector2(0, (-size.Y / 2f) + 22f), new Vector2(size.X - 12f, 26f), CaptionSize);
            caption.Value = TextLookup.GetString(captionKey);
            caption.Color = CaptionInk;
            FitWidth(caption);
        }

        return rect.GameObject;
    }

    // Long translations shrink to the face rather than spill over their neighbours.
    private static void FitWidth(Text text)
    {
        var room = text.RectTransform.SizeDelta.X;
        while (text.FontSize > 11 && text.PreferredWidth > room)
        {
            text.FontSize--;
        }
    }

    /// <summary>The face colours: one bright colour per kind of button.</summary>
    private static class Palette
    {
        public static readonly Color Tap = new(0.38f, 0.78f, 1f);
        public static readonly Color Farm = new(0.6f, 0.88f, 0.45f);
        public static readonly Color Zoo = new(1f, 0.74f, 0.42f);
        public static readonly Color Lab = new(0.62f, 0.8f, 1f);
        public static readonly Color Fever = new(1f, 0.55f, 0.42f);
        public static readonly Color Daily = new(0.5f, 0.88f, 0.78f);
        public static readonly Color Trophy = new(1f, 0.85f, 0.35f);
        public static readonly Color Shop = new(1f, 0.66f, 0.78f);
        public static readonly Color Side = new(1f, 0.97f, 0.9f);
        public static readonly Color Tool = new(0.88f, 0.94f, 1f);
        public static readonly Color Capture = new(1f, 0.86f, 0.45f);
        public static readonly Color Plus = new(0.45f, 0.82f, 0.35f);
        public static readonly Color ExpBar = new(0.55f, 0.92f, 0.35f);
        public static readonly Color Warning = new(1f, 0.45f, 0.4f);
    }
}
