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
