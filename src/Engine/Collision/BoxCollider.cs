/*
 * Finds where a ray enters a box by narrowing one t interval, tNear to tFar, over the three axes.
 * The origin arrives already relative to Center, so the faces lie at -half and +half on each axis.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Collision;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => new(Center, Size * 0.5f);

    protected override bool IntersectLocal(Vector3 origin, Vector3 direction, out float t, out Vector3 normal)
    {
        var half = Size * 0.5f;
        var tNear = float.NegativeInfinity;
        var tFar = float.PositiveInfinity;
        normal = Vector3.Zero;
        t = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            var h = half[axis];
            // A ray parallel to a pair of faces misses if it starts outside them; otherwise this
            // axis sets no limit, and skipping it avoids dividing by nearly zero.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < -h || o > h)
                {
                    return false;
                }

                continue;
            }

            var t1 = (-h - o) / d;
            var t2 = (h - o) / d;
            var sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }

            // The latest entry is the true one: origin x = -3, direction 1 and h = 0.5 enter at t1
            // = 2.5 with normal -X.
            if (t1 > tNear)
            {
                tNear = t1;
                normal = Vector3.Zero;
                normal[axis] = sign;
            }

            tFar = MathF.Min(tFar, t2);
            if (tNear > tFar || tFar < 0f)
            {
                return false;
            }
        }

        // A negative tNear means the ray starts inside, which counts as a hit at 0.
        t = MathF.Max(tNear, 0f);
        return true;
    }
}
