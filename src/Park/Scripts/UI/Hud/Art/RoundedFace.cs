using Engine.Core;

namespace Park.Scripts.UI.Hud.Art;

/// <summary>Paints rounded rectangles at their drawn size, so the corners stay round at any aspect.</summary>
internal static class RoundedFace
{
    private const float Border = 3f;
    private const float Lip = 7f;

    public static PixelTexture Paint(string name, int width, int height, Color fill, bool raised)
    {
        var texture = new PixelTexture(width, height, name);
        var radius = MathF.Min(MathF.Min(width, height) * 0.28f, 26f);
        var edge = Shade(fill, 0.55f) with { A = MathF.Min(1f, fill.A + 0.1f) };
        for (var py = 0; py < height; py++)
        {
            for (var px = 0; px < width; px++)
            {
                // Pixel centre relative to the middle, y up.
                var x = px + 0.5f - (width / 2f);
                var y = (height / 2f) - (py + 0.5f);
                var d = Distance(x, y, (width / 2f) - 1f, (height / 2f) - 1f, radius);
                if (d > 1f)
                {
                    texture.SetPixel(px, py, Color.Clear);
                    continue;
                }

                var body = raised ? Body(fill, y, height) : fill;
                var c = d > -Border ? edge : body;
                if (d > -Border - 1f && d <= -Border)
                {
                    c = Color.Lerp(body, edge, d + Border + 1f);
                }

                var coverage = Math.Clamp(1f - d, 0f, 1f);
                texture.SetPixel(px, py, c with { A = c.A * coverage });
            }
        }

        texture.MarkChanged();
        return texture;
    }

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
