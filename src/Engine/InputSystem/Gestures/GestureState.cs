namespace Engine.InputSystem.Gestures;

/// <summary>Where a recogniser is in one gesture.</summary>
public enum GestureState
{
    /// <summary>Waiting for input that could start the gesture.</summary>
    Possible,
    Began,
    Executing,
    Ended,
}
