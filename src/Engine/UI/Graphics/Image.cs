using Engine.Core;

namespace Engine.UI.Graphics;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    Simple,

    /// <summary>Only the <see cref="Image.FillAmount"/> part is drawn, along <see cref="Image.FillMethod"/>.</summary>
    Filled,
}

/// <summary>The direction a filled image grows in.</summary>
public enum FillMethod
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>From the bottom edge.</summary>
    Vertical,

    /// <summary>Clockwise from the top, around the centre.</summary>
    Radial360,
}

/// <summary>A sprite (or a plain tinted rectangle when it has none) stretched over the rectangle.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The drawn part of a filled image, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = GameMath.Clamp01(value);
    }
}
