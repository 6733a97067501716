/*
 * Forwards window queries and changes to the current player's ScreenState, looked up through
 * Player.Current on each access, so no size is kept here.
 */
using Engine.Runtime;
using Engine.UI.Layout;

namespace Engine.InputSystem;

/// <summary>The running player's window size.</summary>
public static class Screen
{
    public static ScreenState State => ScreenState.Of(Player.Current);

    public static int Width => State.Width;

    public static int Height => State.Height;

    public static bool IsPortrait => State.IsPortrait;

    public static Rect SafeArea => State.SafeArea;

    /// <summary>Window pixels per density-independent point.</summary>
    public static float PixelsPerPoint => State.PixelsPerPoint;

    /// <summary>
    /// A square window is neither orientation: at 500 by 500 both this and IsPortrait are false.
    /// </summary>
    public static bool IsLandscape => State.Width > State.Height;

    public static ScreenOrientation Orientation
    {
        get => State.Orientation;
        set => State.Orientation = value;
    }

    public static void SetSize(int width, int height) => State.SetSize(width, height);
}
