using Engine.Core;

namespace Engine.Scenes;

/// <summary>A loaded scene: its name and its root objects in creation order.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> Roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> GetRootGameObjects() => Roots.ToArray();

    public override string ToString() => Name;
}
