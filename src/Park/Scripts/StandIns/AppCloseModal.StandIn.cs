using Park.Scripts.UI.Windows;

namespace Park.Scripts.StandIns;

/// <summary>Stand-in for the quit question.</summary>
public sealed class AppCloseModal : Modal
{
    public void Open() => GameObject.SetActive(true);

    public override void CloseCallBack()
    {
    }
}
