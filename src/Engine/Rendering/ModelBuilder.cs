using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Composes primitives into a named object tree: groups for joints and parts that carry a mesh.
/// Parts are found by name to parent later ones ("Body", then "Head" under it), so the animator can
/// move named children.
/// </summary>
public sealed class ModelBuilder
{
    private readonly Dictionary<string, Transform> _byName = new(StringComparer.Ordinal);

    public ModelBuilder(string rootName)
    {
        Root = new GameObject(rootName);
        _byName[rootName] = Root.Transform;
    }

    public GameObject Root { get; }

    /// <summary>The last part or group built with this name.</summary>
    public Transform this[string name] => _byName.TryGetValue(name, out var t)
        ? t
        : throw new KeyNotFoundException($"The model has no part \"{name}\".");

    /// <summary>An empty child, a joint to hang parts on.</summary>
    public ModelBuilder Group(string name, Vector3 localPosition, string? parent = null, Vector3 localEuler = default)
    {
        Add(name, localPosition, localEuler, parent);
        return this;
    }

    /// <summary>A child drawing <paramref name="mesh"/> with <paramref name="material"/>.</summary>
    public ModelBuilder Part(
        string name, PrimitiveMesh mesh, Material material, Vector3 localPosition,
        string? parent = null, Vector3 localEuler = default, Vector3? localScale = null, bool skinned = false)
    {
        var t = Add(name, localPosition, localEuler, parent);
        t.LocalScale = localScale ?? Vector3.One;
        Renderer renderer = skinned ? t.GameObject.AddComponent<SkinnedMeshRenderer>() : t.GameObject.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return this;
    }

    /// <summary>Sets the layer of the whole tree.</summary>
    public ModelBuilder Layer(int layer)
    {
        foreach (var go in Root.Transform.SelfAndDescendants())
        {
            go.Layer = layer;
        }

        return this;
    }

    public GameObject Build() => Root;

    private Transform Add(string name, Vector3 localPosition, Vector3 localEuler, string? parent)
    {
        var go = new GameObject(name);
        var t = go.Transform;
        t.SetParent(parent is null ? Root.Transform : this[parent], worldPositionStays: false);
        t.LocalPosition = localPosition;
        t.LocalEulerAngles = localEuler;
        _byName[name] = t;
        return t;
    }
}
