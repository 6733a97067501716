using Engine.Core;
using Engine.UI.Widgets;

namespace Park.Scripts.Ads;

/// <summary>
/// Developer mode only: starts a rewarded video or an interstitial where no window offers one yet,
/// and says in a toast when the video earned its reward. Scripted runs call it by name.
/// </summary>
public sealed class DeveloperAdTrigger : Behaviour
{
    public const string WatchedText = "Developer video: reward earned";

    public void ShowRewardedVideo() => AdManager.Instance?.Show(static () => Toast.Show(WatchedText));

    public void ShowInterstitial() => GameAdManager.Instance.ShowInterstitial();
}
