using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Previews;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The animal window behind the HUD's animal button, with two pages behind two tabs: the collection
/// list (owned animals, those not met yet as silhouettes, and the secret ones) and the gacha page.
/// The page shown last is remembered in the save. While open it keeps today's pickup animal on
/// its preview stage, since the gacha page shows it.
/// </summary>
public sealed partial class AnimalModal : Modal
{
    public const int ITEM_1_NUM = 13100;
    public const int ITEM_2_NUM = 5600;
    public const int ITEM_3_NUM = 3300;
    public const int ITEM_4_NUM = 550;
    public const int ITEM_5_NUM = 100;
    public const int ITEM_6_NUM = 100;
    public const int ITEM_7_NUM = 40;
    public const int ITEM_8_NUM = 10;

    public ScrollRect _scrollRect = null!;
    public GameObject _listContent = null!;
    public GameObject _listScrollView = null!;
    public GameObject _gachaScrollView = null!;
    public Image _listImage = null!;
    public Image _gachaImage = null!;
    public Text _titleText = null!;
    public AnimalList _animalList = null!;
    public AnimalDetailModal _detailModal = null!;
    public AnimalHelpModal _helpModal = null!;
    public SpriteAtlas? _atlas;
    public List<GameObject> _details = new();

    // The pickup species whose preview this window shows, -1 for none.
    private int _shownPickup = -1;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Opens the window on the page shown last; <paramref name="se"/> plays the "click" sound.</summary>
    public void Open(bool se)
    {
        if (Data._tutorialState is 72 or 145)
        {
            Data.AddTutorialState();
        }
        else if (!Data.IsTutorialEnd())
        {
            return;
        }

        var scrolls = Data.IsTutorialEnd();
        _scrollRect.Vertical = scrolls;
        if (_scrollRect.Transform.Find("Scrollbar Vertical")?.GetComponent<Scrollbar>() is { } bar)
        {
            bar.Enabled = scrolls;
        }

        Show();
        if (Data.GachaPage)
        {
            OnClickGacha(se);
        }
        else
        {
            OnClickList(se);
        }
    }

    /// <summary>The list tab (after the tutorial).</summary>
    public void OnClickList(bool se)
    {
        if (!Data.IsTutorialEnd())
        {
            return;
        }

        Data.GachaPage = false;
        PlayClick(se);
        _listScrollView.SetActive(true);
        _gachaScrollView.SetActive(false);
        _listImage.Sprite = Sprite("animal_header_list_on");
        _gachaImage.Sprite = Sprite("animal_header_house_off");
        ShowList();
    }

    /// <summary>The gacha tab.</summary>
    public void OnClickGacha(bool se)
    {
        Data.GachaPage = true;
        PlayClick(se);
        _listScrollView.SetActive(false);
        _gachaScrollView.SetActive(true);
        _listImage.Sprite = Sprite("animal_header_list_off");
        _gachaImage.Sprite = Sprite("animal_header_house_on");
        ShowGacha();
    }

    /// <summary>An owned animal's cell: closes this window and opens the animal's detail window.</summary>
    public void OnClickDetail(int no)
    {
        if (IsClosing)
        {
            return;
        }

        Close(true);
        ParkLinks.PlaySe("click", -1);
        _detailModal.Open(no);
    }

    /// <summary>The list's info button (after the tutorial): the help about walking animals.</summary>
    public void OnClickHelp()
    {
        if (!Data.IsTutorialEnd() || IsClosing)
        {
            return;
        }

        Close(false);
        _helpModal.Open();
    }

    /// <summary>The work badge of species <paramref name="no"/>: working, walking or resting.</summary>
    public static string GetWorkImageName(int no)
        => Data.GetStaffFacilityNo(no) >= 0 ? "animal_list_st_work"
            : Data.IsFreeAnimal(no) ? "animal_list_st_free"
            : "animal_list_st_off";

    /// <summary>The pickup preview goes when the window hides (see <see cref="OnDisable"/>).</summary>
    public override void CloseCallBack()
    {
    }

    /// <summary>Does nothing.</summary>
    public void OnClicked(int no)
    {
    }

    protected override void Awake()
    {
        Log.Debug("AnimalModal awake");
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        _titleText.Value = Text("stuffed_animal");
        _listImage.Sprite = Sprite("animal_header_list_off");
        _gachaImage.Sprite = Sprite("animal_header_house_on");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _shownPickup = Data.GetTodayGachaPickup();
        _animalList.Show(_shownPickup);
    }

    // However the window goes, with its close callback or without (a child window, the back key),
    // it stops showing the pickup preview; the window that comes next shows what it needs.
    protected override void OnDisable()
    {
        if (_shownPickup >= 0)
        {
            _animalList.Hide(_shownPickup);
            _shownPickup = -1;
        }

        base.OnDisable();
    }

    private static void PlayClick(bool se)
    {
        if (se)
        {
            ParkLinks.PlaySe("click", -1);
        }
    }

    private Sprite? Sprite(string name) => _atlas?.GetSprite(name);

    private static string Text(string key) => GameManager.Instance!.GetString(key);
}
