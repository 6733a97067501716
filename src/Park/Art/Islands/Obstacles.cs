using System.Numerics;
using Engine.Collision;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Islands;

/// <summary>
/// Keeps walkers out of what stands on an island: each structure of a stage gets a box collider on
/// the building layer around its parts, so the walkable-ground scan blocks the cells under it while
/// its stage shows. Fences get one box per post and rail, so the ground between them stays open.
/// </summary>
internal static class Obstacles
{
    /// <summary>Children of a stage that are walked on, or carry a collider of their own already.</summary>
    private static readonly HashSet<string> NotObstacles = new(StringComparer.Ordinal) { "Top", "Beach", "Cliff", "Path", "Bridge", "Main" };

    public static void AddToStage(Transform stage)
    {
        foreach (var child in stage.Children)
        {
            if (NotObstacles.Contains(child.Name))
            {
                continue;
            }

            if (child.Name == "Fence")
            {
                foreach (var part in child.Children)
                {
                    Block(part);
                }
            }
            else
            {
                Block(child);
            }
        }
    }

    /// <summary>Puts a building-layer box round every part under <paramref name="structure"/>; nothing when it draws nothing.</summary>
    public static void Block(Transform structure)
    {
        var toLocal = structure.WorldToLocalMatrix;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in structure.GameObject.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Mesh is not { } mesh)
            {
                continue;
            }

            var box = mesh.LocalBounds.Transformed(renderer.Transform.LocalToWorldMatrix * toLocal);
            min = Vector3.Min(min, box.Min);
            max = Vector3.Max(max, box.Max);
        }

        if (min.X > max.X)
        {
            return;
        }

        var collider = structure.GameObject.AddComponent<BoxCollider>();
        collider.Center = (min + max) * 0.5f;
        collider.Size = max - min;
        structure.GameObject.Layer = ParkLayers.Building;
    }
}
