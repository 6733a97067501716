using System.Numerics;

namespace Park.Art.Layout;

/// <summary>
/// The soft box the overview camera settles into: x and y in fixed ranges, z between -105 - y and
/// y + 18, so a higher camera may stand further back and further forward.
/// </summary>
public static class CameraBox
{
    public const float MinX = -74f;
    public const float MaxX = 68f;
    public const float MinY = 10f;
    public const float MaxY = 60f;

    public static float MinZ(float y) => -105f - y;

    public static float MaxZ(float y) => y + 18f;

    /// <summary>The nearest point inside the box; z is limited by the unlimited y.</summary>
    public static Vector3 Limit(Vector3 p)
        => new(Math.Clamp(p.X, MinX, MaxX), Math.Clamp(p.Y, MinY, MaxY), Math.Clamp(p.Z, MinZ(p.Y), MaxZ(p.Y)));

    public static bool Contains(Vector3 p) => Limit(p) == p;

    /// <summary>Whether a ground point lies under some position of the box (x in range, z within the widest z range).</summary>
    public static bool Covers(Vector3 ground)
        => ground.X >= MinX && ground.X <= MaxX && ground.Z >= MinZ(MaxY) && ground.Z <= MaxZ(MaxY);
}
