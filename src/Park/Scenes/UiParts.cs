using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.UI.Behaviours;

namespace Park.Scenes;

/// <summary>Builds the UI pieces the scenes share: the portrait canvas, pictures, labels and buttons.</summary>
public static class UiParts
{
    /// <summary>The portrait layout size every canvas of the game is designed for.</summary>
    public static readonly Vector2 ReferenceSize = new(720f, 1280f);

    /// <summary>A root canvas named "Canvas", scaled so the 720x1280 layout stays whole in any window.</summary>
    public static Canvas Canvas(string name = "Canvas")
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        scaler.ReferenceResolution = ReferenceSize;
        return canvas;
    }

    /// <summary>
    /// A root canvas that follows the window the way the main scene's canvases do: 720 x 1280 in a
    /// portrait window and 1280 x 720 in a landscape one, by the "expand" rule, drawn at
    /// <paramref name="order"/> (one of <see cref="CanvasOrder"/>).
    /// </summary>
    public static Canvas FittedCanvas(string name, int order)
    {
        var canvas = Canvas(name);
        canvas.SortOrder = order;
        canvas.GameObject.AddComponent<UICanvasInitializer>();
        return canvas;
    }

    /// <summary>A canvas inside <paramref name="parent"/>'s canvas that covers it and draws at <paramref name="order"/> of its own.</summary>
    public static Canvas Layer(string name, Transform parent, int order)
    {
        var rect = Stretch(name, parent);
        var canvas = rect.GameObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = order;
        return canvas;
    }

    /// <summary>A rectangle of <paramref name="size"/> centred at <paramref name="position"/> from its parent's centre.</summary>
    public static RectTransform Box(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A rectangle that covers its parent.</summary>
    public static RectTransform Stretch(string name, Transform parent) => RectTransform.CreateStretched(name, parent);

    /// <summary>An image on <paramref name="rect"/>: the sprite, or a plain rectangle of the colour without one.</summary>
    public static Image Image(RectTransform rect, Sprite? sprite, Color? color = null)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>A centred label that lets clicks pass through to what lies beneath.</summary>
    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string value, int fontSize, Color? color = null)
    {
        var text = Box(name, parent, position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = color ?? Color.White;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button with a picture and, when <paramref name="label"/> is given, a centred "Label" child.</summary>
    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, Sprite sprite, string? label, int fontSize, Action onClick)
    {
        var rect = Box(name, parent, position, size);
        var image = Image(rect, sprite);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(onClick);
        if (label is not null)
        {
            Label("Label", rect, Vector2.Zero, size, label, fontSize);
        }

        return button;
    }

    /// <summary>An invisible full-size rectangle that takes every click over its parent.</summary>
    public static Button TapArea(string name, Transform parent, Action onClick)
    {
        var rect = Stretch(name, parent);
        Image(rect, null, Color.Clear);
        var button = rect.GameObject.AddComponent<Button>();
        button.Transition = Transition.None;
        button.OnClick.AddListener(onClick);
        return button;
    }
}
