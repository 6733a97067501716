using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Art.Pictures;

/// <summary>
/// The watermark stamped on the player's screenshots: a small sea-blue plaque with a sun and an
/// island, lettered with the game's name, half see-through at its rim so the park shows through.
/// </summary>
public static class LogoPicture
{
    public const int Width = 300;
    public const int Height = 96;

    private static readonly Color Rim = new(1f, 1f, 1f, 0.55f);
    private static readonly Color Sea = new(0.1f, 0.42f, 0.78f, 0.9f);
    private static readonly Color Sky = new(0.4f, 0.76f, 1f, 0.9f);
    private static readonly Color Sun = new(1f, 0.86f, 0.3f);
    private static readonly Color Sand = new(1f, 0.9f, 0.62f);
    private static readonly Color Leaf = new(0.4f, 0.78f, 0.36f);
    private static readonly Color Ink = new(0.06f, 0.2f, 0.42f);

    /// <summary>The logo named <paramref name="name"/>, lettered with <paramref name="title"/> when a rasterizer is at hand.</summary>
    public static Sprite Paint(string name, string title, ITextRasterizer? lettering)
    {
        var p = new Painter(Width, Height)
            .RoundRect(0, 0, Width, Height, 30, Rim)
            .RoundRect(6, 6, Width - 6, Height - 6, 26, Sea)
            .RoundRect(6, 6, Width - 6, 52, 26, Sky)
            .Rect(6, 36, Width - 6, 52, Sky)
            .Circle(Width - 40, 30, 13, Sun)
            .Ellipse(42, Height - 16, 30, 10, Sand)
            .Ellipse(40, Height - 21, 20, 9, Leaf);
        if (lettering?.Rasterize(title, 40) is { } mask)
        {
            var room = Width - 110f;
            var fitted = mask.Width <= room ? mask : lettering.Rasterize(title, (int)(40 * room / mask.Width)) ?? mask;
            p.Lettering(fitted, (Width / 2f) + 16f, Height / 2f, Color.White, Ink, 3);
        }

        return p.ToSprite(name);
    }
}
