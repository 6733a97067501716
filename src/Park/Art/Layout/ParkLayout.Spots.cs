using System.Numerics;

namespace Park.Art.Layout;

public static partial class ParkLayout
{
    public const int FreeTargetsPerIsland = 6;
    public const int StaffPathPoints = 4;

    /// <summary>The five fish schools by catch kind (small fish, the 1.2 fish's school, manta, shark, whale), in the sea around the ship.</summary>
    public static Vector3 FishSchoolPosition(int kind)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(kind);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(kind, 4);
        var bearing = (kind * 72f) * Engine.Core.Rotations.Deg2Rad;
        var distance = 7f + (kind * 1.5f);
        return ShipPosition with { Y = WaterLevel - 0.4f }
               + new Vector3(MathF.Sin(bearing) * distance, 0f, MathF.Cos(bearing) * distance);
    }

    // The free-walk targets spread over the open front of an island, either side of the path and the staff loop.
    private static readonly (float Bearing, float Reach)[] FreeTargetSpots =
        [(-72f, 0.6f), (-48f, 0.5f), (-24f, 0.62f), (24f, 0.62f), (48f, 0.5f), (72f, 0.6f)];

    /// <summary>Free-walk target k of an island, relative to its centre: the open ground of the island's front (-z).</summary>
    public static Vector3 FreeTargetOffset(int facility, int k)
    {
        var (bearing, reach) = FreeTargetSpots[k];
        var angle = bearing * Engine.Core.Rotations.Deg2Rad;
        var r = IslandRadius(facility) * reach;
        return new Vector3(MathF.Sin(angle) * r, 0f, -MathF.Cos(angle) * r);
    }

    /// <summary>Point k of an island's staff path, relative to its centre: a small loop on the path in front of the main building.</summary>
    public static Vector3 StaffPathOffset(int facility, int k)
    {
        var angle = (k * 90f + 45f) * Engine.Core.Rotations.Deg2Rad;
        var r = IslandRadius(facility) * 0.12f;
        return new Vector3(MathF.Sin(angle) * r, 0f, (-IslandRadius(facility) * 0.42f) + (MathF.Cos(angle) * r));
    }

    /// <summary>A rock in open water between the first islands, always there for free-flying animals to perch on.</summary>
    public static readonly Vector3 SeaRockPosition = new(2f, WaterLevel, -22f);

    /// <summary>The always-present perch of free-flying animals: the sea rock's peak.</summary>
    public static IReadOnlyList<Vector3> FreeLandingSpotPositions { get; } =
    [
        SeaRockPosition + new Vector3(0f, 4.2f, 0f),
    ];
}
