/*
 * Fills the notice with the ad_tracking texts on Start; a press moves it to the second step and
 * clicks.
 */
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>The two-step notice about advertising tracking.</summary>
public sealed class AdTrackingConfirmModal : ConfirmNoticeModal
{
    public override void OnClick()
    {
        ShowSecondStep();
        PlaySe("click");
    }

    protected override void Start() => ShowTexts("ad_tracking", "ad_tracking_detail");
}
