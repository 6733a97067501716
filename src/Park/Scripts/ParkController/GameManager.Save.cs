using Engine.Core;
using Engine.Platform;
using Engine.Platform.Notifications;
using Engine.Runtime;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.Tap;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.ParkController;

// Saving on focus loss and quit, with the reminders scheduled afresh each time.
public sealed partial class GameManager
{
    private const string SmallIcon = "icon_0";
    private const string LargeIcon = "icon_1";
    private static readonly Color ReminderColor = new(243f / 255f, 204f / 255f, 119f / 255f, 1f);

    /// <summary>Clears every notification, schedules the reminders again, then saves.</summary>
    public void Save()
    {
        var notifications = LocalNotifications.Current;
        notifications.CancelAllDisplayed();
        notifications.CancelAllScheduled();
        for (var no = 0; no < ReminderDelays.Count; no++)
        {
            DoNotification(no);
        }

        DataManager.Instance.Save();
    }

    /// <summary>Schedules reminder <paramref name="no"/> (0..6); reminder 6 only when some animal is at heart level 4 or more.</summary>
    public void DoNotification(int no)
    {
        var data = DataManager.Instance;
        string text;
        switch (no)
        {
            case 0:
                text = GetString(TextKeys.Notification(0)).Replace(TextKeys.UserName, data.GetUserName(), StringComparison.Ordinal);
                break;
            case 1 or 2:
                text = GetString(TextKeys.Notification(1));
                break;
            case 3 or 4:
                text = GetString(TextKeys.Notification(2));
                break;
            case 5:
                text = GetString(TextKeys.Notification(3));
                break;
            default:
                if (PickFondAnimal(data) is not { } animal)
                {
                    return;
                }

                text = GetString(TextKeys.Notification(4)).Replace(TextKeys.Name, data.GetAnimalName(animal), StringComparison.Ordinal);
                break;
        }

        var delay = ReminderDelays.Of(no, AppUtil.GetTomorrowLocalSec(), GetMaxLeaveSec());
        var fireTime = Player.Current.Clock.LocalNow().AddSeconds(delay);
        LocalNotifications.Current.Schedule(new LocalNotification(m_channelId, "", text, fireTime, SmallIcon, LargeIcon, ReminderColor, 1));
    }

    // Animals at heart level 4 count once and those at 5 twice, so the fondest are named more often.
    private static int? PickFondAnimal(DataManager data)
    {
        var candidates = new List<int>();
        for (var i = 0; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            var heartLv = data.GetHeartLv(i);
            if (heartLv >= 4)
            {
                candidates.Add(i);
            }

            if (heartLv == 5)
            {
                candidates.Add(i);
            }
        }

        return candidates.Count == 0 ? null : candidates[GameRandom.Range(0, candidates.Count)];
    }

    protected override void OnApplicationFocus(bool focus)
    {
        if (focus)
        {
            _deviceTimeCheck = false;
            return;
        }

        AwardDrawInProgress();
        PayFlightsInAir();
        DataManager.Instance.AppQuit();
        Save();
    }

    protected override void OnApplicationQuit()
    {
        AwardDrawInProgress();
        PayFlightsInAir();
        Save();
    }

    // A paid gacha draw whose presentation still runs is awarded now, so the save holds the animal.
    private static void AwardDrawInProgress() => FindObjectOfType<GachaModal>()?.AwardPendingDraw();

    // Icons still flying to the counters, and catches whose coin has not popped yet, carry coins
    // not yet in the save model; a save now would lose them if the game does not come back.
    private static void PayFlightsInAir()
    {
        FindObjectOfType<TapButton>()?.PayPendingCoins();
        FindObjectOfType<UIManager>()?.PayFlightsInAir();
    }
}
