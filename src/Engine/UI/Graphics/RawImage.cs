using Engine.Rendering;

namespace Engine.UI.Graphics;

/// <summary>A whole texture (a render texture or a decoded picture) stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
}
