namespace Engine.Rendering;

/// <summary>
/// A shading model by name ("Standard", "Diffuse", "Legacy Shaders/Diffuse"). The host shades every
/// one the same way, a flat colour with simple lighting, so any name is accepted.
/// </summary>
public sealed class Shader
{
    private static readonly Dictionary<string, Shader> Known = new(StringComparer.Ordinal);

    private Shader(string name) => Name = name;

    public string Name { get; }

    public static Shader Standard => Find("Standard");

    /// <summary>The shader of that name; the same instance for the same name.</summary>
    public static Shader Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (Known)
        {
            if (!Known.TryGetValue(name, out var shader))
            {
                shader = new Shader(name);
                Known[name] = shader;
            }

            return shader;
        }
    }

    public override string ToString() => Name;
}
