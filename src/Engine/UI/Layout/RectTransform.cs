using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;

namespace Engine.UI.Layout;

/// <summary>
/// The placement of a UI rectangle inside its parent rectangle: anchors (fractions of the parent's
/// rectangle), a pivot (fraction of its own), an anchored position (pivot offset from the anchor
/// point) and a size delta (size beyond the anchors' span). Its local position follows from these,
/// so moving it as a transform and moving it by its anchored position agree. Under a root canvas,
/// world space is window pixels from the bottom-left corner.
/// </summary>
public class RectTransform : Transform, IRectPlacement
{
    private float _z;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <inheritdoc />
    public Vector2 AnchoredPosition { get; set; }

    /// <inheritdoc />
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Creates an active UI object under <paramref name="parent"/>, keeping its local placement.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        var rect = go.AddComponent<RectTransform>();
        if (parent is not null)
        {
            rect.SetParent(parent, worldPositionStays: false);
        }

        return rect;
    }

    /// <summary>Creates an active UI object under <paramref name="parent"/> that covers the parent's rectangle.</summary>
    public static RectTransform CreateStretched(string name, Transform parent)
    {
        var rect = Create(name, parent);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }

    public override Vector3 LocalPosition
    {
        get
        {
            var anchor = AnchorReference();
            return new Vector3(anchor.X + AnchoredPosition.X, anchor.Y + AnchoredPosition.Y, _z);
        }

        set
        {
            var anchor = AnchorReference();
            AnchoredPosition = new Vector2(value.X - anchor.X, value.Y - anchor.Y);
            _z = value.Z;
        }
    }

    /// <summary>The rectangle's size in its own units: the anchors' span of the parent plus the size delta.</summary>
    public Vector2 Size => (ParentSize() * (AnchorMax - AnchorMin)) + SizeDelta;

    /// <summary>The rectangle in its own local space, measured from its pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var r = Rect;
        var m = LocalToWorldMatrix;
        return
        [
            Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), m),
            Vector3.Transform(new Vector3(r.XMin, r.YMax, 0), m),
            Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m),
            Vector3.Transform(new Vector3(r.XMax, r.YMin, 0), m),
        ];
    }

    /// <summary>The bounds on screen in window pixels from the bottom-left corner (under a root canvas).</summary>
    public Rect ScreenRect
    {
        get
        {
            // Asked for every graphic every frame: the four corners without an array.
            var r = Rect;
            var m = LocalToWorldMatrix;
            var a = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), m);
            var b = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0), m);
            var c = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
            var d = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0), m);
            var min = new Vector2(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)));
            var max = new Vector2(MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>The bounds in the root canvas's reference units, from its bottom-left corner.</summary>
    public Rect CanvasRect
    {
        get
        {
            var pixels = ScreenRect;
            var k = RootCanvas?.ScaleFactor ?? 1f;
            return new Rect(pixels.X / k, pixels.Y / k, pixels.Width / k, pixels.Height / k);
        }
    }

    /// <summary>The outermost canvas above (or on) this rectangle.</summary>
    public Canvas? RootCanvas => GameObject.GetComponentInParent<Canvas>()?.RootCanvas;

    internal override void CopyPlacementTo(Transform target)
    {
        if (target is not RectTransform rect)
        {
            base.CopyPlacementTo(target);
            return;
        }

        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.AnchoredPosition = AnchoredPosition;
        rect.SizeDelta = SizeDelta;
        rect._z = _z;
        rect.LocalRotation = LocalRotation;
        rect.LocalScale = LocalScale;
    }

    private Vector2 ParentSize() => Parent is RectTransform p ? p.Size : Vector2.Zero;

    /// <summary>Where the pivot sits, in the parent's local space, when the anchored position is zero.</summary>
    private Vector2 AnchorReference()
    {
        if (Parent is not RectTransform parent)
        {
            return Vector2.Zero;
        }

        var pr = parent.Rect;
        var low = pr.Min + (AnchorMin * pr.Size);
        var high = pr.Min + (AnchorMax * pr.Size);
        return low + (Pivot * (high - low));
    }
}
