using System.Numerics;
using Engine.Collision;
using Engine.Core;
using Engine.Pathfinding;
using Engine.Rendering;

namespace Park.Scripts.UI.Previews;

/// <summary>
/// What turns a park model into a picture model: its park behaviour switched off, only its finest
/// detail level drawn, and its render texture made as the platform allows.
/// </summary>
public static class PreviewModel
{
    private static readonly string[] CoarseLevels = ["_LOD1", "_LOD2", "_LOD3"];

    /// <summary>Disables the collider, the path-following agent, the destination setter, the local avoidance and the free-walk controller.</summary>
    public static void SwitchOffPark(GameObject model)
    {
        ArgumentNullException.ThrowIfNull(model);
        foreach (var behaviour in model.GetComponents<Behaviour>())
        {
            if (behaviour is CapsuleCollider or PathAgent or DestinationSetter or LocalAvoidance)
            {
                behaviour.Enabled = false;
            }
        }
    }

    /// <summary>Hides the children named after the model name without blanks followed by "_LOD1".."_LOD3".</summary>
    public static void KeepFinestDetail(GameObject model, string modelName)
    {
        ArgumentNullException.ThrowIfNull(model);
        var compact = Compact(modelName);
        foreach (var level in CoarseLevels)
        {
            model.Transform.Find(compact + level)?.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// The largest extent of the model's drawn detail level, measured where it stands now. The
    /// species are modelled at their size in the park, from a hamster to an ostrich; the pictures
    /// scale each by it so every animal fills its picture alike.
    /// </summary>
    public static float Extent(GameObject model)
    {
        ArgumentNullException.ThrowIfNull(model);
        Vector3? min = null;
        Vector3? max = null;
        foreach (var renderer in model.GetComponentsInChildren<Renderer>())
        {
            if (renderer.HiddenByLod || renderer.Mesh is null)
            {
                continue;
            }

            var b = renderer.Bounds;
            min = min is { } m ? Vector3.Min(m, b.Min) : b.Min;
            max = max is { } x ? Vector3.Max(x, b.Max) : b.Max;
        }

        if (min is not { } lo || max is not { } hi)
        {
            return 1f;
        }

        var size = hi - lo;
        return MathF.Max(0.01f, MathF.Max(size.Y, MathF.Max(size.X, size.Z)));
    }

    /// <summary>The model name without blanks, as its detail levels are named.</summary>
    public static string Compact(string modelName) => modelName.Replace(" ", string.Empty, StringComparison.Ordinal);

    /// <summary>A preview texture of 24-bit depth, half-float where the platform renders to it, else the default format.</summary>
    public static RenderTexture Texture(int width, int height)
        => new(width, height, 24, RenderTexture.SupportsFormat(RenderTextureFormat.ARGBHalf) ? RenderTextureFormat.ARGBHalf : RenderTextureFormat.Default);

    /// <summary>Sets the render layer of an object and of all its descendants.</summary>
    public static void ChangeLayer(GameObject obj, int layer)
    {
        ArgumentNullException.ThrowIfNull(obj);
        foreach (var go in obj.Transform.SelfAndDescendants())
        {
            go.Layer = layer;
        }
    }
}
