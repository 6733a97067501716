using System.Numerics;

namespace Park.Art.Layout;

/// <summary>A camera's place and its rotation as Euler angles in degrees.</summary>
public readonly record struct CameraPose(Vector3 Position, Vector3 Euler);

public static partial class ParkLayout
{
    /// <summary>Where the overview camera starts: south of the first islands, looking north over them and the ship.</summary>
    public static readonly CameraPose OverviewStart = new(new Vector3(-1f, 50f, -90f), new Vector3(38f, 0f, 0f));

    public const float OverviewFieldOfView = 60f;

    /// <summary>Where follow mode first puts the camera relative to the animal.</summary>
    public static readonly Vector3 FollowOffset = new(9.9f, 10.9f, -14.5f);

    /// <summary>Sky colour behind everything, also the fog's colour so far islands fade into it.</summary>
    public static readonly Engine.Core.Color SkyColor = new(0.62f, 0.82f, 0.95f, 1f);

    /// <summary>The presentation camera of facility n: in front of the island, above it, looking at its middle.</summary>
    public static CameraPose UnlockCamera(int facility)
    {
        var centre = IslandPosition(facility) + new Vector3(0f, 3f, 0f);
        var distance = 10f + (IslandRadius(facility) * 2f);
        var position = centre + new Vector3(0f, distance * 0.55f, -distance * 0.85f);
        return new CameraPose(position, LookEuler(position, centre));
    }

    /// <summary>The priorities of the ship's virtual cameras over the overview's (10): a fever keeps its wide view while the player taps.</summary>
    public const int TapCameraPriority = 11;

    public const int FeverCameraPriority = 12;

    /// <summary>
    /// Where the ship's cameras look from: west of the ship, over the schools towards the islands. The
    /// combo count floats 3 units west of the water tank, so from here it hangs over the ship.
    /// </summary>
    public const float ShipCameraBearing = 260f;

    /// <summary>
    /// The camera shown while tapping: close over the ship, aimed at its waterline, so that the ship
    /// and the fish leaping into it show in the middle of the window, above the HUD's rows, and the
    /// combo count above them, below the header.
    /// </summary>
    public static CameraPose TapCamera => Around(ShipPosition, 17f, 30f, ShipCameraBearing);

    /// <summary>The camera shown during a fever: wider and higher, over the ship and all its swollen schools.</summary>
    public static CameraPose FeverCamera => Around(ShipPosition - new Vector3(0f, 3f, 0f), 30f, 40f, ShipCameraBearing);

    /// <summary>
    /// The tap camera of a window wider than tall: turned and raised so the ship shows low on the
    /// right, in the open sea beside the HUD's rows (which fill the middle) and below the tools.
    /// </summary>
    public static CameraPose TapCameraWide => Turned(Around(ShipPosition + new Vector3(0f, 4f, 0f), 20f, 30f, ShipCameraBearing), WideShipTurn);

    /// <summary>The fever camera of a window wider than tall, turned the same way.</summary>
    public static CameraPose FeverCameraWide => Turned(Around(ShipPosition + new Vector3(0f, 5f, 0f), 30f, 38f, ShipCameraBearing), WideShipTurn);

    // How far a wide window's ship cameras turn left of the ship: most of the way to the window's
    // right edge.
    private const float WideShipTurn = -40f;

    private static CameraPose Turned(CameraPose pose, float yaw) => pose with { Euler = pose.Euler + new Vector3(0f, yaw, 0f) };

    /// <summary>Euler angles that turn a camera at <paramref name="from"/> to look at <paramref name="to"/>.</summary>
    public static Vector3 LookEuler(Vector3 from, Vector3 to)
    {
        var d = to - from;
        var yaw = MathF.Atan2(d.X, d.Z) * Engine.Core.Rotations.Rad2Deg;
        var pitch = -MathF.Atan2(d.Y, new Vector2(d.X, d.Z).Length()) * Engine.Core.Rotations.Rad2Deg;
        return new Vector3(pitch, yaw, 0f);
    }

    // A camera at the given distance from a point, looking down at it with the pitch, from the bearing.
    private static CameraPose Around(Vector3 target, float distance, float pitch, float bearing)
    {
        var p = pitch * Engine.Core.Rotations.Deg2Rad;
        var b = bearing * Engine.Core.Rotations.Deg2Rad;
        var flat = distance * MathF.Cos(p);
        var position = target + new Vector3(MathF.Sin(b) * flat, distance * MathF.Sin(p), MathF.Cos(b) * flat);
        return new CameraPose(position, LookEuler(position, target));
    }
}
