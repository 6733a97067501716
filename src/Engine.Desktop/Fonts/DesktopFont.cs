using System.Numerics;
using System.Text;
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
    private readonly HashSet<int> _codepoints;
    private Raylib_cs.Font _font;
    private bool _owned;
    private byte[] _utf8 = new byte[256];
    private Task<Prepared>? _rest;

    private DesktopFont(Prepared prepared)
    {
        _face = prepared.Face;
        _codepoints = prepared.Codepoints;
        _rest = prepared.Rest;
        Upload(prepared.Atlas);
    }

    /// <summary>
    /// The face found and its glyphs rasterised: all of loading but the upload, so it needs no window.
    /// <paramref name="Rest"/>, when there is one, is every known text's glyphs, still being rasterised.
    /// </summary>
    internal sealed record Prepared(byte[]? Face, HashSet<int> Codepoints, FontAtlas? Atlas, Task<Prepared>? Rest = null);

    public Raylib_cs.Font Font => _font;

    /// <summary>True when no CJK font was found or loaded and labels fall back to the built-in Latin font.</summary>
    public bool IsFallback => _face is null;

    public static DesktopFont Load(string? configuredPath, IEnumerable<string> texts) => Load(Prepare(configuredPath, texts));

    /// <summary>Needs the window: uploads what <see cref="Prepare"/> made.</summary>
    public static DesktopFont Load(Prepared prepared) => new(prepared);

    /// <summary>
    /// Finds the face and rasterises the Latin letters, digits and signs, then, on a worker, the
    /// characters of <paramref name="texts"/> too; safe on any thread. The first frame's labels
    /// rarely need more than the first set, and its atlas, a fraction of the full one's size, uploads
    /// in a fraction of the time; the full atlas takes its place a few frames later.
    /// </summary>
    public static Prepared Prepare(string? configuredPath, IEnumerable<string> texts)
    {
        var face = FontLocator.FirstUsableFace(configuredPath)?.Face;
        var latin = LatinCodepoints();
        if (face is null)
        {
            return new Prepared(null, latin, null);
        }

        var first = FontAtlas.Rasterize(face, BaseSize, Sorted(latin));
        if (first is null)
        {
            return new Prepared(face, latin, null);
        }

        // Started only now, so the native rasteriser never runs on two threads at once.
        var rest = Task.Run(() =>
        {
            var all = LatinCodepoints();
            foreach (var text in texts)
            {
                AddCodepoints(all, text);
            }

            return new Prepared(face, all, FontAtlas.Rasterize(face, BaseSize, Sorted(all)));
        });
        return new Prepared(face, latin, first, rest);
    }

    /// <summary>Puts the full atlas in place once it is ready; until then, and after, does nothing.</summary>
    public void TakeFullAtlasWhenReady()
    {
        if (_rest is { IsCompleted: true })
        {
            TakeFullAtlas();
        }
    }

    /// <summary>Makes sure every character of <paramref name="text"/> can be drawn.</summary>
    public void EnsureGlyphs(ReadOnlySpan<char> text)
    {
        if (_rest is not null && !HasGlyphs(text))
        {
            TakeFullAtlas();
        }

        if (_face is not null && AddCodepoints(_codepoints, text))
        {
            if (_owned)
            {
                Raylib.UnloadFont(_font);
                _owned = false;
            }

            Upload(FontAtlas.Rasterize(_face, BaseSize, Sorted(_codepoints)));
        }
    }

    /// <summary>The width as drawn: characters not loaded yet are loaded first, so a text is never measured with stand-in glyphs.</summary>
    public unsafe float MeasureWidth(ReadOnlySpan<char> text, int fontSize)
    {
        if (text.IsEmpty)
        {
            return 0f;
        }

        EnsureGlyphs(text);
        fixed (byte* utf8 = Utf8(text))
        {
            return Raylib.MeasureTextEx(_font, (sbyte*)utf8, fontSize, Spacing).X;
        }
    }

    public float LineHeight(int fontSize) => fontSize * 1.25f;

    public bool CanShow(char c) => !char.IsControl(c) && !char.IsSurrogate(c) && c != '\uFFFD' && (_face is not null || c < 127);

    public unsafe void Draw(ReadOnlySpan<char> text, Vector2 position, float size, Raylib_cs.Color color)
    {
        fixed (byte* utf8 = Utf8(text))
        {
            Raylib.DrawTextEx(_font, (sbyte*)utf8, position, size, Spacing, color);
        }
    }

    // The text as Raylib reads it, UTF-8 ending in a zero, in a buffer kept for every call: a
    // string handed over would be encoded into a new copy each time.
    private byte[] Utf8(ReadOnlySpan<char> text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_utf8.Length < needed)
        {
            _utf8 = new byte[Math.Max(needed, _utf8.Length * 2)];
        }

        _utf8[Encoding.UTF8.GetBytes(text, _utf8)] = 0;
        return _utf8;
    }

    private static HashSet<int> LatinCodepoints()
    {
        var codepoints = new HashSet<int>();
        for (var c = 32; c < 127; c++)
        {
            codepoints.Add(c);
        }

        return codepoints;
    }

    private bool HasGlyphs(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 32 && !_codepoints.Contains(rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    // Waits for the full atlas if it is not done yet, and uploads it in place of the first one.
    private void TakeFullAtlas()
    {
        var full = _rest!.GetAwaiter().GetResult();
        _rest = null;
        if (_owned)
        {
            Raylib.UnloadFont(_font);
            _owned = false;
        }

        _codepoints.UnionWith(full.Codepoints);
        Upload(full.Atlas);
    }

    private static bool AddCodepoints(HashSet<int> codepoints, ReadOnlySpan<char> text)
    {
        var added = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 32)
            {
                added |= codepoints.Add(rune.Value);
            }
        }

        return added;
    }

    private static int[] Sorted(HashSet<int> codepoints) => codepoints.Order().ToArray();

    private void Upload(FontAtlas? atlas)
    {
        if (_face is null)
        {
            _font = Raylib.GetFontDefault();
            return;
        }

        _owned = atlas is not null;
        if (atlas is null)
        {
            // From here on the built-in font is all there is: CanShow says so, and no reload is tried again.
            Log.Error("The CJK font could not be loaded; the built-in font is used.");
            _face = null;
            _font = Raylib.GetFontDefault();
        }
        else
        {
            _font = atlas.Upload();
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
        _rest?.GetAwaiter().GetResult().Atlas?.Free();
        _rest = null;
        if (_owned)
        {
            Raylib.UnloadFont(_font);
            _owned = false;
        }
    }
}
