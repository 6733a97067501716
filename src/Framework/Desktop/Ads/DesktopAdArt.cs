/*
 * Holds the colours the desktop adverts share and paints their picture pixel by pixel. Seaside
 * splits it at a horizon: rows above blend two sky colours and add the sun, rows below blend two
 * sea colours and add glitter. Horizon and sun are placed by fractions of the size, so a small
 * icon and a large picture show the same scene. Each call paints a new texture.
 */
using Engine.Core;
using Engine.UI.Graphics;

namespace com.norlix.stelvane.Desktop;

/// <summary>The placeholder pictures of the desktop adverts, painted once in code.</summary>
internal static class DesktopAdArt
{
    public static readonly Color Backdrop = new(0.05f, 0.06f, 0.09f);
    public static readonly Color Badge = new(0.98f, 0.78f, 0.18f);
    public static readonly Color Accent = new(0.16f, 0.55f, 0.95f);
    public static readonly Color Card = new(0.97f, 0.97f, 0.98f);
    public static readonly Color Ink = new(0.12f, 0.13f, 0.16f);

    private static readonly Color SkyTop = new(0.36f, 0.62f, 0.95f);
    private static readonly Color SkyLow = new(0.98f, 0.80f, 0.62f);
    private static readonly Color SeaTop = new(0.10f, 0.45f, 0.70f);
    private static readonly Color SeaLow = new(0.04f, 0.20f, 0.40f);
    private static readonly Color Sun = new(1f, 0.93f, 0.55f);

    /// <summary>A seaside at dusk: a sky that warms towards the horizon, a low sun and a darkening sea.</summary>
    public static Sprite Seaside(int width, int height)
    {
        var texture = new PixelTexture(width, height, "DesktopAdSeaside");
        var horizon = height * 0.62f;
        var sunX = width * 0.68f;
        var sunY = horizon - (height * 0.08f);
        var sunRadius = height * 0.16f;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                Color c;
                if (y < horizon)
                {
                    c = Color.Lerp(SkyTop, SkyLow, y / horizon);
                    var d = MathF.Sqrt(((x - sunX) * (x - sunX)) + ((y - sunY) * (y - sunY)));
                    // The sun's edge fades over two pixels: the weight is 1 from two pixels inside
                    // the radius, 0.5 one pixel inside and 0 from the radius outwards.
                    c = Color.Lerp(c, Sun, GameMath.Clamp01((sunRadius - d) / 2f));
                }
                else
                {
                    var depth = (y - horizon) / (height - horizon);
                    c = Color.Lerp(SeaTop, SeaLow, depth);
                    // The glitter narrows from the sun's full radius at the horizon towards
                    // nothing at the bottom. Inside it, one in four blocks of nine columns by two
                    // rows lights up, shifting from one row pair to the next.
                    var glitter = MathF.Abs(x - sunX) < sunRadius * (1f - depth) && ((int)(y * 0.5f) + (x / 9)) % 4 == 0;
                    c = glitter ? Color.Lerp(c, Sun, 0.6f) : c;
                }

                texture.SetPixel(x, y, c);
            }
        }

        texture.MarkChanged();
        return Sprite.FromTexture(texture);
    }
}
