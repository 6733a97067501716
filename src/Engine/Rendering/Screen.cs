namespace Engine.Rendering;

/// <summary>How the screen is held; a phone could turn, the desktop window only records the wish.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
    AutoRotation,
}

/// <summary>The drawable size of one player's window; the host writes it every frame, tests set it.</summary>
public sealed class ScreenState
{
    /// <summary>Width in pixels.</summary>
    public int Width { get; private set; } = 540;

    /// <summary>Height in pixels.</summary>
    public int Height { get; private set; } = 960;

    /// <summary>The requested orientation.</summary>
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    /// <summary>Sets the size; sizes below one pixel count as one so aspect ratios stay finite.</summary>
    public void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public static ScreenState Of(Player player) => player.Service(static _ => new ScreenState());
}

/// <summary>
/// The running player's screen. Screen points have their origin at the bottom-left corner and y grows
/// upwards, like the viewport; the host flips y when it turns a mouse position into a screen point.
/// </summary>
public static class Screen
{
    private static ScreenState State => ScreenState.Of(Player.Current);

    public static int Width => State.Width;

    public static int Height => State.Height;

    /// <summary>True when the screen is wider than tall.</summary>
    public static bool IsLandscape => State.Width > State.Height;

    public static ScreenOrientation Orientation
    {
        get => State.Orientation;
        set => State.Orientation = value;
    }

    public static void SetSize(int width, int height) => State.SetSize(width, height);
}
