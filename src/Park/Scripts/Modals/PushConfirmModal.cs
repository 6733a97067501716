using Park.Scripts.ParkController;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>The two-step notice about notifications; its first step asks the platform for the permission.</summary>
public sealed class PushConfirmModal : ConfirmNoticeModal
{
    public override void OnClick()
    {
        PlaySe("click");
        GameManager.Instance?.RequestAuth();
        ShowSecondStep();
    }

    protected override void Start() => ShowTexts("push_title", "push_detail");
}
