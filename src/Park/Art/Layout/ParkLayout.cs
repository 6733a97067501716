using System.Numerics;

namespace Park.Art.Layout;

/// <summary>
/// Where everything of the park stands, in one place: the fixed flock, ship and camera figures the
/// game rules rely on, and the island layout chosen around them. Islands sit under their staff
/// flock, so each flock circles over its own island.
/// </summary>
public static partial class ParkLayout
{
    public const int IslandCount = 23;

    /// <summary>Height of the sea surface.</summary>
    public const float WaterLevel = 4.2f;

    /// <summary>Height of every island's walkable top.</summary>
    public const float GroundHeight = 5.5f;

    /// <summary>Where a free flock, or a flock of an unknown facility, is placed.</summary>
    public static readonly Vector3 FreeFlockPosition = new(-12.4f, 32.5f, -0.4f);

    /// <summary>Where a ship model is placed, and its turn about the vertical axis in degrees.</summary>
    public static readonly Vector3 ShipPosition = new(-18.8f, 4.588f, -45.01f);

    public const float ShipYaw = 45f;

    private static readonly Vector3[] FlockPositions =
    [
        new(17.8f, 20.5f, -9.2f), new(-13.2f, 20.5f, -21.1f), new(-15.3f, 20.5f, 1.6f), new(26.8f, 20.5f, -19f),
        new(19.2f, 20.5f, -31.9f), new(-26.1f, 20.5f, -5.2f), new(-42.7f, 20.5f, 6.9f), new(-23f, 20.5f, -24.3f),
        new(35.2f, 20.5f, 8.2f), new(4.8f, 20.5f, -38.6f), new(-0.8f, 20.5f, 29.8f), new(-25.8f, 20.5f, 22.3f),
        new(56.9f, 20.5f, -6.3f), new(-62.7f, 20.5f, -13.6f), new(23.8f, 20.5f, 37.1f), new(48.2f, 24.8f, 27.1f),
        new(-51.9f, 20.4f, 29.6f), new(-13.1f, 20.4f, 56.4f), new(-32.7f, 20.4f, 75.8f), new(5.9f, 20.4f, 67.2f),
        new(-32.4f, 20.4f, 41.6f), new(-53.6f, 44.2f, 61f), new(32.2f, 46.4f, 61f),
    ];

    private static readonly float[] Radii = ComputeRadii();

    /// <summary>Where the flock of facility <paramref name="facility"/>'s flying staff animal is placed; outside 0..22 the free flock's place.</summary>
    public static Vector3 FlockPosition(int facility)
        => facility is >= 0 and < IslandCount ? FlockPositions[facility] : FreeFlockPosition;

    /// <summary>The centre of facility n's island top: under its flock, moved inwards where the island would leave the ground the camera box covers.</summary>
    public static Vector3 IslandPosition(int facility)
    {
        var flock = FlockPositions[facility];
        var r = Radii[facility];
        return new Vector3(
            Math.Clamp(flock.X, CameraBox.MinX + r, CameraBox.MaxX - r),
            GroundHeight,
            Math.Clamp(flock.Z, CameraBox.MinZ(CameraBox.MaxY) + r, CameraBox.MaxZ(CameraBox.MaxY) - r));
    }

    /// <summary>Radius of facility n's island: as large as its neighbours leave room for, 4.5..8 units.</summary>
    public static float IslandRadius(int facility) => Radii[facility];

    /// <summary>How far walkers keep from buildings and scenery, from their middle.</summary>
    public const float WalkerClearance = 0.35f;

    /// <summary>How far from facility n's island centre walkers may go: the top less a margin for their bodies.</summary>
    public static float WalkableRadius(int facility) => Radii[facility] - 0.7f;

    /// <summary>Where the unlock celebration of facility n bursts: above the island's middle.</summary>
    public static Vector3 IslandEffectPosition(int facility) => IslandPosition(facility) + new Vector3(0f, 6f, 0f);

    /// <summary>The two-digit object name of facility n's island.</summary>
    public static string IslandName(int facility) => "buildings_" + facility.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    private static float[] ComputeRadii()
    {
        var radii = new float[IslandCount];
        for (var i = 0; i < IslandCount; i++)
        {
            var nearest = float.MaxValue;
            for (var j = 0; j < IslandCount; j++)
            {
                if (i != j)
                {
                    nearest = MathF.Min(nearest, Flat(FlockPositions[i] - FlockPositions[j]).Length());
                }
            }

            // Leaves a channel of at least a fifth of the distance between neighbours.
            radii[i] = Math.Clamp(nearest * 0.4f, 4.5f, 8f);
        }

        return radii;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
