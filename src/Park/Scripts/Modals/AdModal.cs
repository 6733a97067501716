using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Modals;

/// <summary>
/// The video bonus letter: coins (100 s of income) or hearts (30 energy taps' worth) for watching
/// a rewarded video or spending one skip ticket. Declining reschedules the offer and keeps its kind.
/// </summary>
public sealed class AdModal : GiftLetterModal
{
    public Text _adText = null!;
    public Text _noText = null!;
    public Text _ticketNumText = null!;
    public Text _useTicketText = null!;
    public GameObject _adButton = null!;
    public GameObject _noButton = null!;
    public Toggle _ticketToggle = null!;
    public GameObject _ticket = null!;

    protected override int CoinSeconds => 100;

    protected override int HeartTaps => 30;

    protected override (int Phase, int Slot) BonusInvention => (4, 1);

    /// <summary>The video-bonus side button: with a video ready, the letter shows once the clock check answers OK.</summary>
    public void Open()
    {
        if (!RewardWindow.IsVideoLoaded())
        {
            RewardWindow.ToastMovieWait();
            return;
        }

        RewardWindow.CheckClock(CheckOpen);
        RewardWindow.ShowTicketChoice(_ticket, _ticketToggle, _useTicketText);
        RewardWindow.PlaySe("present_letter");
        ShowOffer();
    }

    public void CheckOpen(DeviceTimeCheckerResult res) => ShowIfClockConfirmed(res, _warningModal);

    /// <summary>The accept button: a skip ticket pays at once; a video pays after the clock check and the video.</summary>
    public void OnClickAdMovie()
    {
        if (IgnoresPresses)
        {
            return;
        }

        if (!StartDoubleReward(_ticketToggle, HideButtons, AdResult, ShowAdMovie))
        {
            RewardWindow.ToastMovieWait();
        }
    }

    public void ShowAdMovie(DeviceTimeCheckerResult res) => ShowVideoIfClockConfirmed(res, _warningModal, AdResult);

    /// <summary>Pays the offer, schedules the next one and draws its kind.</summary>
    public void AdResult()
    {
        if (!PayOffer())
        {
            return;
        }

        UIManager.Instance!.ResetRandomMovieBonus();
        DrawKind();
        Close(true);
    }

    /// <summary>The decline button: the next offer comes later, of the same kind.</summary>
    public void CloseOnClick()
    {
        if (IgnoresPresses)
        {
            return;
        }

        UIManager.Instance!.ResetRandomMovieBonus();
        RewardWindow.PlaySe("click");
        Close(true);
    }

    protected override void Awake()
    {
        _titleText.Value = RewardWindow.Text("ad_title");
        _detailText.Value = RewardWindow.Text("ad_detail");
        _noText.Value = RewardWindow.Text("ad_no");
        _adText.Value = RewardWindow.Text("ad_yes");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowButtons();
        _ticketNumText.Value = RewardWindow.TicketCount();
    }

    protected override void ShowButtons()
    {
        if (RewardWindow.IsVideoLoaded())
        {
            _adButton.SetActive(true);
        }
        else
        {
            _adButton.SetActive(false);
            _ticket.SetActive(false);
        }

        _noButton.SetActive(true);
    }

    private void HideButtons()
    {
        _noButton.SetActive(false);
        _adButton.SetActive(false);
    }
}
