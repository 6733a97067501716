using Engine.Core;

namespace Engine.Rendering;

/// <summary>How a surface looks: a shader and a colour. Renderers may share one material.</summary>
public sealed class Material : IHasColor
{
    public Material(Shader shader)
    {
        ArgumentNullException.ThrowIfNull(shader);
        Shader = shader;
        Name = shader.Name;
    }

    /// <summary>A copy of another material (same shader, colour and name).</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Shader = source.Shader;
        Color = source.Color;
        Name = source.Name;
    }

    public Material(Shader shader, Color color)
        : this(shader) => Color = color;

    public string Name { get; set; }

    public Shader Shader { get; set; }

    public Color Color { get; set; } = Color.White;

    public override string ToString() => $"{Name} ({Shader.Name})";
}
