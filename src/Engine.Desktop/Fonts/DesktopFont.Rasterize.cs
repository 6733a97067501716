using Engine.UI.Graphics;
using Raylib_cs;

namespace Engine.Desktop.Fonts;

// Lettering for pictures painted in code: the face is loaded at the size asked for, so the letters
// are as sharp as the labels, and only with the characters of that text.
internal sealed partial class DesktopFont : ITextRasterizer
{
    public unsafe TextMask? Rasterize(string text, int pixelHeight)
    {
        if (string.IsNullOrEmpty(text) || pixelHeight <= 0 || !text.All(CanShow))
        {
            return null;
        }

        var codepoints = text.EnumerateRunes().Select(r => r.Value).Where(c => c >= 32).Distinct().ToArray();
        var font = _face is null ? Raylib.GetFontDefault() : Raylib.LoadFontFromMemory(".ttf", _face, pixelHeight, codepoints, codepoints.Length);
        var owned = font.Texture.Id != Raylib.GetFontDefault().Texture.Id;
        if (_face is not null && !owned)
        {
            return null;
        }

        try
        {
            var image = Raylib.ImageTextEx(font, text, pixelHeight, Spacing, Raylib_cs.Color.White);
            try
            {
                var colors = Raylib.LoadImageColors(image);
                var coverage = new byte[image.Width * image.Height];
                for (var i = 0; i < coverage.Length; i++)
                {
                    coverage[i] = colors[i].A;
                }

                Raylib.UnloadImageColors(colors);
                return new TextMask(image.Width, image.Height, coverage);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            if (owned)
            {
                Raylib.UnloadFont(font);
            }
        }
    }
}
