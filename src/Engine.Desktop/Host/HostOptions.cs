using Engine.Core;

namespace Engine.Desktop.Host;

/// <summary>How the desktop window runs.</summary>
public sealed class HostOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>The window's title; the program passes its name.</summary>
    public required string Title { get; init; }

    /// <summary>The window's icon, RGBA rows from the top; none when not given.</summary>
    public PixelTexture? Icon { get; init; }

    public int TargetFps { get; init; } = 60;

    /// <summary>When set, every frame advances game time by exactly this many seconds (scripted runs).</summary>
    public float? FixedDelta { get; init; }

    /// <summary>Stop after this many frames (0 = no limit).</summary>
    public int MaxFrames { get; init; }

    /// <summary>A font file to prefer over the system's CJK fonts.</summary>
    public string? FontPath { get; init; }
}
