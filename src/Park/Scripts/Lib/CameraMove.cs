using System.Numerics;
using Engine.Core;
using Engine.InputSystem.Gestures;
using Park.Scripts.ParkController;

namespace Park.Scripts.Lib;

/// <summary>
/// The overview control of the park camera: a drag pans it, a pinch moves it along its view, both
/// with momentum that decays, and a soft box pulls it back into the park. New gestures are ignored
/// while the park controller holds the camera still; momentum already gathered still glides out.
/// </summary>
public sealed class CameraMove : Behaviour
{
    public const float MinX = -74f;
    public const float MaxX = 68f;
    public const float MinY = 10f;
    public const float MaxY = 60f;

    /// <summary>What is moved; this object's transform when not set.</summary>
    public Transform? Target;

    public float PanSpeed = -1f;
    public float TiltSpeed = -1f;
    public float TiltThreadhold = 0.5f;
    public float ZoomSpeed = 1f;
    public float Dampening = 0.95f;

    public PanGestureRecognizer? PanGesture;
    public PanGestureRecognizer? TiltGesture;
    public ScaleGestureRecognizer? ScaleGesture;

    /// <summary>World units per frame.</summary>
    public Vector3 moveVelocity;

    /// <summary>World units per frame.</summary>
    public Vector3 zoomVelocity;

    public float tiltVelocity;

    private Transform Moved => Target ??= Transform;

    /// <summary>
    /// The position the soft box pulls <paramref name="p"/> towards; the depth range widens with height.
    /// Far below the box (y under -61.5) that range would be empty, and it narrows to its middle instead.
    /// </summary>
    public static Vector3 Limit(Vector3 p)
    {
        var nearZ = -105f - p.Y;
        var farZ = p.Y + 18f;
        var z = nearZ <= farZ ? Math.Clamp(p.Z, nearZ, farZ) : (nearZ + farZ) / 2f;
        return new(Math.Clamp(p.X, MinX, MaxX), Math.Clamp(p.Y, MinY, MaxY), z);
    }

    public void PanGestureCallback(GestureRecognizer gesture)
    {
        Logging.Log("camera 1");
        if (!GameManager.Instance!._cameraMove)
        {
            Logging.Log("camera 2");
            return;
        }

        Logging.Log("camera 3");
        if (gesture.State != GestureState.Executing || gesture is not PanGestureRecognizer pan)
        {
            return;
        }

        Logging.Log("camera 4");
        var yaw = Rotations.FromEuler(0f, Moved.EulerAngles.Y, 0f);
        var step = Engine.Runtime.Time.DeltaTime * PanSpeed * 500f;
        moveVelocity -= Vector3.Transform(Vector3.UnitX, yaw) * GestureInput.PixelsToUnits(pan.DeltaX) * step;
        moveVelocity -= Vector3.Transform(Vector3.UnitZ, yaw) * GestureInput.PixelsToUnits(pan.DeltaY) * step;
    }

    public void ScaleGestureCallback(GestureRecognizer gesture)
    {
        if (!GameManager.Instance!._cameraMove || gesture.State != GestureState.Executing || gesture is not ScaleGestureRecognizer scale)
        {
            return;
        }

        zoomVelocity += Moved.Forward * scale.ScaleMultiplierRange * Engine.Runtime.Time.DeltaTime * ZoomSpeed * 100f;
    }

    /// <summary>Gathers a tilt speed that nothing reads, so a two-touch drag moves nothing.</summary>
    public void TiltGestureCallback(GestureRecognizer gesture)
    {
        if (gesture.State == GestureState.Executing && gesture is PanGestureRecognizer tilt)
        {
            tiltVelocity += GestureInput.PixelsToUnits(tilt.DeltaY) * Engine.Runtime.Time.DeltaTime * TiltSpeed * 25f;
        }
    }

    protected override void OnEnable()
    {
        Target ??= Transform;
        PanGesture = new PanGestureRecognizer { StateUpdated = PanGestureCallback };
        GestureInput.AddGesture(PanGesture);
        TiltGesture = new PanGestureRecognizer
        {
            StateUpdated = TiltGestureCallback,
            ThresholdUnits = 0.5f,
            MinimumNumberOfTouches = 2,
            MaximumNumberOfTouches = 2,
        };
        GestureInput.AddGesture(TiltGesture);
        ScaleGesture = new ScaleGestureRecognizer { StateUpdated = ScaleGestureCallback };
        GestureInput.AddGesture(ScaleGesture);
        PanGesture.AllowSimultaneousExecution(ScaleGesture);
        GestureInput.ShowTouches = false;
    }

    protected override void OnDisable()
    {
        if (PanGesture is not null)
        {
            GestureInput.RemoveGesture(PanGesture);
        }

        if (ScaleGesture is not null)
        {
            GestureInput.RemoveGesture(ScaleGesture);
        }
    }

    protected override void Update()
    {
        TiltGesture?.ThresholdUnits = TiltThreadhold;
        var moved = Moved;
        var p = moved.Position + moveVelocity + zoomVelocity;
        if (!IsFinite(p))
        {
            // A gesture too extreme to follow: its momentum is dropped and the camera stays where it was.
            moveVelocity = zoomVelocity = Vector3.Zero;
            p = IsFinite(moved.Position) ? moved.Position : Limit(Vector3.Zero);
        }

        moved.Position = Vector3.Lerp(p, Limit(p), 0.5f);
        moveVelocity *= Dampening;
        zoomVelocity *= Dampening;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
