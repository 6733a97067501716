using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>Conversions between world, viewport (0..1) and screen (pixels, y up) points; z is the depth along the view.</summary>
public sealed partial class Camera
{
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var v = ToView(world);
        var half = HalfExtents();
        var scale = Orthographic ? 1f : 1f / NonZero(v.Z);
        return new Vector3(
            0.5f + (0.5f * v.X * scale / half.X),
            0.5f + (0.5f * v.Y * scale / half.Y),
            v.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var half = HalfExtents();
        var depth = Orthographic ? 1f : viewport.Z;
        var view = new Vector3(
            ((viewport.X * 2f) - 1f) * half.X * depth,
            ((viewport.Y * 2f) - 1f) * half.Y * depth,
            viewport.Z);
        return FromView(view);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var vp = WorldToViewportPoint(world);
        return new Vector3(
            (Rect.X * TargetWidth) + (vp.X * PixelWidth),
            (Rect.Y * TargetHeight) + (vp.Y * PixelHeight),
            vp.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewport(screen));

    /// <summary>The ray from the near plane through a screen point (its z is ignored).</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewport(screen));

    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var origin = ViewportToWorldPoint(viewport with { Z = NearClipPlane });
        var direction = Orthographic ? Transform.Forward : origin - Transform.Position;
        return new Ray(origin, direction);
    }

    /// <summary>Whether any part of a world box lies inside the view volume.</summary>
    public bool Intersects(Bounds worldBounds) => Frustum().Intersects(worldBounds);

    /// <summary>The view volume's planes as the camera stands now; a caller testing many boxes takes them once.</summary>
    public Frustum Frustum() => new(Transform.Position, Transform.Rotation, HalfExtents(), Orthographic, NearClipPlane, FarClipPlane);

    private Vector3 ScreenToViewport(Vector3 screen) => new(
        (screen.X - (Rect.X * TargetWidth)) / NonZero(PixelWidth),
        (screen.Y - (Rect.Y * TargetHeight)) / NonZero(PixelHeight),
        screen.Z);

    private static float NonZero(float value) => MathF.Abs(value) < 1e-6f ? (value < 0f ? -1e-6f : 1e-6f) : value;
}
