using Engine.UI.Graphics;
using Raylib_cs;

namespace Engine.Desktop.Fonts;

// Lettering for pictures painted in code. The face's glyphs are rendered at the size asked for
// (as sharp as the labels) and set side by side here; no texture is made, and no atlas that a few
// large glyphs could overflow.
internal sealed partial class DesktopFont : ITextRasterizer
{
    public unsafe TextMask? Rasterize(string text, int pixelHeight)
    {
        if (_face is null || string.IsNullOrEmpty(text) || pixelHeight <= 0 || !text.All(CanShow))
        {
            return null;
        }

        // The full atlas may still be rasterising on its worker: the native rasteriser runs on one thread at a time.
        _rest?.Wait();
        var runes = text.EnumerateRunes().Select(r => r.Value).ToArray();
        var codepoints = runes.Distinct().ToArray();
        var glyphs = FontAtlas.LoadGlyphs(_face, pixelHeight, codepoints);
        if (glyphs is null)
        {
            return null;
        }

        try
        {
            var byCodepoint = new Dictionary<int, GlyphInfo>();
            for (var i = 0; i < codepoints.Length; i++)
            {
                byCodepoint[glyphs[i].Value] = glyphs[i];
            }

            var spacing = (int)MathF.Ceiling(Spacing * pixelHeight / BaseSize);
            var width = runes.Sum(c => byCodepoint.TryGetValue(c, out var g) ? Advance(g) + spacing : 0);
            var mask = new TextMask(Math.Max(width, 1), pixelHeight, new byte[Math.Max(width, 1) * pixelHeight]);
            var x = 0;
            foreach (var c in runes)
            {
                if (byCodepoint.TryGetValue(c, out var glyph))
                {
                    Stamp(mask, glyph, x);
                    x += Advance(glyph) + spacing;
                }
            }

            return mask;
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    private static int Advance(GlyphInfo glyph) => glyph.AdvanceX > 0 ? glyph.AdvanceX : glyph.Image.Width;

    // A glyph's image is one byte of coverage a pixel, placed from the top of the line.
    private static unsafe void Stamp(TextMask mask, GlyphInfo glyph, int x)
    {
        var image = glyph.Image;
        if (image.Data is null)
        {
            return;
        }

        var pixels = (byte*)image.Data;
        for (var row = 0; row < image.Height; row++)
        {
            var y = glyph.OffsetY + row;
            for (var col = 0; col < image.Width; col++)
            {
                var px = x + glyph.OffsetX + col;
                if ((uint)px < (uint)mask.Width && (uint)y < (uint)mask.Height)
                {
                    ref var cell = ref mask.Coverage[(y * mask.Width) + px];
                    cell = Math.Max(cell, pixels[(row * image.Width) + col]);
                }
            }
        }
    }
}
