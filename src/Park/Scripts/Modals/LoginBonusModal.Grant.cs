using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Park.Scripts.DataBank;
using Park.Scripts.UI;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Modals;

// Granting a claim: the save model's cycle advances, the reward is paid, the day is stamped, and
// the window closes itself a second later.
public sealed partial class LoginBonusModal
{
    private const int TicketDay = 1;
    private const float CloseDelay = 1f;

    /// <summary>Closes this window a second after a claim, unless it was closed meanwhile or another window lies above it.</summary>
    public void DelayClose()
    {
        if (!GameObject.ActiveSelf || IsClosing)
        {
            return;
        }

        var modals = ParkLinks.Modals();
        if (modals.Contains(GameObject) && modals[^1] != GameObject)
        {
            return;
        }

        Close(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelInvoke(nameof(DelayClose));
    }

    // Days already claimed in this cycle are stamped; later days are cleared, so a new cycle starts on an empty card.
    private void ShowStamps(int day)
    {
        for (var i = 0; i < _stamps.Count; i++)
        {
            _stamps[i].SetActive(i < day);
        }
    }

    // The save model's once-a-day rule and the window's one reward per showing both hold, so a
    // second answer (two presses, a late video) grants nothing.
    private void Grant(bool doubled)
    {
        if (!Data.CanReceiveLoginBonus() || !TakeReward())
        {
            return;
        }

        var day = Data.GetLoginBonusDay();
        var amount = GetPrice(day) * (doubled ? 2 : 1);
        Data.ReceiveLoginBonus();
        var stamp = _stamps[day];
        if (day == TicketDay)
        {
            Data.SkipTicket += amount;
        }
        else
        {
            UIManager.Instance!.ShowDiamond(amount, stamp.Transform.Position);
        }

        UIManager.Instance!.DeleteInfoButton(_loginBonusButton);
        stamp.Transform.LocalScale = new Vector3(1.5f);
        stamp.SetActive(true);
        Tweens.Sequence()
            .Append(stamp.Transform.ScaleTo(Vector3.One, 0.5f).SetEase(Ease.InExpo))
            .OnComplete(() => RewardWindow.PlaySe("daily_stamp"));

        Invoke(nameof(DelayClose), CloseDelay);
    }
}
