using System.Collections.Concurrent;
using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Art.Pictures;

/// <summary>
/// The title picture that fades in over the park after every start: a sea-and-sky plaque with a
/// sun and two islands, lettered with the game's name in the window's font.
/// </summary>
public static class TitlePictures
{
    public const int Width = 500;
    public const int Height = 200;

    private const int TitleHeight = 64;
    private const int SubtitleHeight = 28;
    private const float Room = Width - 70f;

    private static readonly Color Rim = new(1f, 1f, 1f);
    private static readonly Color Sky = new(0.42f, 0.78f, 1f);
    private static readonly Color Sea = new(0.12f, 0.5f, 0.86f);
    private static readonly Color Ink = new(0.06f, 0.2f, 0.42f);
    private static readonly Color Sand = new(1f, 0.9f, 0.62f);
    private static readonly Color Leaf = new(0.4f, 0.78f, 0.36f);
    private static readonly Color Sun = new(1f, 0.86f, 0.3f);

    // Without lettering (no window) a plaque is the same for every name, so those are shared.
    private static readonly ConcurrentDictionary<string, Sprite> Plain = new(StringComparer.Ordinal);

    /// <summary>
    /// The picture <paramref name="name"/> with <paramref name="title"/> large and, when given,
    /// <paramref name="subtitle"/> small below it; without <paramref name="lettering"/> only the plaque.
    /// </summary>
    public static Sprite Paint(string name, string title, string? subtitle, ITextRasterizer? lettering)
    {
        if (lettering is null)
        {
            return Plain.GetOrAdd(name, static n => Plaque().ToSprite(n));
        }

        var p = Plaque();
        var main = Fit(lettering, title, TitleHeight);
        var below = subtitle is null ? null : Fit(lettering, subtitle, SubtitleHeight);
        var middle = below is null ? 100f : 88f;
        if (main is not null)
        {
            p.Lettering(main, Width / 2f, middle, Color.White, Ink, 4);
        }

        if (below is not null)
        {
            p.Lettering(below, Width / 2f, 150f, Color.White, Ink, 3);
        }

        return p.ToSprite(name);
    }

    private static Painter Plaque()
        => new Painter(Width, Height)
            .RoundRect(4, 14, Width - 4, Height - 8, 44, Ink.WithAlpha(0.35f))
            .RoundRect(6, 8, Width - 6, Height - 12, 42, Rim)
            .RoundRect(14, 16, Width - 14, Height - 20, 34, Sea)
            .RoundRect(14, 16, Width - 14, 104, 34, Sky)
            .Rect(14, 80, Width - 14, 104, Sky)
            .Circle(Width - 70, 52, 24, Sun)
            .Ellipse(70, Height - 26, 52, 18, Sand)
            .Ellipse(66, Height - 34, 36, 16, Leaf)
            .Ellipse(Width - 80, Height - 24, 40, 14, Sand)
            .Ellipse(Width - 84, Height - 31, 26, 12, Leaf);

    // The text at the height asked for, or smaller where it would not fit across the plaque.
    private static TextMask? Fit(ITextRasterizer lettering, string text, int pixelHeight)
    {
        var mask = lettering.Rasterize(text, pixelHeight);
        if (mask is null || mask.Width <= Room)
        {
            return mask;
        }

        return lettering.Rasterize(text, (int)(pixelHeight * Room / mask.Width));
    }
}
