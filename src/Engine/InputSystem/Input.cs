using System.Numerics;
using Engine.Runtime;

namespace Engine.InputSystem;

/// <summary>The running player's input for this frame; the mouse stands in for the first touch.</summary>
public static class Input
{
    /// <summary>The running player's input state, which the host or a script fills.</summary>
    public static InputState State => Player.Current.Service(static _ => new InputState());

    public static Vector2 MousePosition => State.PointerPosition;

    public static Vector2 MouseDelta => State.PointerDelta;

    /// <summary>Wheel notches this frame in y; positive scrolls up.</summary>
    public static Vector2 MouseScrollDelta => new(0f, State.WheelDelta);

    /// <summary>Only the primary button (0) exists.</summary>
    public static bool GetMouseButton(int button) => button == 0 && State.PrimaryHeld;

    public static bool GetMouseButtonDown(int button) => button == 0 && State.PrimaryDown;

    public static bool GetMouseButtonUp(int button) => button == 0 && State.PrimaryUp;

    public static bool GetKey(KeyCode key) => State.IsHeld(key);

    public static bool GetKeyDown(KeyCode key) => State.WentDown(key);

    public static bool GetKeyUp(KeyCode key) => State.WentUp(key);

    /// <summary>The back key (Escape) went down this frame.</summary>
    public static bool BackPressed => State.WentDown(KeyCode.Escape);

    public static string InputString => State.TypedText;

    public static string PastedText => State.PastedText;

    public static int TouchCount => State.FirstTouch is null ? 0 : 1;

    /// <summary>The touch of that index; only index 0 exists, while the mouse is held or on its release frame.</summary>
    public static Touch GetTouch(int index)
    {
        var touch = State.FirstTouch;
        if (index != 0 || touch is null)
        {
            throw new ArgumentOutOfRangeException(nameof(index), "No touch with that index this frame.");
        }

        return touch.Value;
    }
}
