using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Previews;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Previews;

/// <summary>
/// The preview stage of the three gacha houses (one, two and three rooms), each with its own camera
/// and render texture, built when the stage starts and kept for the scene's life.
/// </summary>
public sealed class HouseList : Behaviour
{
    public const int TextureWidth = 450;
    public const int TextureHeight = 675;

    /// <summary>The holder of each house model, by house type.</summary>
    public List<GameObject> _players = new();

    /// <summary>The camera of each house, by house type.</summary>
    public List<Camera> _cameras = new();

    /// <summary>Builds the stage of house <paramref name="type"/>, replacing one already built.</summary>
    public void Create(int type)
    {
        var holder = new GameObject("Empty");
        var model = Instantiate(Resources.Load<GameObject>(PreviewResources.HousePaths[type])!, holder.Transform);
        model.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        model.Transform.LocalRotation = Quaternion.Identity;
        Store(_players, type, holder);

        holder.Transform.SetParent(Transform, false);
        holder.Transform.LocalPosition = new Vector3((100f * type) - 576f, -5997f, 922f);
        holder.Transform.LocalScale = new Vector3(3f);
        holder.Transform.Rotation = Rotations.FromEuler(18f, 180f, 0f);
        AppUtil.ChangeLayer(holder, "House");

        // Unrotated against the stage: 3 above the holder and 27 in front of it, looking along the stage's z axis.
        var camera = Instantiate(Resources.Load<GameObject>(PreviewResources.CameraPath)!, Transform).GetComponent<Camera>()!;
        camera.Transform.LocalPosition = new Vector3((100f * type) - 576.4f, -5994f, 895f);
        camera.Transform.LocalRotation = Quaternion.Identity;
        camera.TargetTexture = PreviewModel.Texture(TextureWidth, TextureHeight);
        Store(_cameras, type, camera);
    }

    /// <summary>Takes house <paramref name="type"/>'s stage down and builds it again; a window showing the old texture must ask again.</summary>
    public void ReCreate(int type)
    {
        if (type < _cameras.Count && _cameras[type])
        {
            _cameras[type].TargetTexture?.Release();
            Destroy(_cameras[type].GameObject);
        }

        if (type < _players.Count && _players[type])
        {
            Destroy(_players[type]);
        }

        Create(type);
    }

    /// <summary>The camera whose target texture shows house <paramref name="type"/>.</summary>
    public Camera GetCamera(int type)
    {
        EnsureBuilt();
        return _cameras[type];
    }

    /// <summary>The holder of house <paramref name="type"/>.</summary>
    public GameObject GetPlayer(int type)
    {
        EnsureBuilt();
        return _players[type];
    }

    /// <summary>Sets the render layer of an object and, depth first, of all its descendants.</summary>
    public static void ChangeLayer(GameObject obj, int layer) => PreviewModel.ChangeLayer(obj, layer);

    /// <summary>Does nothing.</summary>
    public void SetEnable(int type, bool flag)
    {
    }

    protected override void Start() => EnsureBuilt();

    // The window that shows a house may ask for it in the frame the stage wakes, before it starts.
    private void EnsureBuilt()
    {
        for (var type = _cameras.Count; type < PreviewResources.HousePaths.Length; type++)
        {
            Create(type);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var camera in _cameras)
        {
            camera.TargetTexture?.Release();
        }
    }

    private static void Store<T>(List<T> list, int index, T item)
    {
        if (index < list.Count)
        {
            list[index] = item;
        }
        else
        {
            list.Add(item);
        }
    }
}
