namespace Engine.InputSystem.Gestures;

/// <summary>
/// A pinch. On the desktop the mouse wheel plays it: each frame with wheel movement executes the
/// gesture, and the first frame without ends it.
/// </summary>
public sealed class ScaleGestureRecognizer : GestureRecognizer
{
    /// <summary>Change of scale per wheel notch.</summary>
    public const float ScalePerNotch = 0.1f;

    public ScaleGestureRecognizer() => MaximumNumberOfTouches = 2;

    /// <summary>The change of scale since the last report: positive while the touches spread apart.</summary>
    public float ScaleMultiplierRange { get; private set; }

    /// <summary>The scale since the last report, 1 being no change.</summary>
    public float ScaleMultiplier => 1f + ScaleMultiplierRange;

    internal override bool FollowsWheel => true;

    internal override void Process(InputState input, int touchCount, bool mayBegin)
    {
        var wheel = input.WheelDelta;
        if (wheel == 0f)
        {
            if (IsRunning)
            {
                ScaleMultiplierRange = 0f;
                Report(GestureState.Ended);
            }

            return;
        }

        if (!IsRunning)
        {
            if (!mayBegin)
            {
                return;
            }

            ScaleMultiplierRange = 0f;
            Report(GestureState.Began);
        }

        ScaleMultiplierRange = wheel * ScalePerNotch;
        Report(GestureState.Executing);
    }
}
