using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Art.Pictures;

/// <summary>
/// Paints simple shapes, blended over what is already there, into a small RGBA picture. Shapes
/// get a one-pixel soft edge so they look smooth when the picture is stretched over the screen.
/// Coordinates are pixels from the top-left corner.
/// </summary>
internal sealed class Painter
{
    private readonly Color[] _pixels;

    public Painter(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new Color[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A vertical gradient from <paramref name="top"/> at row <paramref name="fromY"/> to <paramref name="bottom"/> at row <paramref name="toY"/>.</summary>
    public Painter Gradient(Color top, Color bottom, int fromY = 0, int? toY = null)
    {
        var end = Math.Min(toY ?? Height, Height);
        for (var y = Math.Max(fromY, 0); y < end; y++)
        {
            var c = Color.Lerp(top, bottom, (y - fromY) / (float)Math.Max(1, end - fromY - 1));
            for (var x = 0; x < Width; x++)
            {
                Blend(x, y, c, 1f);
            }
        }

        return this;
    }

    public Painter Ellipse(float cx, float cy, float rx, float ry, Color c)
    {
        Cover(cx - rx, cy - ry, cx + rx, cy + ry, c, (x, y) =>
        {
            var dx = (x - cx) / rx;
            var dy = (y - cy) / ry;
            var d = MathF.Sqrt((dx * dx) + (dy * dy));
            return (1f - d) * MathF.Min(rx, ry);
        });
        return this;
    }

    public Painter Circle(float cx, float cy, float r, Color c) => Ellipse(cx, cy, r, r, c);

    /// <summary>A ring of the given outer radius and thickness.</summary>
    public Painter Ring(float cx, float cy, float r, float thickness, Color c)
    {
        Cover(cx - r, cy - r, cx + r, cy + r, c, (x, y) =>
        {
            var d = Vector2.Distance(new Vector2(x, y), new Vector2(cx, cy));
            return MathF.Min(r - d, d - (r - thickness));
        });
        return this;
    }

    /// <summary>A rectangle with corners rounded by <paramref name="radius"/>.</summary>
    public Painter RoundRect(float x0, float y0, float x1, float y1, float radius, Color c)
    {
        Cover(x0, y0, x1, y1, c, (x, y) =>
        {
            var qx = MathF.Max(MathF.Abs(x - ((x0 + x1) / 2f)) - (((x1 - x0) / 2f) - radius), 0f);
            var qy = MathF.Max(MathF.Abs(y - ((y0 + y1) / 2f)) - (((y1 - y0) / 2f) - radius), 0f);
            var inside = MathF.Min(MathF.Min(x - x0, x1 - x), MathF.Min(y - y0, y1 - y));
            return qx > 0f && qy > 0f ? radius - MathF.Sqrt((qx * qx) + (qy * qy)) : inside;
        });
        return this;
    }

    public Painter Rect(float x0, float y0, float x1, float y1, Color c) => RoundRect(x0, y0, x1, y1, 0f, c);

    /// <summary>A filled triangle.</summary>
    public Painter Triangle(Vector2 a, Vector2 b, Vector2 c, Color colour)
    {
        var area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-3f)
        {
            return this;
        }

        var sign = MathF.Sign(area);
        Cover(Min3(a.X, b.X, c.X), Min3(a.Y, b.Y, c.Y), Max3(a.X, b.X, c.X), Max3(a.Y, b.Y, c.Y), colour, (x, y) =>
        {
            var p = new Vector2(x, y);
            return MathF.Min(Edge(a, b, p, sign), MathF.Min(Edge(b, c, p, sign), Edge(c, a, p, sign)));
        });
        return this;
    }

    /// <summary>A thick straight line with round ends.</summary>
    public Painter Line(Vector2 a, Vector2 b, float thickness, Color c)
    {
        var half = thickness / 2f;
        Cover(MathF.Min(a.X, b.X) - half, MathF.Min(a.Y, b.Y) - half, MathF.Max(a.X, b.X) + half, MathF.Max(a.Y, b.Y) + half, c, (x, y) =>
        {
            var ab = b - a;
            var t = Math.Clamp(Vector2.Dot(new Vector2(x, y) - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
            return half - Vector2.Distance(new Vector2(x, y), a + (ab * t));
        });
        return this;
    }

    /// <summary>
    /// Lettering centred at (<paramref name="cx"/>, <paramref name="cy"/>): the mask's coverage in
    /// <paramref name="fill"/>, over a rim <paramref name="rim"/> pixels wide in <paramref name="rimColor"/>.
    /// </summary>
    public Painter Lettering(TextMask mask, float cx, float cy, Color fill, Color rimColor, int rim)
    {
        var left = (int)MathF.Round(cx - (mask.Width / 2f));
        var top = (int)MathF.Round(cy - (mask.Height / 2f));
        for (var y = -rim; y < mask.Height + rim; y++)
        {
            for (var x = -rim; x < mask.Width + rim; x++)
            {
                var near = NearestCoverage(mask, x, y, rim);
                if (near > 0 && InPicture(left + x, top + y))
                {
                    Blend(left + x, top + y, rimColor, near / 255f);
                }
            }
        }

        for (var y = 0; y < mask.Height; y++)
        {
            for (var x = 0; x < mask.Width; x++)
            {
                if (mask.At(x, y) > 0 && InPicture(left + x, top + y))
                {
                    Blend(left + x, top + y, fill, mask.At(x, y) / 255f);
                }
            }
        }

        return this;
    }

    /// <summary>The picture as a texture, rows from the top.</summary>
    public PixelTexture ToTexture(string name)
    {
        var texture = new PixelTexture(Width, Height, name);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                texture.SetPixel(x, y, _pixels[(y * Width) + x]);
            }
        }

        texture.MarkChanged();
        return texture;
    }

    public Sprite ToSprite(string name) => Sprite.FromTexture(ToTexture(name));

    // Paints every pixel of the box whose centre lies inside the shape; depth is the distance
    // inside the edge in pixels, so the last pixel of the edge is blended by its coverage.
    private void Cover(float x0, float y0, float x1, float y1, Color c, Func<float, float, float> depth)
    {
        var left = Math.Max((int)MathF.Floor(x0), 0);
        var top = Math.Max((int)MathF.Floor(y0), 0);
        var right = Math.Min((int)MathF.Ceiling(x1), Width - 1);
        var bottom = Math.Min((int)MathF.Ceiling(y1), Height - 1);
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var coverage = Math.Clamp(depth(x + 0.5f, y + 0.5f) + 0.5f, 0f, 1f);
                if (coverage > 0f)
                {
                    Blend(x, y, c, coverage);
                }
            }
        }
    }

    private void Blend(int x, int y, Color c, float coverage)
    {
        ref var dst = ref _pixels[(y * Width) + x];
        var a = c.A * coverage;
        var outA = a + (dst.A * (1f - a));
        if (outA <= 0f)
        {
            return;
        }

        dst = new Color(
            ((c.R * a) + (dst.R * dst.A * (1f - a))) / outA,
            ((c.G * a) + (dst.G * dst.A * (1f - a))) / outA,
            ((c.B * a) + (dst.B * dst.A * (1f - a))) / outA,
            outA);
    }

    private bool InPicture(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    // The strongest coverage within a disk of radius r around (x, y): the mask grown by r pixels.
    private static byte NearestCoverage(TextMask mask, int x, int y, int r)
    {
        byte best = 0;
        for (var dy = -r; dy <= r; dy++)
        {
            for (var dx = -r; dx <= r; dx++)
            {
                if ((dx * dx) + (dy * dy) <= r * r)
                {
                    best = Math.Max(best, mask.At(x + dx, y + dy));
                }
            }
        }

        return best;
    }

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);

    // Signed distance of p inside the edge a->b (positive on the triangle's side).
    private static float Edge(Vector2 a, Vector2 b, Vector2 p, float sign)
        => sign * Cross(b - a, p - a) / MathF.Max((b - a).Length(), 1e-6f);

    private static float Min3(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c));

    private static float Max3(float a, float b, float c) => MathF.Max(a, MathF.Max(b, c));
}
