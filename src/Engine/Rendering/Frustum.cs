using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The six planes of a camera's view volume in world space, each kept as a normal pointing inwards
/// and an offset. Worked out once per camera and frame, so testing a box costs six dot products.
/// </summary>
public readonly struct Frustum
{
    private readonly Vector4 _left, _right, _below, _above, _near, _far;

    internal Frustum(Vector3 eye, Quaternion rotation, Vector2 half, bool orthographic, float near, float far)
    {
        // In view space x is right, y up and z forward; a side plane of a perspective view passes through the eye.
        var side = orthographic ? 0f : 1f;
        var reach = orthographic ? half : Vector2.Zero;
        var slope = orthographic ? Vector2.Zero : half;
        _left = Plane(new Vector3(1f, 0f, slope.X * side), reach.X);
        _right = Plane(new Vector3(-1f, 0f, slope.X * side), reach.X);
        _below = Plane(new Vector3(0f, 1f, slope.Y * side), reach.Y);
        _above = Plane(new Vector3(0f, -1f, slope.Y * side), reach.Y);
        _near = Plane(Vector3.UnitZ, -near);
        _far = Plane(-Vector3.UnitZ, far);

        Vector4 Plane(Vector3 viewNormal, float viewOffset)
        {
            var normal = Vector3.Transform(viewNormal, rotation);
            return new Vector4(normal, viewOffset - Vector3.Dot(normal, eye));
        }
    }

    /// <summary>Whether any part of a world box may lie inside: false only when the whole box is beyond one plane.</summary>
    public bool Intersects(Bounds box)
        => Reaches(_left, box) && Reaches(_right, box) && Reaches(_below, box) && Reaches(_above, box) && Reaches(_near, box) && Reaches(_far, box);

    // The box's corner furthest along the normal decides: when even it is behind the plane, all are.
    private static bool Reaches(Vector4 plane, Bounds box)
    {
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        return Vector3.Dot(normal, box.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Extents) >= 0f;
    }
}
