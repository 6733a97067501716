using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>An axis-aligned box given by its centre and half sizes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => Extents * 2f;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    public bool Contains(Vector3 point)
    {
        var min = Min;
        var max = Max;
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y
               && point.Z >= min.Z && point.Z <= max.Z;
    }

    public bool Intersects(Bounds other)
    {
        var d = Vector3.Abs(Center - other.Center);
        var r = Extents + other.Extents;
        return d.X <= r.X && d.Y <= r.Y && d.Z <= r.Z;
    }

    /// <summary>The eight corners, in no particular order.</summary>
    public Vector3[] Corners()
    {
        var corners = new Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            var sign = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            corners[i] = Center + (Extents * sign);
        }

        return corners;
    }

    /// <summary>The world box around this local box carried by <paramref name="localToWorld"/>.</summary>
    // Optimised from the first call: unoptimised, it made the first frames several times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bounds Transformed(Matrix4x4 localToWorld)
    {
        // The corners are visited in place: this runs for every visibility test of every frame.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var sign = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var w = Vector3.Transform(Center + (Extents * sign), localToWorld);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }

        return FromMinMax(min, max);
    }
}
