using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Animals.Overlay;

/// <summary>
/// The on-screen overlay of one animal in the park: it follows the animal, offers a heart now and
/// then (collected by a tap or by itself after a while), floats the gain, and in screenshot mode
/// lets the player make the camera follow the animal. The controls come from the template.
/// </summary>
public sealed partial class FreeAnimalFollowUI : Behaviour
{
    /// <summary>Where the overlay waits while its animal is not in view.</summary>
    public static readonly Vector3 OffScreen = new(-3000f, 0f, 0f);

    public GameObject? _target;
    public int _no;
    public SkinnedMeshRenderer? _targetRenderer;
    public Transform? _rect;
    public GameObject _heartButton = null!;
    public Button _button = null!;
    public GameObject _endButton = null!;
    public GameObject _targetImage = null!;
    public Text _numText = null!;
    public Text _text = null!;
    public long _energyStartTime;
    public bool _isShow;

    /// <summary>The focus button's size for a squared distance from the camera: 5 near, down to 1 from 5000 on.</summary>
    public static float FocusScale(float squaredDistance) => Math.Clamp(6f - (0.001f * squaredDistance), 1f, 5f);

    /// <summary>How far the heart sits lower for a squared distance from the camera: up to 40 units, far away.</summary>
    public static float HeartDrop(float squaredDistance) => Math.Clamp(0.01115f * squaredDistance, 0f, 40f);

    public bool IsShow() => _isShow;

    /// <summary>Follows <paramref name="obj"/>'s point "Sphere" (or the object itself) and shows while its finest model is in view.</summary>
    public void SetTarget(GameObject obj, int no)
    {
        ArgumentNullException.ThrowIfNull(obj);
        _no = no;
        _target = obj.Transform.Find(Park.Art.Animals.AnimalModels.SphereName)?.GameObject ?? obj;
        _targetRenderer = null;
        FindRenderer(obj.Transform);
    }

    public void ShowText(string text) => _text.Value = text;

    protected override void Awake()
    {
        // The template's buttons are wired here, so each overlay's buttons call that overlay.
        _heartButton.GetComponent<Button>()!.OnClick.AddListener(OnClickHeart);
        _button.OnClick.AddListener(OnClick);
        _endButton.GetComponent<Button>()!.OnClick.AddListener(EndTargetMode);
    }

    protected override void Start()
    {
        _rect = Transform;
        _rect.Position = OffScreen;
    }

    protected override void Update()
    {
        if (!_target)
        {
            Destroy(GameObject);
            return;
        }

        var cameras = CameraManager.Instance;
        if (cameras is null || cameras.Target != _target)
        {
            _endButton.SetActive(false);
        }

        var screenShot = UIManager.Instance is { } hud && hud.IsScreenShotMode();
        _button.Interactable = screenShot;
        if (!screenShot)
        {
            _endButton.SetActive(false);
        }

        Follow();
        CollectWhenDue();
    }

    private void Follow()
    {
        var rect = _rect ?? Transform;
        var camera = Camera.Main;
        if (camera is null || _targetRenderer is not { } renderer || !renderer.IsVisible)
        {
            // A model without its finest level or its point has nothing to show the overlay over.
            rect.Position = OffScreen;
            return;
        }

        var at = _target!.Transform.Position;
        var d2 = Vector3.DistanceSquared(at, camera.Transform.Position);
        var screen = camera.WorldToScreenPoint(at);
        rect.Position = screen with { Z = 0f };
        _heartButton.Transform.LocalPosition = new Vector3(0f, 104f - HeartDrop(d2), 0f);
        _button.Transform.LocalScale = _button.Interactable ? new Vector3(FocusScale(d2)) : Vector3.Zero;
    }

    // The renderer whose visibility decides: a skinned mesh right under the finest level, the last found.
    private void FindRenderer(Transform t)
    {
        foreach (var skinned in t.GameObject.GetComponents<SkinnedMeshRenderer>())
        {
            if (t.Parent is { } parent && parent.Name.Contains("_LOD0", StringComparison.Ordinal))
            {
                _targetRenderer = skinned;
                break;
            }
        }

        foreach (var child in t.Children)
        {
            FindRenderer(child);
        }
    }
}
