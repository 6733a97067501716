using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.Ads;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;

namespace Park.Scripts.Modals;

/// <summary>
/// What the reward windows share: texts by key, sounds, the device-clock check, the rewarded
/// video and the skip-ticket choice.
/// </summary>
internal static class RewardWindow
{
    private static DataManager Data => DataManager.Instance;

    public static string Text(string key) => GameManager.Instance!.GetString(key);

    public static void PlaySe(string key) => ParkLinks.PlaySe(key, -1);

    /// <summary>Asks the device-clock check; the answer arrives later on the main thread.</summary>
    public static void CheckClock(Action<DeviceTimeCheckerResult> answer) => DeviceTimeChecker.Instance!.Check(answer);

    public static bool IsVideoLoaded() => ParkLinks.IsVideoLoaded();

    /// <summary>Shows a rewarded video; <paramref name="reward"/> runs on the frame after it was watched to its end.</summary>
    public static void ShowVideo(Action reward, Action? notRewarded = null) => AdManager.Instance?.Show(reward, notRewarded);

    /// <summary>The "movie_wait" toast, for a double button pressed with no video ready.</summary>
    public static void ToastMovieWait() => Toast.Show(Text("movie_wait"));

    /// <summary>Shows the skip-ticket group, set to the player's choice, only while a ticket is held.</summary>
    public static void ShowTicketChoice(GameObject ticket, Toggle toggle, Text label)
    {
        if (Data.SkipTicket <= 0)
        {
            ticket.SetActive(false);
            return;
        }

        ticket.SetActive(true);
        toggle.IsOn = Data.UseSkipTicket;
        label.Value = Text("use_skipticket");
    }

    /// <summary>Whether the double reward is paid with a ticket instead of a video.</summary>
    public static bool PaysWithTicket(Toggle toggle) => Data.SkipTicket >= 1 && toggle.IsOn;

    /// <summary>Spends one skip ticket, which the save model counts as a watched video.</summary>
    public static void SpendTicket() => Data.SkipTicket--;

    /// <summary>"x " and the tickets held, as the reward windows show them.</summary>
    public static string TicketCount() => "x " + Data.SkipTicket.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
