using Raylib_cs;

namespace Engine.Desktop.Fonts;

/// <summary>
/// A font's glyphs rasterised and packed into one image, as the native loader makes them: the part
/// of loading a font that needs no window, so that it can run on a worker while the window opens.
/// </summary>
internal sealed unsafe class FontAtlas
{
    // The native loader's own padding for outline fonts.
    private const int Padding = 4;

    private readonly int _size;
    private readonly int _count;
    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _image;

    private FontAtlas(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Image image)
    {
        _size = size;
        _count = count;
        _glyphs = glyphs;
        _recs = recs;
        _image = image;
    }

    /// <summary>The glyphs of <paramref name="codepoints"/> at <paramref name="size"/> pixels; null when the face gives none.</summary>
    public static FontAtlas? Rasterize(byte[] face, int size, int[] codepoints)
    {
        var glyphs = LoadGlyphs(face, size, codepoints);
        if (glyphs is null)
        {
            return null;
        }

        Rectangle* recs;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);

        // Each glyph keeps its part of the atlas as its picture, as the native loader leaves it.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(image, recs[i]);
        }

        return new FontAtlas(size, codepoints.Length, glyphs, recs, image);
    }

    /// <summary>Each of <paramref name="codepoints"/> rendered at <paramref name="size"/> pixels, in their order; null when the face gives none. Free with UnloadFontData.</summary>
    public static GlyphInfo* LoadGlyphs(byte[] face, int size, int[] codepoints)
    {
        fixed (byte* data = face)
        fixed (int* wanted = codepoints)
        {
            return Raylib.LoadFontData(data, face.Length, size, wanted, codepoints.Length, FontType.Default);
        }
    }

    /// <summary>Needs the window: uploads the atlas; the font returned owns the glyphs from then on (free it with UnloadFont).</summary>
    public Font Upload()
    {
        var font = new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = Padding,
            Texture = Raylib.LoadTextureFromImage(_image),
            Recs = _recs,
            Glyphs = _glyphs,
        };
        Raylib.UnloadImage(_image);
        _glyphs = null;
        _recs = null;
        _image = default;
        return font;
    }

    /// <summary>For an atlas never uploaded: frees what it holds.</summary>
    public void Free()
    {
        Raylib.UnloadImage(_image);
        Raylib.UnloadFontData(_glyphs, _count);
        Raylib.MemFree(_recs);
        _glyphs = null;
        _recs = null;
        _image = default;
    }
}
