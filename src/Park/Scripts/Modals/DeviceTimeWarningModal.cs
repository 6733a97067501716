using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The one error window of the device-clock check: "network_warning" when the time service could
/// not be asked, "device_time_warning" when the device clock is off. It has no buttons of its own;
/// the frame's close button or the back key returns to whatever lay beneath.
/// </summary>
public sealed class DeviceTimeWarningModal : Modal
{
    public Text _text = null!;
    public Text _title = null!;

    /// <summary>Opens the warning for a check that did not answer OK. Opened again while shown, it only rewrites its texts.</summary>
    public void Open(DeviceTimeCheckerResult res)
    {
        _title.Value = RewardWindow.Text("error");
        ShowOnTop();
        _text.Value = RewardWindow.Text(res == DeviceTimeCheckerResult.UNKNOWN ? "network_warning" : "device_time_warning");
    }

    /// <summary>The HUD's clock warning button: the wrong-clock warning with a click.</summary>
    public void Open()
    {
        _title.Value = RewardWindow.Text("error");
        RewardWindow.PlaySe("click");
        ShowOnTop();
        _text.Value = RewardWindow.Text("device_time_warning");
    }

    public override void CloseCallBack()
    {
    }

    // The warning often opens over the window that asked for the check, so it is drawn after every other window.
    private void ShowOnTop()
    {
        Transform.SetAsLastSibling();
        Show();
    }
}
