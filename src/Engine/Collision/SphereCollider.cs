/*
 * Solves |origin + t·direction|² = Radius² for t, with the origin already relative to Center.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Collision;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override Bounds LocalBounds => new(Center, new Vector3(Radius));

    protected override bool IntersectLocal(Vector3 origin, Vector3 direction, out float t, out Vector3 normal)
    {
        normal = Vector3.Zero;
        if (!SolveQuadratic(direction.LengthSquared(), 2f * Vector3.Dot(origin, direction), origin.LengthSquared() - (Radius * Radius), out t))
        {
            return false;
        }

        // The hit point seen from the centre points outwards; Collider.Raycast scales it to unit
        // length.
        normal = origin + (direction * t);
        return true;
    }
}
