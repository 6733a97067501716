/*
 * Treats the capsule as a cylinder side plus a sphere at each end and keeps the smallest t among
 * them. Each part is solved as a quadratic in t through Collider.SolveQuadratic, relative to
 * Center.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Collision;

/// <summary>A capsule standing along local +Y; its height includes both round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    /// <summary>
    /// Distance from the centre to each cap's centre: height 2 and radius 0.5 give 0.5. A height
    /// under twice the radius gives 0, leaving a sphere.
    /// </summary>
    private float HalfSegment => MathF.Max(0f, (Height * 0.5f) - Radius);

    protected override Bounds LocalBounds => new(Center, new Vector3(Radius, MathF.Max(Height * 0.5f, Radius), Radius));

    protected override bool IntersectLocal(Vector3 origin, Vector3 direction, out float t, out Vector3 normal)
    {
        var best = float.PositiveInfinity;
        normal = Vector3.Zero;
        var h = HalfSegment;

        // The side: an infinite cylinder about Y, kept where the hit lies between the caps' centres.
        var a = (direction.X * direction.X) + (direction.Z * direction.Z);
        var b = 2f * ((origin.X * direction.X) + (origin.Z * direction.Z));
        var c = (origin.X * origin.X) + (origin.Z * origin.Z) - (Radius * Radius);
        // A ray parallel to Y makes a zero, so this fails and the caps alone decide.
        if (SolveQuadratic(a, b, c, out var side))
        {
            var p = origin + (direction * side);
            if (MathF.Abs(p.Y) <= h)
            {
                best = side;
                normal = new Vector3(p.X, 0f, p.Z);
            }
        }

        // Whole spheres are tested; a ray from outside reaches their inner halves only after
        // entering the capsule, so the smaller t wins.
        foreach (var capY in new[] { h, -h })
        {
            var cap = new Vector3(0f, capY, 0f);
            var rel = origin - cap;
            if (SolveQuadratic(direction.LengthSquared(), 2f * Vector3.Dot(rel, direction), rel.LengthSquared() - (Radius * Radius), out var hitT)
                && hitT < best)
            {
                best = hitT;
                normal = rel + (direction * hitT);
            }
        }

        t = best;
        return !float.IsPositiveInfinity(best);
    }
}
