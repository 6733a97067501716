using System.Numerics;

namespace Engine.Desktop.Drawing;

/// <summary>
/// From the engine's left-handed space (Z forward) to OpenGL's right-handed one, by mirroring Z, and
/// from engine colours to the window's.
/// </summary>
internal static class Convert
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 Point(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>A model matrix for raylib (column vectors) from an engine local-to-world matrix (row vectors).</summary>
    public static Matrix4x4 ModelMatrix(Matrix4x4 localToWorld) => Matrix4x4.Transpose(MirrorZ * localToWorld * MirrorZ);

    public static Raylib_cs.Color Color(Engine.Core.Color c)
        => new((byte)Math.Clamp(c.R * 255f, 0, 255), (byte)Math.Clamp(c.G * 255f, 0, 255), (byte)Math.Clamp(c.B * 255f, 0, 255), (byte)Math.Clamp(c.A * 255f, 0, 255));

    public static Vector3 Rgb(Engine.Core.Color c) => new(c.R, c.G, c.B);
}
