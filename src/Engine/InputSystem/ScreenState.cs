using Engine.Runtime;
using Engine.UI.Layout;

namespace Engine.InputSystem;

/// <summary>The window's size in pixels, set by the host; canvases follow its changes.</summary>
public sealed class ScreenState
{
    /// <summary>The desktop window opens in portrait at this size unless the host says otherwise.</summary>
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public int Width { get; private set; } = DefaultWidth;

    public int Height { get; private set; } = DefaultHeight;

    /// <summary>Portrait means taller than wide.</summary>
    public bool IsPortrait => Height > Width;

    /// <summary>The requested orientation; a desktop window only records the wish.</summary>
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    public static ScreenState Of(Player player) => player.Service(static _ => new ScreenState());

    /// <summary>Points across the short and the long side of the reference phone.</summary>
    public const float ShortSidePoints = 360f;
    public const float LongSidePoints = 640f;

    /// <summary>
    /// Window pixels per density-independent point, the unit native views (an advert banner) are
    /// measured in: the window counts as a phone of 360 by 640 points, turned as the window is.
    /// </summary>
    public float PixelsPerPoint => Width > Height
        ? MathF.Min(Width / LongSidePoints, Height / ShortSidePoints)
        : MathF.Min(Width / ShortSidePoints, Height / LongSidePoints);

    /// <summary>The part of the window free of notches; on the desktop the whole window.</summary>
    public Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Raised after the size changed.</summary>
    public event Action? Changed;

    public void SetSize(int width, int height)
    {
        // A minimised window can report no size; keep aspect ratios finite.
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height)
        {
            return;
        }

        Width = width;
        Height = height;
        Changed?.Invoke();
    }
}

/// <summary>How the screen is held.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
    AutoRotation,
}
