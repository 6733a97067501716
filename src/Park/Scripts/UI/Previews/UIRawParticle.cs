using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI.Graphics;
using Park.Art.Previews;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Previews;

/// <summary>
/// A window's view of particle effects: a camera far from the park renders them into a large
/// texture that the raw image <see cref="_raw"/> lays over the window. The picture shows while this
/// object is active; hiding it removes the effect played last. The camera and the effects stand in
/// a stage object of their own at the scene's root, one slot apart from every other view's stage,
/// so a view may sit in a window's layout and two views never film each other's effects.
/// </summary>
public sealed class UIRawParticle : Behaviour
{
    public const int TextureWidth = 1000;
    public const int TextureHeight = 1600;

    public RawImage? _raw;
    public GameObject? _ef;

    /// <summary>How far apart, along x, the stages of two views stand.</summary>
    public const float StageSpacing = 5000f;

    // More views than this never show at once; the slots are reused round.
    private const int StageSlots = 32;

    private static int _nextSlot;

    private Transform? _stage;
    private Camera? _camera;

    /// <summary>Plays the effect "Effect/" + <paramref name="name"/> in the stage; a <paramref name="scale"/> of 0 keeps its own size.</summary>
    public void Effect(string name, float scale)
    {
        EnsureStage();
        // Placed as it is made: a burst emits where it stands the moment it wakes.
        var at = _stage!.TransformPoint(new Vector3(-576f, -7991f, 934f));
        var effect = Instantiate(Resources.Load<GameObject>("Effect/" + name)!, at, Rotations.FromEuler(-90f, 0f, 0f), _stage);
        AppUtil.ChangeLayer(effect, "UI");
        if (scale != 0f)
        {
            effect.Transform.LocalScale = new Vector3(scale);
        }

        _ef = effect;
    }

    protected override void Start() => EnsureStage();

    protected override void OnEnable()
    {
        _stage?.GameObject.SetActive(true);
        if (_raw)
        {
            _raw!.GameObject.SetActive(true);
        }
    }

    protected override void OnDisable()
    {
        if (_ef)
        {
            Destroy(_ef);
        }

        _ef = null;
        if (_stage)
        {
            _stage!.GameObject.SetActive(false);
        }

        if (_raw)
        {
            _raw!.GameObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        _camera?.TargetTexture?.Release();
        if (_stage)
        {
            Destroy(_stage!.GameObject);
        }
    }

    private void EnsureStage()
    {
        if (_camera)
        {
            return;
        }

        _stage = new GameObject(GameObject.Name + "Stage").Transform;
        _stage.Position = new Vector3(StageSpacing * (_nextSlot++ % StageSlots), 0f, 0f);
        _camera = Instantiate(Resources.Load<GameObject>(PreviewResources.CameraPath)!, _stage).GetComponent<Camera>()!;
        _camera.Transform.LocalPosition = new Vector3(-576.4f, -7994f, 895f);
        _camera.Transform.LocalRotation = Quaternion.Identity;
        _camera.TargetTexture = PreviewModel.Texture(TextureWidth, TextureHeight);
        if (_raw)
        {
            _raw!.Texture = _camera.TargetTexture;
        }
    }
}
