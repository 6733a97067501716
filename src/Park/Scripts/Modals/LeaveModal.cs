using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Modals;

/// <summary>
/// Welcome home: the coins and hearts the park earned while the game was away, up to the away cap,
/// taken once, or doubled for a rewarded video or one skip ticket. Closing without taking keeps the
/// side button and the amount for later.
/// </summary>
public sealed class LeaveModal : RewardModal
{
    private const int AwayMission = 6;
    private static readonly Vector2 OkBeside = new(-135f, -270f);
    private static readonly Vector2 OkCentred = new(0f, -270f);

    public Text _titleText = null!;
    public Text _detailText = null!;
    public Text _okText = null!;
    public Text _adText = null!;
    public Text _coinText = null!;
    public Text _heartText = null!;
    public Text _ticketNumText = null!;
    public Text _useTicketText = null!;
    public GameObject _okButton = null!;
    public GameObject _adButton = null!;
    public Toggle _ticketToggle = null!;
    public GameObject _ticket = null!;
    public GameObject _infoButton = null!;
    public DeviceTimeWarningModal _warningModal = null!;
    public int _sec;

    private static DataManager Data => DataManager.Instance;

    public override void CloseCallBack()
    {
    }

    /// <summary>The away-earnings side button: the window shows once the clock check answers OK.</summary>
    public void Open()
    {
        RewardWindow.CheckClock(CheckOpen);
        RewardWindow.ShowTicketChoice(_ticket, _ticketToggle, _useTicketText);
        _sec = Data.CachedLeaveTime;
    }

    public void CheckOpen(DeviceTimeCheckerResult res)
    {
        RewardWindow.PlaySe("present_letter");
        ShowIfClockConfirmed(res, _warningModal);
    }

    /// <summary>The away coins, in tenths of a coin: the park's income for the away seconds, up to the cap.</summary>
    public BigInteger GetCoinPrice() => Data.GetCoinPerSec() * EarningSeconds();

    /// <summary>The away hearts: one automatic heart for each whole energy period of the away seconds.</summary>
    public BigInteger GetHeartPrice()
    {
        var period = Data.GetAutoEnergySec();
        return period <= 0 ? BigInteger.Zero : new BigInteger(Data.GetAnimalHeartPrice()) * (EarningSeconds() / period);
    }

    /// <summary>The plain receive button.</summary>
    public void OnClickOk()
    {
        if (IgnoresPresses)
        {
            return;
        }

        RewardWindow.PlaySe("click");
        Pay(1);
    }

    /// <summary>The double button: a skip ticket pays at once; a video pays after the clock check and the video.</summary>
    public void OnClickAdMovie()
    {
        if (IgnoresPresses)
        {
            return;
        }

        StartDoubleReward(_ticketToggle, HideButtons, AdResult, ShowAdMovie);
    }

    public void ShowAdMovie(DeviceTimeCheckerResult res) => ShowVideoIfClockConfirmed(res, _warningModal, AdResult);

    /// <summary>Pays the doubled amount.</summary>
    public void AdResult() => Pay(2);

    protected override void Awake()
    {
        _titleText.Value = RewardWindow.Text("welcome_home");
        _detailText.Value = RewardWindow.Text("leave_coin");
        _okText.Value = RewardWindow.Text("receive");
        _adText.Value = RewardWindow.Text("x2text");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _coinText.Value = AppUtil.CoinFormatNumberK(GetCoinPrice());
        _heartText.Value = AppUtil.FormatNumberK(GetHeartPrice());
        ShowButtons();
        _ticketNumText.Value = RewardWindow.TicketCount();
    }

    protected override void ShowButtons()
    {
        _okButton.SetActive(true);
        var ok = (RectTransform)_okButton.Transform;
        if (RewardWindow.IsVideoLoaded())
        {
            _adButton.SetActive(true);
            ok.AnchoredPosition = OkBeside;
        }
        else
        {
            _adButton.SetActive(false);
            _ticket.SetActive(false);
            ok.AnchoredPosition = OkCentred;
        }
    }

    private int EarningSeconds() => Math.Min(_sec, GameManager.Instance!.GetMaxLeaveSec());

    // Both amounts are computed again now, from the away seconds and the current income.
    private void Pay(int factor)
    {
        if (!TakeReward())
        {
            return;
        }

        Data.AddDailyMissionValue(AwayMission, 1);
        var ui = UIManager.Instance!;
        ui.ShowCoin(GetCoinPrice() * factor, _coinText.Transform.Position);
        ui.ShowHeart(GetHeartPrice() * factor, _heartText.Transform.Position);
        Data.ResetLeaveTime();
        ui.DeleteInfoButton(_infoButton);
        Close(true);
    }

    private void HideButtons()
    {
        _okButton.SetActive(false);
        _adButton.SetActive(false);
    }
}
