namespace Engine.UI.Graphics;

/// <summary>Draws a line of text with the host's font into a coverage mask, for pictures painted in code.</summary>
public interface ITextRasterizer
{
    /// <summary>The text at <paramref name="pixelHeight"/> pixels a line, or null when the font cannot show all of it.</summary>
    TextMask? Rasterize(string text, int pixelHeight);
}

/// <summary>A line of text as coverage, 0 (none) to 255 (full), rows from the top.</summary>
public sealed record TextMask(int Width, int Height, byte[] Coverage)
{
    public byte At(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height ? Coverage[(y * Width) + x] : (byte)0;
}
