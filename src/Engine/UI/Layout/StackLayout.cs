using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;

namespace Engine.UI.Layout;

/// <summary>
/// Places its active child rectangles one after another along an axis in child order, each at its own
/// size, and can fit its own length to them (a list content that grows with its rows).
/// </summary>
public abstract class StackLayout : Behaviour
{
    private protected StackLayout(bool vertical) => IsVertical = vertical;

    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Sets the stack's own length along its axis to cover its children.</summary>
    public bool FitContent { get; set; }

    /// <summary>Stretches the children across the other axis (inside the padding); otherwise they are centred.</summary>
    public bool StretchChildren { get; set; }

    /// <summary>Top-down when vertical, left to right otherwise.</summary>
    private protected bool IsVertical { get; }

    protected internal override void OnEnable() => UiSystem.Current.Register(this);

    protected internal override void OnDisable() => UiSystem.Current.Unregister(this);

    /// <summary>Places the children now.</summary>
    public void Rebuild()
    {
        if (Transform is not RectTransform self)
        {
            return;
        }

        // Along the axis: padding at the start and end; across it: padding at the low and high side.
        var (start, end, low, high) = IsVertical
            ? (Padding.Top, Padding.Bottom, Padding.Left, Padding.Right)
            : (Padding.Left, Padding.Right, Padding.Bottom, Padding.Top);
        var startEdge = IsVertical ? 1f : 0f;
        var cursor = start;
        var placed = 0;
        foreach (var t in self.Children)
        {
            if (t is not RectTransform child || !child.GameObject.ActiveSelf)
            {
                continue;
            }

            var main = Main(child.Size);
            var cross = Cross(child.Size);
            var pivotMain = Main(child.Pivot);
            var pivotCross = Cross(child.Pivot);
            var along = IsVertical ? -cursor - ((1f - pivotMain) * main) : cursor + (pivotMain * main);
            if (StretchChildren)
            {
                child.AnchorMin = Axes(startEdge, 0f);
                child.AnchorMax = Axes(startEdge, 1f);
                child.SizeDelta = Axes(main, -(low + high));
                child.AnchoredPosition = Axes(along, low - (pivotCross * (low + high)));
            }
            else
            {
                child.AnchorMin = child.AnchorMax = Axes(startEdge, 0.5f);
                child.SizeDelta = Axes(main, cross);
                child.AnchoredPosition = Axes(along, ((pivotCross - 0.5f) * cross) + ((low - high) / 2f));
            }

            cursor += main + Spacing;
            placed++;
        }

        if (FitContent)
        {
            var length = cursor - (placed > 0 ? Spacing : 0f) + end;
            var parentSize = self.Parent is RectTransform p ? p.Size : Vector2.Zero;
            var anchored = Main(parentSize) * (Main(self.AnchorMax) - Main(self.AnchorMin));
            self.SizeDelta = Axes(length - anchored, Cross(self.SizeDelta));
        }
    }

    private float Main(Vector2 v) => IsVertical ? v.Y : v.X;

    private float Cross(Vector2 v) => IsVertical ? v.X : v.Y;

    private Vector2 Axes(float main, float cross) => IsVertical ? new Vector2(cross, main) : new Vector2(main, cross);
}
