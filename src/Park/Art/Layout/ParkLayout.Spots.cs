using System.Numerics;

namespace Park.Art.Layout;

public static partial class ParkLayout
{
    public const int FreeTargetsPerIsland = 6;
    public const int StaffPathPoints = 4;

    // Each school's place from the ship: towards the ship's cameras and across their view.
    private static readonly (float Towards, float Across)[] FishSchoolSpots = [(5f, -2f), (3f, 3.5f), (7.5f, 3.5f), (2f, -5.5f), (-7f, 4f)];

    /// <summary>
    /// The five fish schools by catch kind (small fish, the bigger fish, manta rays, sharks, the
    /// whale) at the waterline round the ship, mostly on the side its cameras look from, so that
    /// the fish are seen leaping in.
    /// </summary>
    public static Vector3 FishSchoolPosition(int kind)
    {
        var (towards, across) = FishSchoolSpots[kind];
        var bearing = ShipCameraBearing * Engine.Core.Rotations.Deg2Rad;
        var toCamera = new Vector3(MathF.Sin(bearing), 0f, MathF.Cos(bearing));
        var side = new Vector3(MathF.Cos(bearing), 0f, -MathF.Sin(bearing));
        return (ShipPosition with { Y = WaterLevel }) + (toCamera * towards) + (side * across);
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
