using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Previews;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The window of one gacha draw: the kind picked on the gacha page with its odds, duplicate hearts
/// and price; its draw button takes the price and plays the result, in which a house shakes and
/// turns and the drawn animal steps out, new to the collection or a duplicate that pays hearts.
/// </summary>
public sealed partial class GachaModal : Modal
{
    public const int NORMAL = GachaDraw.NORMAL;
    public const int PREMIUM = GachaDraw.PREMIUM;
    public const int PICKUP = GachaDraw.PICKUP;

    public int _type = -1;
    public int _resultNo;
    public GameObject? _obj;
    public GameObject? _obj2;
    public Camera? _camera;
    public SpriteAtlas? _atlas;

    public AnimalModal _modal = null!;
    public HouseList _houseList = null!;
    public AnimalList _animalList = null!;
    public UIRawParticle _uiParticle = null!;
    public Light _light = null!;
    public RawImage _raw = null!;
    public RawImage _resultRaw = null!;

    /// <summary>The window's off-screen stage, far from the park, that the result's house, animal and camera are placed in.</summary>
    public Transform _stage = null!;

    public Text _titleText = null!;
    public Text _text0 = null!;
    public Text _text1 = null!;
    public Text _animalsAppearText = null!;
    public Text _probabilityText = null!;
    public Text _duplicationText = null!;
    public Text _noText = null!;
    public Text _star1Text = null!;
    public Text _star2Text = null!;
    public Text _star3Text = null!;
    public Text _star1HeartText = null!;
    public Text _star2HeartText = null!;
    public Text _star3HeartText = null!;

    /// <summary>The data panel's three-star row, which the normal draw, never giving three stars, leaves out.</summary>
    public GameObject? _star3Row;
    public GameObject _stamp = null!;
    public Text _stampText = null!;
    public Image _image = null!;
    public GameObject _pickup = null!;
    public Image _iconImage = null!;
    public Image _ticketImage = null!;
    public Text _priceText = null!;

    public GameObject _result = null!;
    public GameObject _heart = null!;
    public Image _heartImage = null!;
    public Text _heartText = null!;
    public Text _heartText2 = null!;
    public GameObject _gloryImage = null!;
    public Image _nameBgImage = null!;
    public Image _typeImage = null!;
    public Text _nameText = null!;
    public Text _typeText = null!;
    public Text _balloonText = null!;
    public Text _buttonText = null!;
    public Image _shareButton = null!;

    /// <summary>Lets the player turn the drawn animal and play its motions once it stands in front of its house.</summary>
    public RotateAnimalImage? _rotateImage;

    private static readonly Color CompleteColor = Color.FromBytes(255, 169, 17, 255);
    private static readonly Color RoomColor = Color.FromBytes(255, 153, 118, 255);
    private static readonly Color FullColor = Color.FromBytes(255, 52, 52, 255);

    private static DataManager Data => DataManager.Instance;

    /// <summary>Opens the window on the normal draw.</summary>
    public void Normal() => OpenKind(NORMAL);

    /// <summary>Opens the window on the premium draw.</summary>
    public void Premium() => OpenKind(PREMIUM);

    /// <summary>Opens the window on the pickup draw of today's pickup animal.</summary>
    public void Pickup() => OpenKind(PICKUP);

    /// <summary>The capacity note: complete, room for more, or full.</summary>
    public void SetText()
    {
        if (Data.IsCompleteAnimal())
        {
            SetNote("gacha_detail_comp", CompleteColor, "complete_stamp");
        }
        else if (Data.GetTotalAnimalNum() < Data.GetMaxAnimalNum())
        {
            SetNote("gacha_detail", RoomColor, null);
        }
        else
        {
            SetNote("gacha_detail_max", FullColor, "max_animal_stamp");
        }
    }

    /// <summary>The result button: saves after the tutorial, closes and returns to the animal window.</summary>
    public void OnClickEnd()
    {
        if (IsClosing || _pending is not null)
        {
            return;
        }

        var state = Data._tutorialState;
        if (state is AnimalTutorialGates.FirstDrawState or AnimalTutorialGates.SecondResultState)
        {
            Data.AddTutorialState();
        }
        else if (!Data.IsTutorialEnd())
        {
            return;
        }

        Data.Save();
        Close(true);
        _modal.Open(false);
    }

    /// <summary>The window's own leave control: after the tutorial, closes and returns to the animal window.</summary>
    public void OnClickClose()
    {
        if (IsClosing || !Data.IsTutorialEnd())
        {
            return;
        }

        Close(true);
        _modal.Open(false);
    }

    public override void CloseCallBack()
    {
        ParkLinks.CameraMove = true;
        ParkLinks.PlaySe("cancel", -1);
        DeleteAnimationObject();
    }

    /// <summary>Hides the effect stage and removes what the last draw put on the stage, with its picture.</summary>
    public void DeleteAnimationObject()
    {
        if (_uiParticle)
        {
            _uiParticle.GameObject.SetActive(false);
        }

        if (_obj)
        {
            Destroy(_obj);
        }

        if (_obj2)
        {
            Destroy(_obj2);
        }

        if (_camera)
        {
            _camera!.TargetTexture?.Release();
            Destroy(_camera.GameObject);
        }

        _obj = null;
        _obj2 = null;
        _camera = null;
        _rotateImage?.SetAnimal(null, null);
    }

    /// <summary>Sets the render layer of an object and, recursively, of all its descendants.</summary>
    public static void ChangeLayer(GameObject obj, int layer) => PreviewModel.ChangeLayer(obj, layer);

    protected override void Awake()
    {
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        _titleText.Value = Text("stuffed_animal");
        _shareButton.Sprite = Sprite("main_gacha_share_android");

        // Sharing a result needs the capture and share windows, which this build does not have.
        _shareButton.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        _text1.Value = Text("vacant_house");
        _animalsAppearText.Value = Text("animals_appear");
        _probabilityText.Value = Text("probability");
        _duplicationText.Value = Text("duplication");
        _noText.Value = Text("stop");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ParkLinks.CameraMove = false;
        _stage.GameObject.SetActive(true);
        _houseList.GameObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        // However the window goes (the back key, a close without callback), a paid draw is awarded.
        AwardPendingDraw();
        StopGlory();
        HidePickupPreview();
        _houseList.GameObject.SetActive(false);
        _stage.GameObject.SetActive(false);
        base.OnDisable();
    }

    private void SetNote(string key, Color color, string? stampKey)
    {
        _text0.Value = Text(key);
        _text0.Color = color;
        _stamp.SetActive(stampKey is not null);
        if (stampKey is not null)
        {
            _stampText.Value = Text(stampKey);
        }
    }

    private Sprite? Sprite(string name) => _atlas?.GetSprite(name);

    private static string Text(string key) => GameManager.Instance!.GetString(key);
}
