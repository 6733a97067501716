using System.Numerics;
using System.Runtime.CompilerServices;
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
    // Optimised from the first call: unoptimised, it made the first frames several times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Intersects(Bounds worldBounds)
    {
        var half = HalfExtents();
        var eye = Transform.Position;
        var toView = Quaternion.Inverse(Transform.Rotation);
        int left = 0, right = 0, below = 0, above = 0, near = 0, far = 0;

        // The corners are visited in place: this runs for every renderer of every frame.
        for (var i = 0; i < 8; i++)
        {
            var sign = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var v = Vector3.Transform(worldBounds.Center + (worldBounds.Extents * sign) - eye, toView);
            var reach = Orthographic ? Vector2.One : new Vector2(v.Z);
            left += v.X < -half.X * reach.X ? 1 : 0;
            right += v.X > half.X * reach.X ? 1 : 0;
            below += v.Y < -half.Y * reach.Y ? 1 : 0;
            above += v.Y > half.Y * reach.Y ? 1 : 0;
            near += v.Z < NearClipPlane ? 1 : 0;
            far += v.Z > FarClipPlane ? 1 : 0;
        }

        return left < 8 && right < 8 && below < 8 && above < 8 && near < 8 && far < 8;
    }

    private Vector3 ScreenToViewport(Vector3 screen) => new(
        (screen.X - (Rect.X * TargetWidth)) / NonZero(PixelWidth),
        (screen.Y - (Rect.Y * TargetHeight)) / NonZero(PixelHeight),
        screen.Z);

    private static float NonZero(float value) => MathF.Abs(value) < 1e-6f ? (value < 0f ? -1e-6f : 1e-6f) : value;
}
