using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace com.norlix.svaddiction.view;

/// <summary>The pieces the kit's layouts are built from: rectangles, panels, labels that fit their text, buttons, fields.</summary>
internal static class KitLayout
{
    public static readonly Color Ink = new(0.13f, 0.14f, 0.16f, 1f);
    public static readonly Color Body = new(0.27f, 0.29f, 0.32f, 1f);
    public static readonly Color Muted = new(0.55f, 0.57f, 0.6f, 1f);
    public static readonly Color Accent = new(0.2f, 0.47f, 0.96f, 1f);
    public static readonly Color Soft = new(0.93f, 0.94f, 0.96f, 1f);
    public static readonly Color Paper = Color.White;

    public static RectTransform Box(string name, Transform? parent, Vector2 size, Vector2? position = null)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position ?? Vector2.Zero;
        return rect;
    }

    /// <summary>A rectangle covering its parent.</summary>
    public static RectTransform Stretch(string name, Transform parent)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }

    public static Image Fill(RectTransform rect, Color color, bool blocksInput = true)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = blocksInput;
        return image;
    }

    /// <summary>A column that stacks its children from the top and grows to hold them.</summary>
    public static VerticalStack Column(RectTransform rect, Padding padding, float spacing)
    {
        var stack = rect.GameObject.AddComponent<VerticalStack>();
        stack.Padding = padding;
        stack.Spacing = spacing;
        stack.FitContent = true;
        return stack;
    }

    /// <summary>A row that lays its shown children side by side and stays centred as they come and go.</summary>
    public static HorizontalStack Row(string name, Transform parent, float height, float spacing)
    {
        var rect = Box(name, parent, new Vector2(0f, height));
        var stack = rect.GameObject.AddComponent<HorizontalStack>();
        stack.Spacing = spacing;
        stack.FitContent = true;
        return stack;
    }

    /// <summary>A wrapping label that takes no input; with <paramref name="fit"/> its height follows its lines.</summary>
    public static Text Label(string name, Transform parent, float width, string value, int fontSize, Color color, TextAnchor alignment, bool fit = true)
    {
        var text = Box(name, parent, new Vector2(width, fontSize * 1.5f)).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        if (fit)
        {
            FitHeight(text);
        }

        return text;
    }

    /// <summary>Makes a label as tall as its wrapped lines.</summary>
    public static void FitHeight(Text text)
    {
        var lines = Math.Max(1, text.GetLines().Count);
        var height = MathF.Ceiling(lines * UiSystem.Current.TextMeasurer.LineHeight(text.FontSize)) + 4f;
        text.RectTransform.SizeDelta = new Vector2(text.RectTransform.SizeDelta.X, height);
    }

    /// <summary>Gives a button this one action in place of any it had.</summary>
    public static void Rebind(Button? button, Action action)
    {
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(action);
    }

    /// <summary>A flat button with a centred label that a <see cref="UIMarker"/> can change.</summary>
    public static Button Button(string name, Transform parent, Vector2 size, string label, Color face, Color ink, int fontSize = 28)
    {
        var rect = Box(name, parent, size);
        var image = Fill(rect, face);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var text = Label("Label", rect, size.X, label, fontSize, ink, TextAnchor.MiddleCenter, fit: false);
        text.RectTransform.SizeDelta = size;
        text.Wrap = false;
        rect.GameObject.AddComponent<UIMarker>().m_Labeltext = text;
        return button;
    }
}
