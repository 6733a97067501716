using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.InputSystem.Gestures;
using Engine.Rendering;
using Engine.Tweening;
using Engine.VirtualCameras;
using Park.Scripts.DataBank;

namespace Park.Scripts.Lib;

/// <summary>
/// The follow control of the park camera: keeps the camera at an offset from the followed animal,
/// orbits it with a drag and narrows or widens the lens with a pinch.
/// </summary>
public sealed class CameraTargetMove : Behaviour
{
    public const float MinPitch = -10f;
    public const float MaxPitch = 40f;
    public const float MinFieldOfView = 10f;
    public const float MaxFieldOfView = 50f;

    /// <summary>Mouse axis units per pixel of pointer movement.</summary>
    public const float MouseAxisPerPixel = 0.1f;

    /// <summary>Pixels of touch spread one wheel notch stands for, so the wheel pinches as two fingers would.</summary>
    public const float WheelPinchPixels = 20f;

    public Vector3 targetPos;
    public float _startAngleV;
    public Vector3 _offset;
    public bool _initFlg;
    public float _backDist;
    public float _scale;

    /// <summary>
    /// The pitch step a drag may take: <paramref name="step"/> cut so that the pitch relative to the
    /// start, <paramref name="relativePitch"/>, stays within -10..40 degrees.
    /// </summary>
    public static float LimitPitchStep(float relativePitch, float step)
    {
        var clamped = Math.Clamp(relativePitch + step, MinPitch, MaxPitch);
        var over = relativePitch + step - clamped;
        return step - over;
    }

    /// <summary>The field of view after a pinch step; spreading the touches narrows it, within 10..50 degrees.</summary>
    public static float PinchedFieldOfView(float fieldOfView, float step) => Math.Clamp(fieldOfView - step, MinFieldOfView, MaxFieldOfView);

    protected override void LateUpdate()
    {
        if (CameraManager.Instance!.Target is not { } target || !target)
        {
            return;
        }

        if (!_initFlg)
        {
            _initFlg = true;
            _startAngleV = Transform.LocalEulerAngles.X;
            ResetTargetCamera();
        }

        var touches = ActiveTouchCount();
        CameraTargetControl();
        if (touches == 2)
        {
            CameraZoomControl();
        }
        else if (!PlatformInfo.IsMobile() && Input.State.WheelDelta != 0f && !GestureInput.IsOnUi(Input.State.PointerPosition))
        {
            ApplyZoomStep(Input.State.WheelDelta * WheelPinchPixels / 10f);
        }
    }

    protected override void OnDisable()
    {
        Logging.Log("ondisable ===");
        _initFlg = false;
    }

    public void ResetTargetCamera()
    {
        var target = CameraManager.Instance!.Target!;
        _offset = Transform.Position - target.Transform.Position;
        Logging.Log("offset " + _offset);
        Transform.LookAtTween(target.Transform.Position, 0.3f);
    }

    public void CameraTargetControl()
    {
        targetPos = CameraManager.Instance!.Target!.Transform.Position;
        Transform.Position = targetPos + _offset;

        // A press the UI took (the overlay's end button, a window) turns nothing.
        if (AppUtil.GetTouch() == TouchInfo.None || GestureInput.PressStartedOnUi)
        {
            return;
        }

        var dt = Engine.Runtime.Time.DeltaTime;
        if (PlatformInfo.IsMobile())
        {
            var touch = ActiveTouchCount() == 1 && Input.GetTouch(0).Phase == TouchPhase.Moved ? Input.GetTouch(0).DeltaPosition : Vector2.Zero;
            var relative = Transform.LocalEulerAngles.X - _startAngleV;
            var step = -touch.Y * dt * 10f;
            var limited = LimitPitchStep(relative, step);
            Logging.Log("clamp " + Math.Clamp(relative + step, MinPitch, MaxPitch) + " anglev " + (relative + step) + " delta " + step + " over " + (step - limited));
            Logging.Log("**clamp " + (relative + limited) + " delta " + limited);
            Transform.RotateAround(targetPos, Vector3.UnitY, touch.X * dt * 10f);
            Transform.RotateAround(targetPos, Transform.Right, limited);
        }
        else
        {
            var axis = Input.State.PointerDelta * MouseAxisPerPixel;
            Transform.RotateAround(targetPos, Vector3.UnitY, axis.X * dt * 200f);
            Transform.RotateAround(targetPos, Transform.Right, axis.Y * dt * -200f);
        }

        _offset = Transform.Position - targetPos;
    }

    /// <summary>The two-touch pinch of a device.</summary>
    public void CameraZoomControl()
    {
        if (Input.TouchCount < 2)
        {
            return;
        }

        var first = Input.GetTouch(0);
        var second = Input.GetTouch(1);
        var distance = Vector2.Distance(first.Position, second.Position);
        if (second.Phase == TouchPhase.Began)
        {
            _backDist = distance;
        }
        else if (first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved)
        {
            var step = (distance - _backDist) / 10f;
            _backDist = distance;
            ApplyZoomStep(step);
        }
    }

    private void ApplyZoomStep(float step)
    {
        _scale = step;
        var lens = GameObject.GetComponent<VirtualCamera>()!;
        var fieldOfView = PinchedFieldOfView(lens.FieldOfView, step);
        if (Camera.Main is not { } rendering || rendering.FieldOfView != fieldOfView)
        {
            lens.FieldOfView = fieldOfView;
        }
    }

    private static int ActiveTouchCount()
    {
        var count = 0;
        for (var i = 0; i < Input.TouchCount; i++)
        {
            if (Input.GetTouch(i).Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
            {
                count++;
            }
        }

        return count;
    }
}
