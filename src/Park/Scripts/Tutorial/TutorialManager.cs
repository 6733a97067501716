using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;
using Park.Scripts.Modals;
using Park.Scripts.ParkController;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Tutorial;

/// <summary>
/// The first play's scripted tutorial. Its whole progress is the save model's tutorial state:
/// every frame an acting state does its step (a message, a pointer, a gift, a HUD button) and moves
/// one on, while a waiting state stays until a window, a tap, a draw or a delayed call moves it.
/// Nothing is saved before the end, so a tutorial left by quitting starts again from the top.
/// The scene builder sets the fields.
/// </summary>
public sealed partial class TutorialManager : SceneSingleton<TutorialManager>
{
    /// <summary>The last state the script acts in; the one after it is the end.</summary>
    public const int LastState = 174;

    public TutorialModal _modal = null!;
    public TutorialEndModal _endModal = null!;
    public FacilityModal _facilityModal = null!;
    public NameEditModal _nameEditModal = null!;
    public AnimalModal _animalModal = null!;

    /// <summary>Where the gift flights of the message and of the closing window start.</summary>
    public GameObject _icon = null!;
    public GameObject _endIcon = null!;

    // The HUD objects the pointers show.
    public GameObject _headerCoinIcon = null!;
    public GameObject _facilytyButton = null!;
    public GameObject _tapButton = null!;
    public GameObject _animalButton = null!;
    public GameObject _bonusTarget = null!;
    public GameObject _perSec = null!;

    /// <summary>The two pointers: an arrow, drawn pointing up and turned to point down at a target below it, and a finger.</summary>
    public GameObject _arrow = null!;
    public GameObject _finger = null!;

    /// <summary>The arrow's two faces: the window draws pictures upright, so the turned arrow shows its own picture.</summary>
    public Sprite? _arrowUp;
    public Sprite? _arrowDown;

    public GameObject? _arrowTarget;

    /// <summary>The player's answer to the script's last yes/no question (true for yes).</summary>
    public bool _isOk;

    public bool _tutorialStartFlg;

    /// <summary>The control the player must press next; the tutorial's arrow and finger point at it.</summary>
    public GameObject? ArrowTarget
    {
        get => _arrowTarget;
        set => _arrowTarget = value;
    }

    public bool IsOk
    {
        get => _isOk;
        set => _isOk = value;
    }

    private static DataManager Data => DataManager.Instance;

    /// <summary>The target of the script's delayed calls: one state on.</summary>
    public void AddTutorialState() => Data.AddTutorialState();

    public void TutorialStart() => _tutorialStartFlg = true;

    protected override void Start()
    {
        if (Data.IsTutorialEnd())
        {
            GameObject.SetActive(false);
            return;
        }

        var hud = UIManager.Instance!;
        hud.SetTutorialUI();
        GameManager.Instance!._cameraMove = false;
        RevealHud(hud, Data.GetTutorialState());
    }

    // A scene that starts in the middle of the tutorial (reloaded under it) shows again the HUD
    // buttons the earlier steps brought out, so the one the script waits for can be pressed.
    private static void RevealHud(UIManager hud, int state)
    {
        if (state > 36)
        {
            hud.Tutorial_0();
        }

        if (state > 44)
        {
            hud.Tutorial_1();
        }

        if (state > 71)
        {
            hud.Tutorial_2();
        }

        if (state > 113)
        {
            hud.Tutorial_3();
        }
    }

    protected override void Update()
    {
        var data = Data;
        if (data.GetTutorialState() == 53 && data.Coin > 500)
        {
            data.AddTutorialState();
        }

        // Steps that move on run on in the same frame up to the next waiting state, so a press can
        // never land on the few states a message passes through before it waits for its button.
        while (true)
        {
            var state = data.GetTutorialState();
            Log.Debug($"tutorial {state}");
            if (!Step(state))
            {
                return;
            }

            data.AddTutorialState();
        }
    }

    // Runs the step of an acting state; true when the state then moves one on.
    private bool Step(int state) => state switch
    {
        < 36 => Greeting(state),
        < 68 => FirstFacility(state),
        < 126 => Animals(state),
        _ => Ending(state),
    };

    private static string Text(string key) => GameManager.Instance!.GetString(key);

    private static string Named(string key) => Text(key).Replace(TextKeys.UserName, Data.GetUserName(), StringComparison.Ordinal);

    private void Message(string text, string ok, string no = "", string icon = "", int gift = 0) => _modal.Open(text, ok, no, icon, gift);

    // The gift flights start a little left of and below the gift's picture.
    private Vector3 GiftStart(GameObject icon) => At(icon, new Vector2(-100f, -10f), FarmButtonScale()) with { Z = 0f };
}
