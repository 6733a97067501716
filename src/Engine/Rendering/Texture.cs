namespace Engine.Rendering;

/// <summary>A picture with a size; its pixels live with the desktop host.</summary>
public class Texture
{
    public Texture(int width, int height, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Name = name;
    }

    public int Width { get; }

    public int Height { get; }

    public string Name { get; set; }
}

/// <summary>Pixel formats a render texture can ask for.</summary>
public enum RenderTextureFormat
{
    Default,
    ARGB32,
    ARGBHalf,
}

/// <summary>A texture a camera draws into; the host allocates it on first draw and frees it once released.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, int depthBits = 24, RenderTextureFormat format = RenderTextureFormat.Default)
        : base(width, height)
    {
        DepthBits = depthBits;
        Format = format;
    }

    public int DepthBits { get; }

    public RenderTextureFormat Format { get; }

    /// <summary>True after <see cref="Release"/>: the host frees its pixels and cameras no longer draw into it.</summary>
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;

    /// <summary>Every format is accepted; the host stores each as 8-bit RGBA.</summary>
    public static bool SupportsFormat(RenderTextureFormat format) => Enum.IsDefined(format);
}
