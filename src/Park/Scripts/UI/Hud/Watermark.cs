using Engine.Core;

namespace Park.Scripts.UI.Hud;

/// <summary>
/// The screenshot's watermark arithmetic. Positions count as on a texture, from the bottom-left
/// corner; the pixel arrays of <see cref="PixelTexture"/> hold rows from the top, so rows are
/// mirrored on the way in and out.
/// </summary>
public static class Watermark
{
    /// <summary>
    /// Blends column <paramref name="x"/> of the watermark placed with its corner at
    /// (<paramref name="x0"/>, <paramref name="y0"/>) into the background: each pixel becomes
    /// b + (m − b) × m.alpha on all four channels. The parts of the watermark that fall off the
    /// picture (a logo wider than the screen starts left of it) are left out.
    /// </summary>
    public static void BlendColumn(PixelTexture background, PixelTexture watermark, int x, int x0, int y0)
    {
        ArgumentNullException.ThrowIfNull(background);
        ArgumentNullException.ThrowIfNull(watermark);
        var mx = x - x0;
        if ((uint)x >= (uint)background.Width || (uint)mx >= (uint)watermark.Width)
        {
            return;
        }

        var bg = background.Pixels;
        var wm = watermark.Pixels;
        for (var y = Math.Max(y0, 0); y < Math.Min(y0 + watermark.Height, background.Height); y++)
        {
            var b = Index(background, x, y);
            var m = Index(watermark, mx, y - y0);
            var alpha = wm[m + 3] / 255f;
            for (var c = 0; c < 4; c++)
            {
                bg[b + c] = (byte)Math.Clamp((int)MathF.Round(bg[b + c] + ((wm[m + c] - bg[b + c]) * alpha)), 0, 255);
            }
        }
    }

    /// <summary>A new <paramref name="w"/> x <paramref name="h"/> texture with the pixels of <paramref name="source"/> from its bottom-left corner.</summary>
    public static PixelTexture CopyCorner(PixelTexture source, int w, int h)
    {
        ArgumentNullException.ThrowIfNull(source);
        var copy = new PixelTexture(w, h, source.Name);
        for (var y = 0; y < h; y++)
        {
            Array.Copy(source.Pixels, Index(source, 0, y), copy.Pixels, Index(copy, 0, y), w * 4);
        }

        copy.MarkChanged();
        return copy;
    }

    // The byte offset of pixel (x, y) counted from the bottom-left corner.
    private static int Index(PixelTexture t, int x, int y) => (((t.Height - 1 - y) * t.Width) + x) * 4;
}
