using Engine.Core;
using Engine.Rendering;

namespace Park.Art.Kit;

/// <summary>One shared material per colour for everything built with it, so equal colours draw with one material.</summary>
public sealed class Palette
{
    private readonly Dictionary<Color, Material> _materials = new();

    public Material this[Color color]
    {
        get
        {
            if (!_materials.TryGetValue(color, out var material))
            {
                material = new Material(Shader.Standard, color) { Name = "Art " + color };
                _materials[color] = material;
            }

            return material;
        }
    }

    /// <summary>A colour from 0..255 channel values.</summary>
    public static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
