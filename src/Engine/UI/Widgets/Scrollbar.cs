using System.Numerics;
using Engine.Core;
using Engine.UI.Layout;

namespace Engine.UI.Widgets;

/// <summary>Shows how far a scroll view is scrolled: its handle spans <see cref="Size"/> of the track at <see cref="Value"/>.</summary>
public sealed class Scrollbar : Behaviour
{
    private float _value;
    private float _size = 1f;

    /// <summary>The handle, a child stretched across the track.</summary>
    public RectTransform? HandleRect { get; set; }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = GameMath.Clamp01(value);
            PlaceHandle();
        }
    }

    /// <summary>The visible share of the content, 0..1.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = GameMath.Clamp01(value);
            PlaceHandle();
        }
    }

    private void PlaceHandle()
    {
        if (HandleRect is null)
        {
            return;
        }

        var low = _value * (1f - _size);
        HandleRect.AnchorMin = new Vector2(0f, low);
        HandleRect.AnchorMax = new Vector2(1f, low + _size);
        HandleRect.SizeDelta = Vector2.Zero;
        HandleRect.AnchoredPosition = Vector2.Zero;
    }
}
