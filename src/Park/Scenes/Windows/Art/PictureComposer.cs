using System.Collections.Concurrent;
using Engine.Core;
using Park.Scripts.UI.Hud.Art;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// Lays the HUD's icons, painted once at a generous size, into a larger picture: piles of diamonds,
/// fans of tickets, a badge in the corner. Positions and sizes are fractions of the picture.
/// </summary>
internal sealed class PictureComposer
{
    private const int ElementSize = 96;
    private static readonly ConcurrentDictionary<string, PixelTexture> Elements = new(StringComparer.Ordinal);
    private static readonly Color Ink = new(0.22f, 0.15f, 0.12f, 0.9f);

    private readonly PixelTexture _picture;

    public PictureComposer(string name, int width, int height) => _picture = new PixelTexture(width, height, name);

    /// <summary>The icon centred at (<paramref name="x"/>, <paramref name="y"/>) from the top-left, <paramref name="size"/> of the picture's height across.</summary>
    public PictureComposer Place(string icon, float x, float y, float size)
    {
        var source = Elements.GetOrAdd(icon, static name => Paint(name).ToTexture("shop_element_" + name));
        var side = size * _picture.Height;
        Blit(source, (x * _picture.Width) - (side / 2f), (y * _picture.Height) - (side / 2f), side);
        return this;
    }

    public PixelTexture ToTexture()
    {
        _picture.MarkChanged();
        return _picture;
    }

    private static IconCanvas Paint(string name)
        => name == "ticket" ? Ticket(new IconCanvas(ElementSize)) : HudIconArt.All[name](new IconCanvas(ElementSize));

    // A skip ticket: a gold stub with notched sides and a fast-forward mark.
    private static IconCanvas Ticket(IconCanvas c) => c
        .Fill(RoundRect(0, 0, 0.92f, 0.55f, 0.12f).Minus(Union(Circle(-0.92f, 0, 0.18f), Circle(0.92f, 0, 0.18f))),
            Vertical(new Color(1f, 0.9f, 0.45f), new Color(0.98f, 0.68f, 0.16f)))
        .Fill(Union(Polygon(-0.42f, 0.3f, -0.42f, -0.3f, 0.02f, 0), Polygon(0.02f, 0.3f, 0.02f, -0.3f, 0.46f, 0)), new Color(0.85f, 0.32f, 0.2f))
        .Fill(Rect(0, 0.42f, 0.7f, 0.04f), new Color(1f, 1f, 1f, 0.55f))
        .Outline(Ink, 2.5f);

    // Bilinear scaling with straight alpha, blended over what the picture already holds.
    private void Blit(PixelTexture source, float left, float top, float side)
    {
        var scale = source.Width / side;
        var x0 = Math.Max(0, (int)MathF.Floor(left));
        var y0 = Math.Max(0, (int)MathF.Floor(top));
        var x1 = Math.Min(_picture.Width, (int)MathF.Ceiling(left + side));
        var y1 = Math.Min(_picture.Height, (int)MathF.Ceiling(top + side));
        for (var py = y0; py < y1; py++)
        {
            for (var px = x0; px < x1; px++)
            {
                var top4 = Sample(source, ((px + 0.5f - left) * scale) - 0.5f, ((py + 0.5f - top) * scale) - 0.5f);
                if (top4.A > 0f)
                {
                    _picture.SetPixel(px, py, Over(top4, Get(_picture, px, py)));
                }
            }
        }
    }

    // Mixed with premultiplied alpha, so edges against transparent pixels do not darken.
    private static Color Sample(PixelTexture t, float x, float y)
    {
        var ix = (int)MathF.Floor(x);
        var iy = (int)MathF.Floor(y);
        var fx = x - ix;
        var fy = y - iy;
        var a = Color.Lerp(Premultiplied(t, ix, iy), Premultiplied(t, ix + 1, iy), fx);
        var b = Color.Lerp(Premultiplied(t, ix, iy + 1), Premultiplied(t, ix + 1, iy + 1), fx);
        var c = Color.Lerp(a, b, fy);
        return c.A <= 0f ? Color.Clear : new Color(c.R / c.A, c.G / c.A, c.B / c.A, c.A);
    }

    private static Color Premultiplied(PixelTexture t, int x, int y)
    {
        var c = Get(t, x, y);
        return new Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
    }

    private static Color Get(PixelTexture t, int x, int y)
    {
        if ((uint)x >= (uint)t.Width || (uint)y >= (uint)t.Height)
        {
            return Color.Clear;
        }

        var i = ((y * t.Width) + x) * 4;
        return Color.FromBytes(t.Pixels[i], t.Pixels[i + 1], t.Pixels[i + 2], t.Pixels[i + 3]);
    }

    private static Color Over(Color top, Color below)
    {
        var a = top.A + (below.A * (1f - top.A));
        if (a <= 0f)
        {
            return Color.Clear;
        }

        float Mix(float t, float b) => ((t * top.A) + (b * below.A * (1f - top.A))) / a;
        return new Color(Mix(top.R, below.R), Mix(top.G, below.G), Mix(top.B, below.B), a);
    }
}
