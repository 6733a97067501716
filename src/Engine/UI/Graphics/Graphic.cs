using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.UI.Graphics;

/// <summary>Something drawn on a canvas: a colour, and whether pointer hits stop at it.</summary>
public abstract class Graphic : Behaviour, IHasColor
{
    /// <inheritdoc />
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the event system can hit this graphic; when off, input passes through it.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform
        => Transform as RectTransform ?? throw new InvalidOperationException($"\"{Name}\" has no RectTransform.");

    /// <summary>The selectable that tints this graphic by its state, if any.</summary>
    internal Selectable? TintSource { get; set; }

    /// <summary>The colour to draw: own colour times the selectable's tint, alpha times the canvas groups' alpha.</summary>
    public Color DrawColor
    {
        get
        {
            var c = TintSource is { } s && s ? Color * s.CurrentTint : Color;
            return c with { A = c.A * CanvasGroup.EffectiveAlpha(Transform) };
        }
    }

    protected internal override void Awake()
    {
        if (Transform is not Layout.RectTransform)
        {
            GameObject.AddComponent<RectTransform>();
        }
    }
}
