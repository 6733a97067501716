using System.Numerics;

namespace Engine.Rendering;

public enum PrimitiveKind
{
    Box,
    Sphere,
    Cylinder,
    Cone,
    Capsule,
    Plane,
}

/// <summary>
/// A mesh the host builds once from a kind and sizes. Every kind is centred on the local origin with
/// its axis along +Y: a cone has its base at -height/2 and its tip at +height/2; a capsule's height
/// includes its end caps; a plane lies flat at y = 0 facing +Y. Equal meshes compare equal, so the
/// host can build one GPU mesh per distinct value.
/// </summary>
public sealed record PrimitiveMesh(PrimitiveKind Kind, Vector3 Size)
{
    public static PrimitiveMesh Box(Vector3 size) => new(PrimitiveKind.Box, size);

    public static PrimitiveMesh Box(float x, float y, float z) => Box(new Vector3(x, y, z));

    public static PrimitiveMesh Sphere(float radius) => new(PrimitiveKind.Sphere, new Vector3(radius * 2f));

    public static PrimitiveMesh Cylinder(float radius, float height) => new(PrimitiveKind.Cylinder, new Vector3(radius * 2f, height, radius * 2f));

    public static PrimitiveMesh Cone(float radius, float height) => new(PrimitiveKind.Cone, new Vector3(radius * 2f, height, radius * 2f));

    /// <summary>A capsule; a height below the diameter is raised to it (a sphere).</summary>
    public static PrimitiveMesh Capsule(float radius, float height)
        => new(PrimitiveKind.Capsule, new Vector3(radius * 2f, MathF.Max(height, radius * 2f), radius * 2f));

    public static PrimitiveMesh Plane(float width, float depth) => new(PrimitiveKind.Plane, new Vector3(width, 0f, depth));

    /// <summary>Radius of a round kind (half the x size).</summary>
    public float Radius => Size.X * 0.5f;

    public float Height => Size.Y;

    public Bounds LocalBounds => new(Vector3.Zero, Size * 0.5f);
}
