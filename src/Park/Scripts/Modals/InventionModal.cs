using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.Tap;
using Park.Scripts.UI;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The research window: 32 inventions in 8 phases of 4, each raised level by level with diamonds.
/// Phase 1 is always open; each later phase opens once the one before is 70 % complete. The last
/// slot of phases 2 to 7 rebuilds the tap button's ship and closes the window.
/// </summary>
public sealed partial class InventionModal : Modal
{
    public const int Phases = 8;
    public const int Slots = 4;
    public const string HeaderTemplate = "UiPrefab/HeaderDiamondImage";
    public const string RowTemplate = "UiPrefab/InventionDetail";

    public SpriteAtlas? _atlas;
    public List<GameObject> _details = new();
    public GameObject _content = null!;
    public Text _titleText = null!;
    public TapButton _tapButton = null!;
    public List<Text> _headerText = new();
    public List<Image> _headerImage = new();

    private readonly List<InventionRow> _rows = new();

    private static DataManager Data => DataManager.Instance;

    public override void CloseCallBack()
    {
    }

    public void Open()
    {
        ParkLinks.PlaySe("click", -1);
        Show();
    }

    /// <summary>Buys the next level of the invention in <paramref name="no"/> of <paramref name="phase"/>.</summary>
    public void LvupOnClick(int phase, int no)
    {
        if (!GameObject.ActiveInHierarchy || IsClosing)
        {
            return;
        }

        var k = Index(phase, no);
        var level = Data.GetInventionLv(phase, no);
        if (level >= Config.INVVENTION_MAX_LV[k])
        {
            return;
        }

        var cost = Config.INVVENTION_COST[k] * (level + 1);
        if (Data.Diamond < cost)
        {
            _rows[k].CostText.GetComponent<TextAnimation>()?.Error();
            return;
        }

        ParkLinks.PlaySe("researchup", -1);
        UIManager.Instance!.ShowDiamond(-cost, Vector3.Zero);
        Data.AddInventionLv(phase, no);
        UIManager.Instance.ShowPerSec();
        if (no == 3 && phase is >= 2 and <= 7)
        {
            _tapButton.LvupShip();
            Close(true);
        }

        Refresh();
    }

    protected override void Awake()
    {
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        BuildList();
        Refresh();
    }

    private static int Index(int phase, int slot) => ((phase - 1) * Slots) + slot;

    private static string Text(string key) => GameManager.Instance!.GetString(key);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
