using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Events;
using Engine.UI.Layout;

namespace Engine.UI.Widgets;

/// <summary>
/// A vertical scroll view: its content moves by drag and by wheel inside a viewport that clips it,
/// and always covers the viewport from the top (content shorter than the viewport stays at the top).
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? _viewport;

    public RectTransform? Content { get; set; }

    /// <summary>The clipping area; the scroll view's own rectangle unless set.</summary>
    public RectTransform? Viewport
    {
        get => _viewport ?? Transform as RectTransform;
        set => _viewport = value;
    }

    /// <summary>Whether the content moves vertically at all.</summary>
    public bool Vertical { get; set; } = true;

    public Scrollbar? VerticalScrollbar { get; set; }

    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>1 when the top of the content shows, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            var (overflow, scrolled) = Extent();
            return overflow <= 0f ? 1f : 1f - GameMath.Clamp01(scrolled / overflow);
        }

        set
        {
            var (overflow, scrolled) = Extent();
            MoveContent((overflow * (1f - GameMath.Clamp01(value))) - scrolled);
        }
    }

    protected internal override void OnEnable()
    {
        if (Viewport is { } v && v.GameObject.GetComponent<RectMask>() is null)
        {
            v.GameObject.AddComponent<RectMask>();
        }

        UiSystem.Current.Register(this);
    }

    protected internal override void OnDisable() => UiSystem.Current.Unregister(this);

    public void OnBeginDrag(PointerEventData e)
    {
    }

    public void OnDrag(PointerEventData e)
    {
        if (Vertical && Content is not null)
        {
            MoveContent(e.Delta.Y / PixelsPerUnit());
        }
    }

    public void OnEndDrag(PointerEventData e)
    {
    }

    public void OnScroll(PointerEventData e)
    {
        if (Vertical && Content is not null)
        {
            MoveContent(-e.ScrollDelta * ScrollSensitivity);
        }
    }

    /// <summary>Moves the content back so it covers the viewport from the top, and updates the scrollbar.</summary>
    public void ClampContent()
    {
        if (Content is null || Viewport is null)
        {
            return;
        }

        var (overflow, scrolled) = Extent();
        var target = Math.Clamp(scrolled, 0f, Math.Max(0f, overflow));
        if (Math.Abs(target - scrolled) > 1e-3f)
        {
            Content.AnchoredPosition += new Vector2(0f, target - scrolled);
        }

        if (VerticalScrollbar is not null)
        {
            var view = Viewport.Size.Y;
            var content = Content.Size.Y * Content.LocalScale.Y;
            VerticalScrollbar.Size = content <= 0f ? 1f : GameMath.Clamp01(view / content);
            VerticalScrollbar.Value = VerticalNormalizedPosition;
        }
    }

    private void MoveContent(float units)
    {
        Content!.AnchoredPosition += new Vector2(0f, units);
        ClampContent();
    }

    /// <summary>How far the content reaches below the viewport when at the top, and how far it is scrolled up, in the viewport's units.</summary>
    private (float Overflow, float Scrolled) Extent()
    {
        if (Content is null || Viewport is null)
        {
            return (0f, 0f);
        }

        var k = PixelsPerUnit();
        var view = Viewport.ScreenRect;
        var content = Content.ScreenRect;
        return ((content.Height - view.Height) / k, (content.YMax - view.YMax) / k);
    }

    private float PixelsPerUnit()
    {
        var scale = Content?.Parent?.LossyScale.Y ?? 1f;
        return scale == 0f ? 1f : scale;
    }
}
