namespace Engine.Imaging;

/// <summary>
/// How much a picture from outside may cost before it is refused: its encoded size, read before
/// anything is decoded; its pixel count and longest side, read from its header; and the real time
/// its decoding may take.
/// </summary>
public sealed record ImageLimits(long MaxBytes, long MaxPixels, int MaxSide, TimeSpan Timeout)
{
    /// <summary>Pictures downloaded for buttons and panels: a few hundred kilobytes and a few megapixels at most.</summary>
    public static readonly ImageLimits Downloaded = new(2 * 1024 * 1024, 4096L * 4096L, 4096, TimeSpan.FromSeconds(2));

    /// <summary>The game's own screenshots, read back from the data folder: the size of a large screen.</summary>
    public static readonly ImageLimits Screenshot = new(32 * 1024 * 1024, 8192L * 8192L, 8192, TimeSpan.FromSeconds(5));
}
