using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Flocks.Landing;
using Park.Scripts.Lib;
using Park.Scripts.Modals;

namespace Park.Scripts.ParkController;

/// <summary>
/// The controller of the main scene: builds the park when the scene starts, runs the park's small
/// per-frame duties, saves and reschedules the reminders when the game loses focus or quits, and
/// offers text lookup, the open-window stack and the camera-move flag to the rest of the scene.
/// Scene references are set by the scene builder and never assigned by code.
/// </summary>
public sealed partial class GameManager : SceneSingleton<GameManager>
{
    public string m_channelId = "1";

    /// <summary>The open windows, last is top; pushed and popped by the window close button.</summary>
    public List<GameObject> _modals = new();

    /// <summary>True while the park camera may pan and zoom.</summary>
    public bool _cameraMove = true;

    public int _feverTapNum;

    public float _energyTime;

    public bool _deviceTimeCheck;

    public Dictionary<string, GameObject> _animals = new(StringComparer.Ordinal);

    public Dictionary<string, GameObject> _animalsUI = new(StringComparer.Ordinal);

    /// <summary>The text table; the shipped one when the scene sets none.</summary>
    public Localize? _localize;

    public GameObject _splashPanel = null!;
    public GameObject _adManager = null!;
    public GameObject _deviceTimeWarningButton = null!;
    public AppCloseModal _appCloseModal = null!;
    public GameObject _screenLock = null!;
    public List<GameObject> _islands = new();
    public List<GameObject> _unlockCamera = new();
    public List<Vector3> _islandEffects = new();
    public List<LandingSpotControllerCustom?> _landingSpots = new();
    public List<LandingSpotCustom?> _freeLandingSpots = new();
    public LandingSpotControllerCustom? _landingSpot;
    public GameObject _animalbox = null!;
    public GameObject _animalUIBox = null!;
    public FacilityUnlockModal _facilityUnlockModal = null!;
    public FacilityGradeupModal _facilityGradeupModal = null!;
    public Light? _light;
    public Text? _text;

    public bool CameraMove
    {
        get => _cameraMove;
        set => _cameraMove = value;
    }

    public int FeverTapNum
    {
        get => _feverTapNum;
        set => _feverTapNum = value;
    }

    /// <summary>Does nothing; the hook the push-permission window calls.</summary>
    public void RequestAuth()
    {
    }

    /// <summary>Test button: a little more light, and its new intensity as text.</summary>
    public void OnClickTest()
    {
        if (_light is null || _text is null)
        {
            return;
        }

        _light.Intensity += 0.1f;
        _text.Value = _light.Intensity.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
