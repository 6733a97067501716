using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.Tap;
using Park.Scripts.Tutorial;
using Park.Scripts.UI;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The facility list: one row per facility, built in order. Levels are bought with coins up to
/// level 1000, grades with hearts up to grade 50; building a facility starts the park's unlock
/// sequence, a grade-up its grade presentation. The window keeps no game state: every row is
/// rewritten from the save model when it opens and after every purchase.
/// </summary>
public sealed partial class FacilityModal : Modal
{
    public const string RowTemplate = "UiPrefab/FacilityDetail";

    public SpriteAtlas? _atlas;
    public List<GameObject> _details = new();
    public GameObject _content = null!;
    public Text _titleText = null!;
    public ScrollRect _scrollRect = null!;
    public BaseFacilityButton _baseButton = null!;
    public StaffModal _staffModal = null!;

    private readonly List<FacilityRow> _rows = new();

    private static DataManager Data => DataManager.Instance;

    public override void CloseCallBack()
    {
    }

    /// <summary>Opens the list (with the "click" sound when <paramref name="se"/>); while the tutorial runs only at the states that expect it.</summary>
    public void Open(bool se)
    {
        if (!Data.IsTutorialEnd() && !PassOpenGate())
        {
            return;
        }

        var scrolls = Data.IsTutorialEnd();
        _scrollRect.Vertical = scrolls;
        if (_scrollRect.Transform.Find("Scrollbar Vertical")?.GetComponent<Scrollbar>() is { } bar)
        {
            bar.Enabled = scrolls;
        }

        if (se)
        {
            ParkLinks.PlaySe("click", -1);
        }

        Show();
        if (!Data.IsTutorialEnd())
        {
            _rows[0].LvupButton.Reset();
        }
    }

    /// <summary>Starts the park's unlock sequence for the newly built facility <paramref name="no"/>.</summary>
    public void UnlockIsland(int no) => GameManager.Instance!.ShowIsland(no, true);

    protected override void Awake()
    {
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        BuildRows();
    }

    protected override void Start() => _titleText.Value = Text("facility");

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    // States 37, 57 and 105 expect the list to open; 91 and 129 also point at a part of the first row.
    private bool PassOpenGate()
    {
        switch (Data.GetTutorialState())
        {
            case 37 or 57 or 105:
                break;
            case 91:
                PointAt(Row0("StaffBgImage"));
                break;
            case 129:
                PointAt(Row0("UpgradeBgImage"));
                break;
            default:
                return false;
        }

        Data.AddTutorialState();
        return true;
    }

    private GameObject Row0(string part)
    {
        BuildRows();
        return ChildLookup.Find(_details[0], part);
    }

    private static void PointAt(GameObject target)
    {
        if (TutorialManager.Instance is { } tutorial)
        {
            tutorial.ArrowTarget = target;
        }
    }

    private Sprite? Sprite(string name) => _atlas?.GetSprite(name);

    private static string Text(string key) => GameManager.Instance!.GetString(key);
}
