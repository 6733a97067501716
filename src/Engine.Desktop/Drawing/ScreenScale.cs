using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Desktop.Drawing;

/// <summary>How large world boxes look through one camera this frame, in pixels of its target.</summary>
internal readonly struct ScreenScale
{
    private readonly Vector3 _eye;
    private readonly float _pixelsAtUnitDepth;
    private readonly float _near;
    private readonly bool _orthographic;

    public ScreenScale(Engine.Rendering.Camera camera)
    {
        _eye = camera.Transform.Position;
        _near = camera.NearClipPlane;
        _orthographic = camera.Orthographic;
        var halfHeight = camera.Orthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView * 0.5f * Rotations.Deg2Rad);
        _pixelsAtUnitDepth = camera.PixelHeight * 0.5f / MathF.Max(halfHeight, 1e-6f);
    }

    /// <summary>The radius on screen of the sphere around <paramref name="bounds"/>; large when the eye is inside it.</summary>
    public float RadiusOnScreen(Bounds bounds)
    {
        var radius = bounds.Extents.Length();
        if (_orthographic)
        {
            return radius * _pixelsAtUnitDepth;
        }

        var distance = Vector3.Distance(_eye, bounds.Center) - radius;
        return radius * _pixelsAtUnitDepth / MathF.Max(distance, _near);
    }
}
