using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Modals;

/// <summary>
/// The present letter: coins (30 s of income) or hearts (9 energy taps' worth) for nothing. Taking
/// it counts a present and schedules the next one.
/// </summary>
public sealed class PresentModal : GiftLetterModal
{
    private const int PresentMission = 5;

    public Text _buttonText = null!;

    protected override int CoinSeconds => 30;

    protected override int HeartTaps => 9;

    protected override (int Phase, int Slot) BonusInvention => (3, 2);

    /// <summary>The present side button: the letter shows once the clock check answers OK.</summary>
    public void Open()
    {
        RewardWindow.CheckClock(CheckOpen);
        ShowOffer();
    }

    public void CheckOpen(DeviceTimeCheckerResult res)
    {
        RewardWindow.PlaySe("present_letter");
        ShowIfClockConfirmed(res, _warningModal);
    }

    /// <summary>The receive button.</summary>
    public void OnClick()
    {
        if (!PayOffer())
        {
            return;
        }

        var data = DataManager.Instance;
        data.TotalPresentNum++;
        data.AddDailyMissionValue(PresentMission, 1);
        UIManager.Instance!.ResetRandomBonus();
        RewardWindow.PlaySe("click");
        DrawKind();
        Close(true);
    }

    protected override void Awake()
    {
        _titleText.Value = RewardWindow.Text("present_title");
        _detailText.Value = RewardWindow.Text("present_detail");
        _buttonText.Value = RewardWindow.Text("receive");
    }
}
