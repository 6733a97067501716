using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.Tutorial;
using Park.Scripts.UI;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The staff window of one facility: a remove entry and every owned animal, the facility's own
/// type and more stars first. Choosing an animal deploys it (asking first when it works elsewhere),
/// the remove entry takes the staff off; either way the window closes and the facility list returns.
/// </summary>
public sealed partial class StaffModal : Modal
{
    public const string RowTemplate = "UiPrefab/StaffDetail";
    public const int CellsPerRow = 4;

    public List<GameObject> _details = new();
    public List<int> _animals = new();
    public GameObject _content = null!;
    public SpriteAtlas? _atlas;
    public Text _titleText = null!;
    public Text _staffText = null!;
    public Text _areaText = null!;
    public Text _staffPer = null!;
    public Text _areaPer = null!;
    public Text _star2Per = null!;
    public Text _star3Per = null!;
    public Text _nameText = null!;
    public Image _shopImage = null!;
    public Image _typeImage = null!;
    public FacilityModal _facilityModal = null!;
    public StaffChangeModal _changeModal = null!;
    public ScrollRect _scrollRect = null!;
    public int _no;

    // Rows stay built between openings; an opening shows as many as its list needs.
    private readonly List<StaffRow> _pool = new();

    private static DataManager Data => DataManager.Instance;

    public override void CloseCallBack() => _facilityModal.Open(false);

    /// <summary>Opens the window for facility <paramref name="no"/>, listing the animals as the save model holds them now.</summary>
    public void Create(int no)
    {
        var scrolls = Data.IsTutorialEnd();
        _scrollRect.Vertical = scrolls;
        if (_scrollRect.Transform.Find("Scrollbar Vertical")?.GetComponent<Scrollbar>() is { } bar)
        {
            bar.Enabled = scrolls;
        }

        _no = no;
        _nameText.Value = Text(TextKeys.Facility(no));
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        _shopImage.Sprite = Sprite(SpriteNames.StaffListBuilding(no));
        _typeImage.Sprite = Sprite(SpriteNames.StaffListType(Config.FACILITY_TYPES[no]));
        ParkLinks.PlaySe("click", -1);
        Show();

        _animals = SortedAnimals(Config.FACILITY_TYPES[no]);
        _animals.Insert(0, -1);
        ShowRows();
        if (!Data.IsTutorialEnd() && TutorialManager.Instance is { } tutorial)
        {
            tutorial.ArrowTarget = ChildLookup.Find(_details[0], "Button_1");
        }
    }

    /// <summary>The owned animals for a facility of type <paramref name="facilityType"/>: its own type first, then the others in order; more stars first; otherwise by number.</summary>
    public static List<int> SortedAnimals(int facilityType)
        => Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count)
            .Where(Data.HasAnimal)
            .OrderBy(a => TypeRank(Config.ANIMAL_TYPE[a], facilityType))
            .ThenBy(a => 3 - Config.ANIMAL_STAR[a])
            .ToList();

    protected override void Awake()
    {
        _staffPer.Value = Percent(30);
        _areaPer.Value = Percent(40);
        _star2Per.Value = Percent(20);
        _star3Per.Value = Percent(50);
        _staffText.Value = Text("staff_deploy");
        _areaText.Value = Text("staff_area");
        _titleText.Value = Text("staff_select");
    }

    // The facility's own type comes first; the other types keep their order behind it.
    private static int TypeRank(int animalType, int facilityType)
        => animalType == facilityType ? 0 : animalType < facilityType ? animalType + 1 : animalType;

    private static string Percent(int n) => "+" + n.ToString(CultureInfo.InvariantCulture) + "%";

    private Sprite? Sprite(string name) => _atlas?.GetSprite(name);

    private static string Text(string key) => GameManager.Instance!.GetString(key);
}
