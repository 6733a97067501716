namespace Engine;

/// <summary>
/// A picture the host can draw: a name and a pixel size. The host keeps the pixels; derived kinds
/// (render targets, decoded pictures, drawn art) say where they come from.
/// </summary>
public class Texture
{
    public Texture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Name = name ?? string.Empty;
        Width = width;
        Height = height;
    }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }

    public override string ToString() => $"{Name} ({Width}x{Height})";
}

/// <summary>A texture a camera draws into; a raw image can show it.</summary>
public class RenderTexture : Texture
{
    public RenderTexture(int width, int height, int depthBits = 24, string name = "RenderTexture")
        : base(name, width, height)
    {
        DepthBits = depthBits;
    }

    /// <summary>Bits of the depth buffer (0 = none).</summary>
    public int DepthBits { get; }
}
