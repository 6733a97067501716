using System.Numerics;

namespace Engine.Core;

/// <summary>Something with a colour that tweens can fade or tint: images, text labels, materials.</summary>
public interface IHasColor
{
    Color Color { get; set; }
}

/// <summary>Something with one alpha value: a canvas group.</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }
}

/// <summary>A UI rectangle's placement: anchored position and size.</summary>
public interface IRectPlacement
{
    Vector2 AnchoredPosition { get; set; }

    Vector2 SizeDelta { get; set; }
}
