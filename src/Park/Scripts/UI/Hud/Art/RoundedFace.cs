using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Scripts.UI.Hud.Art;

/// <summary>Paints rounded rectangles for their drawn size, so the corners stay round at any aspect.</summary>
internal static class RoundedFace
{
    private const float Border = 3f;
    private const float Lip = 7f;

    // Below this radius the outline band reaches the middle, and no row or column is all body.
    private const float SlicedRadius = Border + 1f;

    public static PixelTexture Paint(string name, int width, int height, Color fill, bool raised)
        => Paint(name, width, height, fill, raised, default);

    /// <summary>
    /// The face as a sliced sprite: only its corners, its sides and a narrow middle are painted, the
    /// rest is the same body stretched. A raised face shades from top to bottom, so only its width is sliced.
    /// </summary>
    public static Sprite PaintSliced(string name, int width, int height, Color fill, bool raised)
    {
        var radius = Radius(width, height);
        var edge = radius >= SlicedRadius ? (int)MathF.Ceiling(radius + 0.5f) : 0;
        var slices = new SpriteSlices(SpriteSlices.Pays(width, edge) ? edge : 0, !raised && SpriteSlices.Pays(height, edge) ? edge : 0);
        var texture = Paint(name, width, height, fill, raised, slices);
        return slices.IsEmpty ? Sprite.FromTexture(texture) : Sprite.Sliced(texture, new Vector2(width, height), slices);
    }

    // Each texel is painted as the pixel of the full-size face it stands for.
    private static PixelTexture Paint(string name, int width, int height, Color fill, bool raised, SpriteSlices slices)
    {
        var texture = new PixelTexture(SpriteSlices.TextureSize(width, slices.X), SpriteSlices.TextureSize(height, slices.Y), name);
        var radius = Radius(width, height);
        var edge = Shade(fill, 0.55f) with { A = MathF.Min(1f, fill.A + 0.1f) };
        for (var ty = 0; ty < texture.Height; ty++)
        {
            var py = FullSizePixel(ty, height, slices.Y);
            for (var tx = 0; tx < texture.Width; tx++)
            {
                var px = FullSizePixel(tx, width, slices.X);

                // Pixel centre relative to the middle, y up.
                var x = px + 0.5f - (width / 2f);
                var y = (height / 2f) - (py + 0.5f);
                var d = Distance(x, y, (width / 2f) - 1f, (height / 2f) - 1f, radius);
                if (d > 1f)
                {
                    texture.SetPixel(tx, ty, Color.Clear);
                    continue;
                }

                var body = raised ? Body(fill, y, height) : fill;
                var c = d > -Border ? edge : body;
                if (d > -Border - 1f && d <= -Border)
                {
                    c = Color.Lerp(body, edge, d + Border + 1f);
                }

                var coverage = Math.Clamp(1f - d, 0f, 1f);
                texture.SetPixel(tx, ty, c with { A = c.A * coverage });
            }
        }

        texture.MarkChanged();
        return texture;
    }

    private static float Radius(int width, int height) => MathF.Min(MathF.Min(width, height) * 0.28f, 26f);

    // The texels past the kept edge and the middle band stand for the far edge of the full face.
    private static int FullSizePixel(int texel, int size, int edge)
        => edge > 0 && texel >= edge + SpriteSlices.Band ? texel + size - SpriteSlices.TextureSize(size, edge) : texel;

    // Lighter at the top, a gloss band in the upper part and a darker lip along the bottom.
    private static Color Body(Color fill, float y, int height)
    {
        var t = (y / height) + 0.5f;
        var c = Color.Lerp(Shade(fill, 0.92f), Color.Lerp(fill, Color.White, 0.25f), t);
        if (y < (-height / 2f) + Lip + Border)
        {
            return Shade(fill, 0.78f);
        }

        return t > 0.62f && t < 0.9f ? Color.Lerp(c, Color.White, 0.18f) : c;
    }

    private static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);

    // Signed distance to a rounded rectangle of half sizes (hw, hh): negative inside.
    private static float Distance(float x, float y, float hw, float hh, float r)
    {
        var qx = MathF.Abs(x) - hw + r;
        var qy = MathF.Abs(y) - hh + r;
        var outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }
}
