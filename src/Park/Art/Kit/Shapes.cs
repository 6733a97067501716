using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Park.Art.Kit;

/// <summary>Puts primitive parts and empty groups under a parent; the park's scenery is composed with it.</summary>
public sealed class Shapes(Palette palette)
{
    public Palette Palette { get; } = palette;

    /// <summary>A child drawing <paramref name="mesh"/> in <paramref name="color"/>.</summary>
    public Transform Part(
        Transform parent, string name, PrimitiveMesh mesh, Color color, Vector3 position,
        Vector3 euler = default, Vector3? scale = null)
    {
        var t = Group(parent, name, position, euler);
        t.LocalScale = scale ?? Vector3.One;
        var renderer = t.GameObject.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = Palette[color];
        return t;
    }

    /// <summary>An empty child.</summary>
    public static Transform Group(Transform parent, string name, Vector3 position, Vector3 euler = default)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, worldPositionStays: false);
        t.LocalPosition = position;
        t.LocalEulerAngles = euler;
        return t;
    }

    public Transform Box(Transform parent, string name, Vector3 size, Color color, Vector3 position, float yaw = 0f)
        => Part(parent, name, PrimitiveMesh.Box(size), color, position, new Vector3(0f, yaw, 0f));

    /// <summary>A cylinder standing on <paramref name="basePosition"/>.</summary>
    public Transform Post(Transform parent, string name, float radius, float height, Color color, Vector3 basePosition)
        => Part(parent, name, PrimitiveMesh.Cylinder(radius, height), color, basePosition + new Vector3(0f, height * 0.5f, 0f));

    /// <summary>A cone standing on <paramref name="basePosition"/>.</summary>
    public Transform Spire(Transform parent, string name, float radius, float height, Color color, Vector3 basePosition)
        => Part(parent, name, PrimitiveMesh.Cone(radius, height), color, basePosition + new Vector3(0f, height * 0.5f, 0f));

    public Transform Ball(Transform parent, string name, float radius, Color color, Vector3 position, Vector3? scale = null)
        => Part(parent, name, PrimitiveMesh.Sphere(radius), color, position, default, scale);

    /// <summary>A gable roof: a box turned 45 degrees about its length, squashed to the roof's pitch.</summary>
    public Transform Gable(Transform parent, string name, float width, float height, float length, Color color, Vector3 eavesCentre, float yaw = 0f)
    {
        var ridge = Group(parent, name, eavesCentre, new Vector3(0f, yaw, 0f));
        var side = width / MathF.Sqrt(2f);
        Part(ridge, name + " Slope", PrimitiveMesh.Box(side, side, length), color, Vector3.Zero, new Vector3(0f, 0f, 45f),
            null);
        ridge.LocalScale = new Vector3(1f, height * 2f / width, 1f);
        return ridge;
    }
}
