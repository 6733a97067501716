using System.Numerics;
using Engine.Runtime;

namespace Engine.InputSystem.Gestures;

/// <summary>The running player's gesture recognisers, fed once a frame from <see cref="Input.State"/>.</summary>
public static class GestureInput
{
    /// <summary>The window height the UI is laid out for; the unit of movement scales with the window against it.</summary>
    public const float ReferenceHeight = 1280f;

    /// <summary>
    /// Pixels of a <see cref="ReferenceHeight"/>-high window that make one unit of gesture movement.
    /// The unit follows the window's height rather than a fixed dots-per-inch, because a camera's
    /// view spans the window's height whatever its size: a drag across the same share of the window
    /// then moves a view by the same share in any window. The figure is set so that a steady
    /// drag moves the park's overview camera (pan speed 500 units per unit per second, damped by 0.95
    /// a frame, over a view 94 units across at its start pose) with the ground under the pointer.
    /// </summary>
    public const float ReferencePixelsPerUnit = 2160f;

    /// <summary>Whether touch points would be drawn; kept for callers that switch the display off.</summary>
    public static bool ShowTouches { get; set; }

    public static IReadOnlyList<GestureRecognizer> Gestures => Of(Player.Current).Gestures;

    /// <summary>Window pixels per unit of gesture movement in the current window.</summary>
    public static float PixelsPerUnit => ReferencePixelsPerUnit * Math.Max(Screen.Height, 1) / ReferenceHeight;

    /// <summary>Pixels of movement as gesture units.</summary>
    public static float PixelsToUnits(float pixels) => pixels / PixelsPerUnit;

    /// <summary>
    /// Whether the press held now began on the UI (known after the frame's updates), so controls
    /// that read the pointer themselves leave alone what a button took.
    /// </summary>
    public static bool PressStartedOnUi => Of(Player.Current).PressOnUi;

    /// <summary>Whether the UI takes a press at a window point.</summary>
    public static bool IsOnUi(Vector2 point) => Of(Player.Current).OnUi(point);

    public static void AddGesture(GestureRecognizer gesture) => Of(Player.Current).Add(gesture);

    public static void RemoveGesture(GestureRecognizer gesture) => Of(Player.Current).Remove(gesture);

    /// <summary>
    /// Tells the gestures of <paramref name="player"/> where the UI takes a press: a gesture only
    /// starts from a press (or, for the wheel's pinch, a wheel turn) where this answers false.
    /// </summary>
    public static void SetUiProbe(Player player, Func<Vector2, bool> takesPressAt) => Of(player).UiTakesPressAt = takesPressAt;

    private static GestureSystem Of(Player player) => player.Service(static p =>
    {
        var system = new GestureSystem();
        p.AddTicker(system);
        return system;
    });
}
