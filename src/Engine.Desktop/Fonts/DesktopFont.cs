using System.Numerics;
using Engine.Diagnostics;
using Engine.UI.Graphics;
using Raylib_cs;

namespace Engine.Desktop.Fonts;

/// <summary>
/// The one font every label is drawn with, loaded with only the characters the texts need. A text
/// with a character not loaded yet (a typed name, say) reloads the font with it added.
/// </summary>
internal sealed partial class DesktopFont : ITextMeasurer, IDisposable
{
    private const int BaseSize = 40;

    private const float Spacing = 1f;
    private byte[]? _face;
    private readonly HashSet<int> _codepoints = new();
    private Raylib_cs.Font _font;
    private bool _owned;

    private DesktopFont(byte[]? face, IEnumerable<string> texts)
    {
        _face = face;
        for (var c = 32; c < 127; c++)
        {
            _codepoints.Add(c);
        }

        foreach (var text in texts)
        {
            AddCodepoints(text);
        }

        Reload();
    }

    public Raylib_cs.Font Font => _font;

    /// <summary>True when no CJK font was found or loaded and labels fall back to the built-in Latin font.</summary>
    public bool IsFallback => _face is null;

    public static DesktopFont Load(string? configuredPath, IEnumerable<string> texts)
        => new(FontLocator.FirstUsableFace(configuredPath)?.Face, texts);

    /// <summary>Makes sure every character of <paramref name="text"/> can be drawn.</summary>
    public void EnsureGlyphs(string text)
    {
        if (_face is not null && AddCodepoints(text))
        {
            Reload();
        }
    }

    /// <summary>The width as drawn: characters not loaded yet are loaded first, so a text is never measured with stand-in glyphs.</summary>
    public float MeasureWidth(string text, int fontSize)
    {
        if (string.IsNullOrEmpty(text))
        {
            return 0f;
        }

        EnsureGlyphs(text);
        return Raylib.MeasureTextEx(_font, text, fontSize, Spacing).X;
    }

    public float LineHeight(int fontSize) => fontSize * 1.25f;

    public bool CanShow(char c) => !char.IsControl(c) && !char.IsSurrogate(c) && c != '\uFFFD' && (_face is not null || c < 127);

    public void Draw(string text, Vector2 position, float size, Raylib_cs.Color color)
        => Raylib.DrawTextEx(_font, text, position, size, Spacing, color);

    private bool AddCodepoints(string text)
    {
        var added = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 32)
            {
                added |= _codepoints.Add(rune.Value);
            }
        }

        return added;
    }

    private void Reload()
    {
        if (_face is null)
        {
            _font = Raylib.GetFontDefault();
            return;
        }

        if (_owned)
        {
            Raylib.UnloadFont(_font);
        }

        var codepoints = _codepoints.Order().ToArray();
        _font = Raylib.LoadFontFromMemory(".ttf", _face, BaseSize, codepoints, codepoints.Length);
        _owned = _font.Texture.Id != Raylib.GetFontDefault().Texture.Id;
        if (!_owned)
        {
            // From here on the built-in font is all there is: CanShow says so, and no reload is tried again.
            Log.Error("The CJK font could not be loaded; the built-in font is used.");
            _face = null;
        }

        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        FreeGlyphImages();
    }

    // The loader keeps a copy of every glyph's pixels beside the atlas texture, for drawing text
    // into images; labels are drawn from the texture and lettering loads glyphs of its own, so the
    // copies (some megabytes for a few thousand glyphs) only take room.
    private unsafe void FreeGlyphImages()
    {
        if (!_owned)
        {
            return;
        }

        for (var i = 0; i < _font.GlyphCount; i++)
        {
            Raylib.UnloadImage(_font.Glyphs[i].Image);
            _font.Glyphs[i].Image = default;
        }
    }

    public void Dispose()
    {
        if (_owned)
        {
            Raylib.UnloadFont(_font);
            _owned = false;
        }
    }
}
