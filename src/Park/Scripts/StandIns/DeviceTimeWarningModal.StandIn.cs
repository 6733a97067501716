using Engine.Diagnostics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.StandIns;

/// <summary>Stand-in for the clock warning window: the warning goes to the log until the window lands.</summary>
public sealed class DeviceTimeWarningModal : Modal
{
    public void Open(DeviceTimeCheckerResult res) => Log.Warning("The device clock could not be confirmed: " + res);

    public override void CloseCallBack()
    {
    }
}
