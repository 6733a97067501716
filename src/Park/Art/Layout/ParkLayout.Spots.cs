using System.Numerics;

namespace Park.Art.Layout;

public static partial class ParkLayout
{
    public const int FreeTargetsPerIsland = 6;
    public const int StaffPathPoints = 4;
    public const int PerchesPerIsland = 3;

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

    /// <summary>Free-walk target k of an island, relative to its centre: a ring in the open front half of the island.</summary>
    public static Vector3 FreeTargetOffset(int facility, int k)
    {
        var angle = (-50f + (k * 100f / (FreeTargetsPerIsland - 1))) * Engine.Core.Rotations.Deg2Rad;
        var r = IslandRadius(facility) * (k % 2 == 0 ? 0.62f : 0.45f);
        return new Vector3(MathF.Sin(angle) * r, 0f, -MathF.Cos(angle) * r);
    }

    /// <summary>Point k of an island's staff path, relative to its centre: a small loop just in front of the main building.</summary>
    public static Vector3 StaffPathOffset(int facility, int k)
    {
        var angle = (k * 90f + 45f) * Engine.Core.Rotations.Deg2Rad;
        var r = IslandRadius(facility) * 0.22f;
        return new Vector3(MathF.Sin(angle) * r, 0f, (-IslandRadius(facility) * 0.2f) + (MathF.Cos(angle) * r));
    }

    /// <summary>Perch k of the staff landing spots of an island, relative to its centre, on the roof line of its buildings.</summary>
    public static Vector3 PerchOffset(int facility, int k)
    {
        var angle = (k * 120f + 30f) * Engine.Core.Rotations.Deg2Rad;
        var r = IslandRadius(facility) * 0.55f;
        return new Vector3(MathF.Sin(angle) * r, 4.5f, MathF.Cos(angle) * r);
    }

    /// <summary>The extra perch for free-flying animals that shows with an island, over its back edge.</summary>
    public static Vector3 FreePerchPosition(int facility)
        => IslandPosition(facility) + new Vector3(-IslandRadius(facility) * 0.6f, 3.5f, IslandRadius(facility) * 0.5f);

    /// <summary>A rock in open water between the first islands, always there for free-flying animals to perch on.</summary>
    public static readonly Vector3 SeaRockPosition = new(2f, WaterLevel, -22f);

    /// <summary>The always-present perches of free-flying animals: the ship's mast top and the sea rock's peak.</summary>
    public static IReadOnlyList<Vector3> FreeLandingSpotPositions { get; } =
    [
        ShipPosition + new Vector3(0f, 7.5f, 0f),
        SeaRockPosition + new Vector3(0f, 4.2f, 0f),
    ];
}
