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

/// <summary>Stand-in for the window shown after a facility unlock.</summary>
public sealed class FacilityUnlockModal : Modal
{
    public int OpenedFor { get; private set; } = -1;

    public void Open(int no)
    {
        OpenedFor = no;
        GameObject.SetActive(true);
    }

    public override void CloseCallBack()
    {
    }
}

/// <summary>Stand-in for the window shown after a facility grade-up.</summary>
public sealed class FacilityGradeupModal : Modal
{
    public int OpenedFor { get; private set; } = -1;

    public void Open(int no)
    {
        OpenedFor = no;
        GameObject.SetActive(true);
    }

    public override void CloseCallBack()
    {
    }
}
