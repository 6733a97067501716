using Engine.Rendering;

namespace Engine.Core;

/// <summary>
/// A texture whose RGBA pixels are made in code (icons, panels, pictures). The host uploads them on
/// first draw and again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class PixelTexture : Texture
{
    public PixelTexture(int width, int height, string name = "")
        : base(width, height, name)
        => Pixels = new byte[width * height * 4];

    /// <summary>Rows from the top, four bytes (R, G, B, A) a pixel.</summary>
    public byte[] Pixels { get; }

    public int Version { get; private set; }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }

        var i = ((y * Width) + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    /// <summary>Tells the host the pixels changed.</summary>
    public void MarkChanged() => Version++;

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
