using System.Numerics;
using Engine.Rendering;
using Engine.UI.Layout;

namespace Engine.UI.Graphics;

/// <summary>A named picture of a given pixel size, optionally a part of a texture.</summary>
public sealed class Sprite
{
    public Sprite(string name, Vector2 size, Texture? texture = null, Rect? textureRect = null, Vector2? pivot = null)
    {
        Name = name ?? string.Empty;
        Size = size;
        Texture = texture;
        TextureRect = textureRect ?? new Rect(0, 0, size.X, size.Y);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string Name { get; }

    /// <summary>Width and height in pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The texture the picture comes from; null when the host draws it from its name.</summary>
    public Texture? Texture { get; }

    /// <summary>The area of <see cref="Texture"/> in pixels from its bottom-left corner.</summary>
    public Rect TextureRect { get; }

    /// <summary>The pivot as a fraction of the size.</summary>
    public Vector2 Pivot { get; }

    /// <summary>How the texture, painted smaller, is stretched to the size; empty when it is the picture at its size.</summary>
    public SpriteSlices Slices { get; init; }

    /// <summary>The same picture under another name.</summary>
    public Sprite Renamed(string name) => new(name, Size, Texture, TextureRect, Pivot) { Slices = Slices };

    /// <summary>A sprite of a whole texture.</summary>
    public static Sprite FromTexture(Texture texture, Vector2? pivot = null)
        => new(texture.Name, new Vector2(texture.Width, texture.Height), texture, null, pivot);

    /// <summary>A sprite of <paramref name="size"/> drawn from the smaller <paramref name="texture"/> stretched as <paramref name="slices"/> say.</summary>
    public static Sprite Sliced(Texture texture, Vector2 size, SpriteSlices slices)
        => new(texture.Name, size, texture, new Rect(0, 0, texture.Width, texture.Height)) { Slices = slices };

    public override string ToString() => Name;
}
