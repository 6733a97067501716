/*
 * Fills the detail window for one species and controls its preview. Open stores the species in
 * _no, which the button handlers act on, then takes the camera texture and the model from
 * _animalList and writes badges, name, friendship and state. Update turns the same _animal while
 * the player drags. ShowStage alone changes _shownStage, so this window keeps at most one preview
 * on, and OnDisable switches it off. Handing over to a child window uses Close(false), which skips
 * CloseCallBack; closing with the callback resets the model and returns to _modal.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animations;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Previews;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// One owned animal in detail: its live model, which the player turns by dragging, its badges and
/// name, the friendship bar, the profile notes its heart level has revealed, its letters, and
/// whether it walks in the park, rests or works as staff.
/// </summary>
public sealed partial class AnimalDetailModal : Modal
{
    /// <summary>
    /// Friendship points above this are cut off in the bar and its text.
    /// </summary>
    public const int MaxFriendship = 150;
    public const string HiddenNote = "???????";

    /// <summary>
    /// Indexed directly by heart level, so the level must lie between 0 and 5; a further level
    /// needs a further colour here.
    /// </summary>
    private static readonly Color[] HeartColors =
    [
        Color.FromBytes(186, 159, 233, 255), Color.FromBytes(132, 177, 198, 255), Color.FromBytes(132, 208, 177, 255),
        Color.FromBytes(255, 201, 86, 255), Color.FromBytes(254, 138, 75, 255), Color.FromBytes(255, 75, 109, 255),
    ];

    public AnimalModal _modal = null!;
    public MaxAnimalModal _maxModal = null!;
    public AnimalNameEditModal _editModal = null!;
    public AnimalLetterModal _mailModal = null!;
    public AnimalList _animalList = null!;
    public RawImage _raw = null!;
    public Image _memoImage = null!;
    public Image _typeImage = null!;
    public Image _workImage = null!;
    public Image _starImage = null!;
    public Image _barImage = null!;
    public Image _friendShipImage = null!;
    public Text _friendShipText = null!;
    public GameObject _noteBg_1 = null!;
    public GameObject _noteBg_2 = null!;
    public GameObject _noteBg_3 = null!;
    public Text _noteText_0 = null!;
    public Text _noteText_1 = null!;
    public Text _noteText_2 = null!;
    public Text _noteText_3 = null!;
    public Text _text_0 = null!;
    public Text _text_1 = null!;
    public Text _text_2 = null!;
    public Text _text_3 = null!;
    public Text _restText = null!;
    public Text _freeText = null!;
    public Text _dataText = null!;
    public Text _nameText = null!;
    public Image _freeAnimalButton = null!;
    public Image _restButton = null!;
    public GameObject _mail0Button = null!;
    public GameObject _mail1Button = null!;
    public Image _shareButton = null!;
    public SpriteAtlas? _atlas;
    /// <summary>
    /// Set by Open when the model has a matching part and cleared by CloseCallBack, so it can be
    /// null.
    /// </summary>
    public Animator? _animator;
    public int _no;
    public int _animationNo;
    public GameObject? _animal;

    // The species whose preview this window shows, -1 for none.
    private int _shownStage = -1;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Opens the window on owned species <paramref name="no"/>.</summary>
    public void Open(int no)
    {
        Log.Debug("AnimalDetailModal open " + no);
        _no = no;
        Show();
        ShowStage(no);
        _raw.Texture = _animalList.GetCamera(no).TargetTexture;

        _typeImage.Sprite = Sprite(SpriteNames.DetailType(Config.ANIMAL_TYPE[no]));
        // Stars count from 1 but the sprite numbers from 0, so a three-star animal asks for number
        // 2.
        _starImage.Sprite = Sprite(SpriteNames.DetailStars(Config.ANIMAL_STAR[no] - 1));
        _nameText.Value = Data.GetAnimalName(no);
        // Each letter button appears only if DataManager reports that letter as sent for this
        // species.
        _mail0Button.SetActive(Data.GetSentMail_0(no));
        _mail1Button.SetActive(Data.GetSentMail_1(no));

        _animal = _animalList.GetPlayer(no);
        _animationNo = 0;
        // Searches exactly two levels below the model for a _LOD0 part that carries an Animator.
        // The loop does not stop at a match, so the last one found is kept.
        foreach (var child in _animal.Transform.Children)
        {
            foreach (var grandchild in child.Children)
            {
                Log.Debug("detail model part " + grandchild.GameObject.Name);
                if (grandchild.GameObject.Name.Contains("_LOD0", StringComparison.Ordinal) && grandchild.GameObject.GetComponent<Animator>() is { } animator)
                {
                    _animator = animator;
                }
            }
        }

        ShowFriendship(no);
        ChageButton();
    }

    /// <summary>Turns the preview model back to its resting angle.</summary>
    public void OnClickReset()
    {
        ParkLinks.PlaySe("click", -1);
        _animalList.Reset(_no);
    }

    /// <summary>The rename button: the animal-name editor.</summary>
    public void OnClickNameEdit()
    {
        // Ignores presses while the window is closing, so a quick second press cannot open the
        // editor again.
        if (IsClosing)
        {
            return;
        }

        ParkLinks.PlaySe("click", -1);
        // Closing without the callback keeps _modal from opening beside the editor.
        Close(false);
        _editModal.Create(_no);
    }

    public void OnClickMail0() => OpenLetter(0);

    public void OnClickMail1() => OpenLetter(1);

    /// <summary>
    /// The model comes from _animalList and outlives this window, so its angle and animation are
    /// put back before the list opens again.
    /// </summary>
    public override void CloseCallBack()
    {
        ParkLinks.PlaySe("cancel", -1);
        _animalList.Reset(_no);
        _animator?.Play("Idle A");
        _animator = null;
        _modal.Open(false);
    }

    protected override void Awake()
    {
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        _restText.Value = Text("rest");
        _freeText.Value = Text("free_activity");
        // Three languages have their own memo picture; for the others null leaves the image as it
        // is.
        var memo = LanguageCodes.FromCultureName(Application.SystemLanguage) switch
        {
            LanguageCodes.SimplifiedChinese => "animal_data_memo_sc",
            LanguageCodes.TraditionalChinese => "animal_data_memo_tc",
            LanguageCodes.Korean => "animal_data_memo_kr",
            _ => null,
        };
        if (memo is not null)
        {
            _memoImage.Sprite = Sprite(memo);
        }

        _shareButton.Sprite = Sprite("main_gacha_share_android");
    }

    // The stage goes when the window hides, also when it hands over to a child window (which
    // reopens it on the way back) or the back key closes it.
    private void StopShowingStage() => ShowStage(-1);

    /// <summary>
    /// Shared by both letter buttons; mailNo 0 or 1 selects the letter, and _no says whose it is.
    /// </summary>
    private void OpenLetter(int mailNo)
    {
        if (IsClosing)
        {
            return;
        }

        Log.Debug("AnimalDetailModal letter " + mailNo);
        Close(false);
        _mailModal.Open(_no, mailNo);
    }

    /// <summary>
    /// Switches the preview from the current species to another, with -1 meaning none. Going from 3
    /// to 7 hides 3 and shows 7; going from 7 to -1 only hides 7. Asking for the species already
    /// shown does nothing, so Show and Hide calls stay paired.
    /// </summary>
    private void ShowStage(int no)
    {
        if (_shownStage == no)
        {
            return;
        }

        if (_shownStage >= 0)
        {
            _animalList.Hide(_shownStage);
        }

        _shownStage = no;
        if (no >= 0)
        {
            _animalList.Show(no);
        }
    }

    private void ShowFriendship(int no)
    {
        // 60 points fill 0.4 of the bar and read 60/150, while 170 are cut to 150 and fill it.
        // Without the float cast, integer division would give 0 for anything below 150.
        var points = Math.Min(Data.GetFriendShipPoint(no), MaxFriendship);
        _barImage.FillAmount = points / (float)MaxFriendship;
        _friendShipText.Value = points.ToString(CultureInfo.InvariantCulture) + "/" + MaxFriendship.ToString(CultureInfo.InvariantCulture);

        // The window is reused for different animals, so all notes go back to hidden before the
        // heart level reveals some; otherwise the previous animal's notes could remain.
        _noteBg_1.SetActive(false);
        _noteBg_2.SetActive(false);
        _noteBg_3.SetActive(false);
        _noteText_0.Value = Text(TextKeys.AnimalType(no));
        _noteText_1.Value = HiddenNote;
        _noteText_2.Value = HiddenNote;
        _noteText_3.Value = HiddenNote;
        _text_0.Value = Text("type");
        _text_1.Value = Text("character");
        _text_2.Value = Text("hobby");
        _text_3.Value = Text("like");

        var heartLv = Data.GetHeartLv(no);
        var color = HeartColors[heartLv];
        _friendShipImage.Color = color;
        _friendShipText.Color = color;
        _barImage.Color = color;
        // The checks add up instead of excluding each other: level 2 reveals character and hobby
        // but leaves the third note as question marks. Levels above 3 reveal nothing more and
        // change only the colour.
        if (heartLv >= 1)
        {
            _noteText_1.Value = Text(TextKeys.AnimalCharacter(no));
            _noteBg_1.SetActive(true);
        }

        if (heartLv >= 2)
        {
            _noteText_2.Value = Text(TextKeys.AnimalHobby(no));
            _noteBg_2.SetActive(true);
        }

        if (heartLv >= 3)
        {
            _noteText_3.Value = Text(TextKeys.AnimalLike(no));
            _noteBg_3.SetActive(true);
        }
    }

    /// <summary>
    /// Gives null when the atlas is not loaded, so callers then assign an empty sprite instead of
    /// failing.
    /// </summary>
    private Sprite? Sprite(string name) => _atlas?.GetSprite(name);

    /// <summary>
    /// Needs a live GameManager, so it cannot be used before that instance exists.
    /// </summary>
    private static string Text(string key) => GameManager.Instance!.GetString(key);
}
