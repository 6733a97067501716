using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// Today's eight daily missions with their progress and diamonds, and the time left until the next
/// UTC day starts them over. Each claim waits for the device-clock check; a clock that is not
/// confirmed closes the window and shows the warning instead of paying.
/// </summary>
public sealed class DailyMissionModal : Modal
{
    public const string RowTemplate = "UiPrefab/DailyMissionDetail";

    public List<GameObject> _details = new();
    public GameObject _content = null!;
    public Text _titleText = null!;
    public Text _headerTitleText = null!;
    public Text _completeText = null!;
    public Text _timeText = null!;
    public DeviceTimeWarningModal _warningModal = null!;
    public SpriteAtlas? _atlas;
    public int _no;

    private readonly List<DailyMissionRow> _rows = new();
    private int _shownSecondsLeft = -1;

    private static DataManager Data => DataManager.Instance;

    public override void CloseCallBack()
    {
    }

    /// <summary>The HUD's daily mission button.</summary>
    public void Open()
    {
        RewardWindow.PlaySe("click");
        Show();
    }

    /// <summary>The receive button of row <paramref name="no"/>: claims after the clock check.</summary>
    public void Receive(int no)
    {
        _no = no;
        RewardWindow.CheckClock(CheckReceive);
    }

    public void CheckReceive(DeviceTimeCheckerResult res)
    {
        if (res != DeviceTimeCheckerResult.OK)
        {
            Close(true);
            RewardWindow.PlaySe("click");
            _warningModal.Open(res);
            return;
        }

        // The rule is the guard: a row in progress, or claimed by an earlier answer, pays nothing.
        if (!Data.CanReceiveDailyMission(_no))
        {
            return;
        }

        RewardWindow.PlaySe("click");
        UIManager.Instance!.ShowDiamond(Data.GetDailyMissionRewardPrice(_no), _rows[_no].DiamondImage.Transform.Position);
        Data.ReceiveDeilyMissionReward(_no);
        Refresh();
    }

    /// <summary>Rewrites the rows and the day's completion from the save model.</summary>
    public void Refresh()
    {
        var claimed = 0;
        for (var i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            var value = Data.GetDailyMissionValue(i);
            var goal = Data.GetDailyMissionGoal(i);
            row.Bar.FillAmount = Math.Min(1f, value / (float)goal);
            row.MissionNumText.Value = Num(Math.Min(value, goal)) + "/" + Num(goal);
            if (Data.CanReceiveDailyMission(i))
            {
                ShowOpen(row, "item_button_1");
            }
            else if (Data.ReceivedDailyMission(i))
            {
                row.ReceiveButton.GameObject.SetActive(false);
                row.ShowProgress(false);
                row.Bg.Sprite = Sprite("item_bg_comp");
                row.DailyImage.Sprite = Sprite("mission_daily_icon_1");
                claimed++;
            }
            else
            {
                ShowOpen(row, "item_button_0");
            }
        }

        _completeText.Value = "Complete:" + Num((int)(claimed * 12.5f)) + "%";
    }

    protected override void Awake()
    {
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        _headerTitleText.Value = RewardWindow.Text("comp_num");
        _titleText.Value = RewardWindow.Text("daily_mission_title");
        BuildRows();
        Refresh();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void Start() => _timeText.Value = AppUtil.GetTommorowTimeLeft();

    // The count-down label changes once a second, so it is rewritten only then.
    protected override void Update()
    {
        var left = AppUtil.GetTomorrowUtcSec();
        if (left == _shownSecondsLeft)
        {
            return;
        }

        _shownSecondsLeft = left;
        _timeText.Value = RewardWindow.Text("remaining").Replace(TextKeys.Time, AppUtil.GetTommorowTimeLeft(), StringComparison.Ordinal);
    }

    private void BuildRows()
    {
        var template = Resources.Load<GameObject>(RowTemplate) ?? throw new InvalidOperationException("No row template " + RowTemplate + ".");
        for (var i = 0; i < Config.DAILY_MISSION_SIZE; i++)
        {
            var go = Instantiate(template, _content.Transform);
            go.Name = "DailyMissionDetail" + Num(i);
            _details.Add(go);
            var row = new DailyMissionRow(go);
            _rows.Add(row);
            row.DetailText.Value = RewardWindow.Text(TextKeys.DailyMission(i));
            row.ReceiveText.Value = RewardWindow.Text("receive");
            row.DiamondNumText.Value = "x" + Num(Data.GetDailyMissionRewardPrice(i));
            var no = i;
            row.ReceiveButton.OnClick.AddListener(() => Receive(no));
        }
    }

    private void ShowOpen(DailyMissionRow row, string buttonSprite)
    {
        row.ReceiveButton.GameObject.SetActive(true);
        row.ReceiveImage.Sprite = Sprite(buttonSprite);
        row.ShowProgress(true);
        row.Bg.Sprite = Sprite("item_bg");
        row.DailyImage.Sprite = Sprite("mission_daily_icon_0");
    }

    private Sprite? Sprite(string name) => _atlas?.GetSprite(name);

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
