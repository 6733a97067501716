using System.Numerics;

namespace Engine.InputSystem;

/// <summary>Where a touch is in its life: the frame it starts, moves, rests, ends or is called off.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One touch as seen this frame, in window pixels from the bottom-left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
