using System.Numerics;

namespace Engine.InputSystem.Gestures;

/// <summary>A drag: begins once the touches have moved <see cref="ThresholdUnits"/>, ends when they lift.</summary>
public sealed class PanGestureRecognizer : GestureRecognizer
{
    private Vector2 _sincePress;

    /// <summary>Movement, in units, before the pan begins; smaller moves stay taps (about 8 pixels in a 960-pixel-high window).</summary>
    public float ThresholdUnits { get; set; } = 0.005f;

    /// <summary>Horizontal movement in pixels since the last report.</summary>
    public float DeltaX { get; private set; }

    /// <summary>Vertical movement in pixels since the last report (up is positive).</summary>
    public float DeltaY { get; private set; }

    /// <summary>Where the touch is, in window pixels.</summary>
    public Vector2 Focus { get; private set; }

    internal override void Process(InputState input, int touchCount, bool mayBegin)
    {
        Focus = input.PointerPosition;
        var held = input.PrimaryHeld && TouchCountFits(touchCount);
        if (IsRunning)
        {
            if (!held)
            {
                SetDelta(Vector2.Zero);
                Report(GestureState.Ended);
            }
            else if (input.PointerDelta != Vector2.Zero)
            {
                SetDelta(input.PointerDelta);
                Report(GestureState.Executing);
            }

            return;
        }

        if (!held)
        {
            _sincePress = Vector2.Zero;
            return;
        }

        _sincePress += input.PrimaryDown ? Vector2.Zero : input.PointerDelta;
        if (mayBegin && GestureInput.PixelsToUnits(_sincePress.Length()) >= ThresholdUnits && _sincePress != Vector2.Zero)
        {
            SetDelta(Vector2.Zero);
            Report(GestureState.Began);
            SetDelta(_sincePress);
            _sincePress = Vector2.Zero;
            Report(GestureState.Executing);
        }
    }

    private void SetDelta(Vector2 delta)
    {
        DeltaX = delta.X;
        DeltaY = delta.Y;
    }
}
