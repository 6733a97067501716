using System.Collections;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Park.Art.Previews;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Previews;

/// <summary>
/// The off-screen preview stages of the 80 species, one model, camera and render texture each, far
/// from the park. A window shows a species by showing its stage and displaying its camera's
/// texture. Stages are built the first time a window asks for one and kept while shown; of the
/// hidden ones only the last few used stay built, so memory stays bounded however many species the
/// player looks at.
/// </summary>
public sealed partial class AnimalList : Behaviour
{
    public const float RestingYaw = -140f;
    public const float FieldOfView = 95f;
    public const int TextureWidth = 450;
    public const int TextureHeight = 675;

    /// <summary>
    /// How large every model stands in its container, in the container's units: the species are
    /// modelled at their park sizes, and each picture shows its animal filling it alike.
    /// </summary>
    public const float ModelExtent = 4f;

    /// <summary>How many hidden stages stay built for a quick return: each costs its render texture and model.</summary>
    public const int KeptHiddenStages = 2;

    /// <summary>The container of each species' model, by species number; null until built.</summary>
    public List<GameObject?> _players = new();

    /// <summary>The camera of each species, by species number; null until built.</summary>
    public List<Camera?> _cameras = new();

    public List<Tween> _tweens = new();

    // Built stages that are hidden, the longest unused first.
    private readonly List<int> _hiddenStages = new();

    // How many windows show each stage now.
    private readonly List<int> _viewers = new();

    private static Quaternion Resting => Rotations.FromEuler(0f, RestingYaw, 0f);

    /// <summary>
    /// Shows the container and the camera of species <paramref name="type"/>, building the stage first
    /// when needed. Each window that shows a stage hides it again when it goes, and a stage two windows
    /// show at once (the one closing, the one opening) stays shown until both have hidden it.
    /// </summary>
    public void Show(int type)
    {
        var (container, camera) = Stage(type);
        _viewers[type]++;
        _hiddenStages.Remove(type);
        container.SetActive(true);
        camera.GameObject.SetActive(true);
    }

    /// <summary>Hides the stage of species <paramref name="type"/> once no window shows it any more.</summary>
    public void Hide(int type)
    {
        _viewers[type] = Math.Max(0, _viewers[type] - 1);
        var container = _players[type];
        var camera = _cameras[type];
        if (_viewers[type] > 0 || !container || !camera)
        {
            return;
        }

        container!.SetActive(false);
        camera!.GameObject.SetActive(false);
        _hiddenStages.Remove(type);
        _hiddenStages.Add(type);
        ReleaseUnused();
    }

    /// <summary>Whether a window shows the stage of species <paramref name="type"/>.</summary>
    public bool IsShown(int type) => _viewers[type] > 0;

    /// <summary>The camera of species <paramref name="type"/>; its target texture is what a raw image shows.</summary>
    public Camera GetCamera(int type) => Stage(type).Camera;

    /// <summary>The container of species <paramref name="type"/>'s model.</summary>
    public GameObject GetPlayer(int type) => Stage(type).Container;

    /// <summary>Turns the model of species <paramref name="type"/> back to its resting angle.</summary>
    public void Reset(int type)
    {
        if (_players[type] is { } container && container)
        {
            container.Transform.Rotation = Resting;
        }
    }

    /// <summary>Builds the stage of species <paramref name="type"/>, replacing one already built.</summary>
    public void Create(int type)
    {
        Release(type);
        var name = Config.ANIMAL_MODEL_NAME[type];
        var container = new GameObject("Empty");
        var model = Instantiate(Resources.Load<GameObject>("Animals/" + name)!, container.Transform);
        model.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        model.Transform.LocalRotation = Quaternion.Identity;
        PreviewModel.SwitchOffPark(model);
        PreviewModel.KeepFinestDetail(model, name);
        model.Transform.LocalScale = new Vector3(ModelExtent / PreviewModel.Extent(model));

        container.Transform.SetParent(Transform, false);
        container.Transform.LocalPosition = new Vector3((100f * type) - 576f, -4997f, 922f);
        container.Transform.LocalScale = new Vector3(5f);
        container.Transform.Rotation = Resting;
        AppUtil.ChangeLayer(container, "UI");
        _players[type] = container;

        var camera = Instantiate(Resources.Load<GameObject>(PreviewResources.CameraPath)!, Transform).GetComponent<Camera>()!;
        camera.Transform.LocalPosition = new Vector3((100f * type) - 576.4f, -4994f, 886f);
        camera.Transform.LocalRotation = Quaternion.Identity;
        camera.FieldOfView = FieldOfView;
        camera.TargetTexture = PreviewModel.Texture(TextureWidth, TextureHeight);
        _cameras[type] = camera;
        container.SetActive(_viewers[type] > 0);
        camera.GameObject.SetActive(_viewers[type] > 0);
        if (_viewers[type] == 0)
        {
            _hiddenStages.Add(type);
            ReleaseUnused();
        }
    }

    /// <summary>Takes the stage of species <paramref name="type"/> down and builds it again; a window showing the old texture must ask again.</summary>
    public void ReCreate(int type)
    {
        Release(type);
        Create(type);
    }

    /// <summary>Does nothing.</summary>
    public void SetEnable(int type, bool flag)
    {
    }

    /// <summary>Sets the render layer of an object and, recursively, of all its descendants.</summary>
    public static void ChangeLayer(GameObject obj, int layer) => PreviewModel.ChangeLayer(obj, layer);

    protected override void Awake()
    {
        while (_players.Count < Config.ANIMAL_MODEL_NAME.Count)
        {
            _players.Add(null);
            _cameras.Add(null);
            _viewers.Add(0);
        }
    }

    protected override void OnDestroy()
    {
        for (var type = 0; type < _players.Count; type++)
        {
            Release(type);
        }
    }

    private (GameObject Container, Camera Camera) Stage(int type)
    {
        if (!_players[type] || !_cameras[type])
        {
            Create(type);
        }

        return (_players[type]!, _cameras[type]!);
    }

    // Hidden stages past the kept number go, the longest unused first; shown stages always stay.
    private void ReleaseUnused()
    {
        if (_hiddenStages.Count <= KeptHiddenStages)
        {
            return;
        }

        while (_hiddenStages.Count > KeptHiddenStages)
        {
            Release(_hiddenStages[0]);
        }

        // A list taken down with its scene has nothing left to sweep for.
        if (IsAlive && GameObject.ActiveInHierarchy)
        {
            StartCoroutine(CollectReleasedStages());
        }
    }

    // A stage lives long enough to reach the oldest generation, which only a full collection
    // sweeps: without one, each species looked at left its model behind and the memory grew with
    // every window. The objects are destroyed at the end of the frame, so the collection starts in
    // the next, in the background, beside the frames.
    private static IEnumerator CollectReleasedStages()
    {
        yield return null;
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    private void Release(int type)
    {
        _hiddenStages.Remove(type);
        if (_cameras[type] is { } camera && camera)
        {
            camera.TargetTexture?.Release();
            Destroy(camera.GameObject);
        }

        if (_players[type] is { } container && container)
        {
            Destroy(container);
        }

        _players[type] = null;
        _cameras[type] = null;
    }
}
