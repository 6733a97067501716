using System.Numerics;
using Engine.Animations;
using Engine.Collision;
using Engine.Core;
using Engine.Pathfinding;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Animals;

/// <summary>
/// The 3D model of every species, built from its row in <see cref="SpeciesTable"/>. A model is an
/// object named after the species with the point "Sphere" the overlay follows, and four detail
/// levels named by the species' name without blanks followed by "_LOD0".."_LOD3"; the finest
/// carries the animator, the coarser ones are hidden by the model's level-of-detail group.
/// </summary>
public static class AnimalModels
{
    public const string SphereName = "Sphere";

    /// <summary>The walking animal of species <paramref name="species"/> (0..79), with its collider and path-following parts.</summary>
    public static GameObject Build(int species)
    {
        var art = SpeciesTable.For(species);
        var (model, shape) = BuildModel(art);
        var collider = model.AddComponent<CapsuleCollider>();
        collider.Radius = 0.3f * art.Size;
        collider.Height = MathF.Max(shape.Height * art.Size, collider.Radius * 2f);
        collider.Center = new Vector3(0f, collider.Height * 0.5f, 0f);
        model.AddComponent<PathAgent>().MaxSpeed = 1.2f + art.Size;
        model.AddComponent<DestinationSetter>();
        model.AddComponent<LocalAvoidance>().Radius = 0.4f * art.Size;
        return model;
    }

    /// <summary>One flock member of species <paramref name="species"/>: the visible model under a member object, with the flap and rest clips.</summary>
    public static GameObject BuildFlockMember(int species)
    {
        var art = SpeciesTable.For(species);
        var member = new GameObject(art.Name + "_Flock");
        var (model, _) = BuildModel(art);
        model.Transform.SetParent(member.Transform, worldPositionStays: false);
        AnimalMotions.AddFlightClips(model.AddComponent<Engine.Animations.Animation>(), art.CompactName + "_LOD0");
        return member;
    }

    /// <summary>The animator of a model built here: the one on its finest detail level.</summary>
    public static Animator? AnimatorOf(GameObject model, string modelName)
        => model.Transform.Find(modelName.Replace(" ", string.Empty, StringComparison.Ordinal) + "_LOD0")?.GameObject.GetComponent<Animator>();

    private static (GameObject Model, Silhouette Shape) BuildModel(SpeciesArt art)
    {
        var palette = new Palette();
        var root = new GameObject(art.Name);
        var (lod0, shape) = CreatureBuilder.Build(art, palette);
        var levels = new List<GameObject> { lod0 };
        levels.AddRange(CoarseLevels.Build(art, shape, palette));
        foreach (var level in levels)
        {
            level.Transform.SetParent(root.Transform, worldPositionStays: false);
            level.Transform.LocalScale = new Vector3(art.Size);
        }

        AnimalMotions.AddTo(lod0.AddComponent<Animator>(), art);
        var sphere = new GameObject(SphereName).Transform;
        sphere.SetParent(root.Transform, worldPositionStays: false);
        sphere.LocalPosition = new Vector3(0f, shape.Height * art.Size * 0.75f, 0f);
        root.AddComponent<LodGroup>().Levels = levels.ToArray();
        return (root, shape);
    }
}
