namespace Engine.UI.Graphics;

/// <summary>A font by name; the host maps the name to a face that it loads.</summary>
public sealed class Font(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
