using System.Numerics;
using Engine.Rendering;

namespace Engine.Collision;

/// <summary>An upright cylinder along local +Y with flat ends, such as a round island's top.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 1f;

    protected override Bounds LocalBounds => new(Center, new Vector3(Radius, Height * 0.5f, Radius));

    protected override bool IntersectLocal(Vector3 origin, Vector3 direction, out float t, out Vector3 normal)
    {
        var half = Height * 0.5f;
        var r2 = Radius * Radius;
        t = float.PositiveInfinity;
        normal = Vector3.Zero;
        if (((origin.X * origin.X) + (origin.Z * origin.Z)) <= r2 && MathF.Abs(origin.Y) <= half)
        {
            t = 0f;
            return true;
        }

        // The flat ends: where the ray crosses each end's plane inside the circle.
        if (MathF.Abs(direction.Y) > 1e-12f)
        {
            for (var sign = -1f; sign <= 1f; sign += 2f)
            {
                var tPlane = ((sign * half) - origin.Y) / direction.Y;
                var x = origin.X + (direction.X * tPlane);
                var z = origin.Z + (direction.Z * tPlane);
                if (tPlane >= 0f && tPlane < t && ((x * x) + (z * z)) <= r2)
                {
                    t = tPlane;
                    normal = new Vector3(0f, sign, 0f);
                }
            }
        }

        // The side: an infinite cylinder about Y, kept where the hit lies between the ends.
        var a = (direction.X * direction.X) + (direction.Z * direction.Z);
        var b = 2f * ((origin.X * direction.X) + (origin.Z * direction.Z));
        var c = (origin.X * origin.X) + (origin.Z * origin.Z) - r2;
        if (SolveQuadratic(a, b, c, out var side) && side < t)
        {
            var p = origin + (direction * side);
            if (MathF.Abs(p.Y) <= half)
            {
                t = side;
                normal = new Vector3(p.X, 0f, p.Z);
            }
        }

        return !float.IsPositiveInfinity(t);
    }
}
