using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI.Graphics;
using Park.Art.Previews;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Previews;

/// <summary>
/// The off-screen stage where windows play particle effects: a camera far from the park renders
/// them into a large texture that the raw image <see cref="_raw"/> lays over the window. The
/// picture shows while the stage object is active; hiding it removes the effect played last.
/// </summary>
public sealed class UIRawParticle : Behaviour
{
    public const int TextureWidth = 1000;
    public const int TextureHeight = 1600;

    public RawImage? _raw;
    public GameObject? _ef;

    private Camera? _camera;

    /// <summary>Plays the effect "Effect/" + <paramref name="name"/> in the stage; a <paramref name="scale"/> of 0 keeps its own size.</summary>
    public void Effect(string name, float scale)
    {
        EnsureStage();
        // Placed as it is made: a burst emits where it stands the moment it wakes.
        var at = Transform.TransformPoint(new Vector3(-576f, -7991f, 934f));
        var effect = Instantiate(Resources.Load<GameObject>("Effect/" + name)!, at, Rotations.FromEuler(-90f, 0f, 0f), Transform);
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
        if (_raw)
        {
            _raw!.GameObject.SetActive(false);
        }
    }

    protected override void OnDestroy() => _camera?.TargetTexture?.Release();

    private void EnsureStage()
    {
        if (_camera)
        {
            return;
        }

        _camera = Instantiate(Resources.Load<GameObject>(PreviewResources.CameraPath)!, Transform).GetComponent<Camera>()!;
        _camera.Transform.LocalPosition = new Vector3(-576.4f, -7994f, 895f);
        _camera.Transform.LocalRotation = Quaternion.Identity;
        _camera.TargetTexture = PreviewModel.Texture(TextureWidth, TextureHeight);
        if (_raw)
        {
            _raw!.Texture = _camera.TargetTexture;
        }
    }
}
