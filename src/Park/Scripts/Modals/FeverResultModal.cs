using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Modals;

/// <summary>
/// The end of a fever: the taps it counted and the coins they earned, paid the moment the window
/// shows; a rewarded video or one skip ticket pays the same coins once more.
/// </summary>
public sealed class FeverResultModal : RewardModal
{
    public Text _titleText = null!;
    public Text _resultText = null!;
    public Text _tapNumText = null!;
    public Text _coinText = null!;
    public Text _adText = null!;
    public Text _buttonText = null!;
    public Text _closeText = null!;
    public Text _ticketNumText = null!;
    public Text _useTicketText = null!;
    public Toggle _ticketToggle = null!;
    public GameObject _ticket = null!;
    public GameObject _adButton = null!;
    public GameObject _closeButton = null!;
    public int _tapNum;

    private static DataManager Data => DataManager.Instance;

    public override void CloseCallBack()
    {
    }

    /// <summary>Opened by the fever button when a fever ends; no clock check, the coins are the fever's own.</summary>
    public void Open()
    {
        RewardWindow.ShowTicketChoice(_ticket, _ticketToggle, _useTicketText);
        Show();
    }

    /// <summary>The fever's coins: taps times the park's income times the facilities built, plus the fever invention's percent.</summary>
    public BigInteger GetResultCoin()
    {
        var baseCoins = _tapNum * Data.GetCoinPerSec() * Data.GetFacilityNum();
        return baseCoins + (baseCoins * Data.GetInventionBonus(1, 1) / 100);
    }

    /// <summary>The double button: a skip ticket pays again at once; a video pays again after the clock check and the video.</summary>
    public void OnClickAdMovie()
    {
        if (IgnoresPresses)
        {
            return;
        }

        StartDoubleReward(_ticketToggle, () => _adButton.SetActive(false), AdResult, ShowAdMovie);
    }

    // A clock that is not confirmed only forgoes the second payment: the window stays, with the frame's close button.
    public void ShowAdMovie(DeviceTimeCheckerResult res)
    {
        if (res == DeviceTimeCheckerResult.OK)
        {
            RewardWindow.ShowVideo(AdResult, ShowButtonsAfterVideo);
        }
    }

    /// <summary>Pays the fever's coins a second time and closes.</summary>
    public void AdResult()
    {
        if (!TakeReward())
        {
            return;
        }

        UIManager.Instance!.ShowCoin(GetResultCoin(), _coinText.Transform.Position);
        Close(true);
    }

    /// <summary>The inner close button, shown when no video is loaded.</summary>
    public void OnClickClose()
    {
        RewardWindow.PlaySe("click");
        Close(true);
    }

    // Every showing pays the fever's coins at once; the doubling is the one reward left to take.
    protected override void OnEnable()
    {
        base.OnEnable();
        ShowButtons();
        _titleText.Value = RewardWindow.Text("fever_time");
        _resultText.Value = RewardWindow.Text("fever_result_text");
        _tapNum = GameManager.Instance!._feverTapNum;
        _tapNumText.Value = _tapNum.ToString(CultureInfo.InvariantCulture);
        _buttonText.Value = RewardWindow.Text("x2text");
        _ticketNumText.Value = "x" + Data.SkipTicket.ToString(CultureInfo.InvariantCulture);
        var coins = GetResultCoin();
        _coinText.Value = AppUtil.CoinFormatNumberK(coins);
        UIManager.Instance!.ShowCoin(coins, _coinText.Transform.Position);
    }

    protected override void ShowButtons()
    {
        if (RewardWindow.IsVideoLoaded())
        {
            _adButton.SetActive(true);
            _closeButton.SetActive(false);
            _adText.GameObject.SetActive(true);
            _adText.Value = RewardWindow.Text("ad_2x");
        }
        else
        {
            _adButton.SetActive(false);
            _closeButton.SetActive(true);
            _closeText.Value = RewardWindow.Text("close");
            _ticket.SetActive(false);
            _adText.GameObject.SetActive(false);
        }
    }
}
