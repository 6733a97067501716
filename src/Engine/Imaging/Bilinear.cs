/*
 * Maps each target pixel back to a source position and blends the four pixels around it, along x
 * and then y. The channels are blended independently, so colour is not weighted by alpha.
 */
using Engine.Core;

namespace Engine.Imaging;

/// <summary>Bilinear resizing of pixel textures, sampling pixel centres and clamping at the edges.</summary>
public static class Bilinear
{
    /// <summary>A new texture of <paramref name="width"/> x <paramref name="height"/> with the picture of <paramref name="source"/>.</summary>
    public static PixelTexture Resize(PixelTexture source, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(source);
        var target = new PixelTexture(width, height, source.Name);
        var src = source.Pixels;
        var dst = target.Pixels;
        var scaleX = (float)source.Width / width;
        var scaleY = (float)source.Height / height;
        for (var y = 0; y < height; y++)
        {
            // Half-pixel shifts map centre to centre: shrinking 4 rows to 2, y = 0 gives 0.5 * 2 -
            // 0.5 = 0.5, midway between rows 0 and 1.
            var sy = Math.Clamp(((y + 0.5f) * scaleY) - 0.5f, 0f, source.Height - 1);
            var y0 = (int)sy;
            // At the last row y1 equals y0, which keeps the read inside the source.
            var y1 = Math.Min(y0 + 1, source.Height - 1);
            var fy = sy - y0;
            for (var x = 0; x < width; x++)
            {
                var sx = Math.Clamp(((x + 0.5f) * scaleX) - 0.5f, 0f, source.Width - 1);
                var x0 = (int)sx;
                var x1 = Math.Min(x0 + 1, source.Width - 1);
                var fx = sx - x0;
                var o = ((y * width) + x) * 4;
                for (var c = 0; c < 4; c++)
                {
                    var top = Lerp(src[At(source, x0, y0) + c], src[At(source, x1, y0) + c], fx);
                    var bottom = Lerp(src[At(source, x0, y1) + c], src[At(source, x1, y1) + c], fx);
                    // Rounded before the cast, which alone would truncate 127.6 to 127.
                    dst[o + c] = (byte)Math.Clamp((int)MathF.Round(Lerp(top, bottom, fy)), 0, 255);
                }
            }
        }

        target.MarkChanged();
        return target;
    }

    /// <summary>
    /// Byte offset of a pixel's first channel; rows are packed without padding.
    /// </summary>
    private static int At(PixelTexture t, int x, int y) => ((y * t.Width) + x) * 4;

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
