using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// A window that pays one reward per showing. A second press, a press during the close animation
/// or a second answer of a video finds the reward taken and pays nothing.
/// </summary>
public abstract class RewardModal : Modal
{
    private bool _taken;

    /// <summary>True the first time in a showing while the window is open; false ever after until it is shown again.</summary>
    protected bool TakeReward()
    {
        if (_taken || IsClosing || !GameObject.ActiveInHierarchy)
        {
            return false;
        }

        _taken = true;
        return true;
    }

    /// <summary>Whether a press should be ignored: the window is closing, hidden, or its reward was taken.</summary>
    protected bool IgnoresPresses => _taken || IsClosing || !GameObject.ActiveInHierarchy;

    /// <summary>The answer of the check before opening: OK shows the window, anything else the warning instead.</summary>
    protected void ShowIfClockConfirmed(DeviceTimeCheckerResult res, DeviceTimeWarningModal warning)
    {
        if (res == DeviceTimeCheckerResult.OK)
        {
            Show();
        }
        else
        {
            warning.Open(res);
        }
    }

    /// <summary>The answer of the check before a video: OK starts the video that pays, anything else closes this window and warns.</summary>
    protected void ShowVideoIfClockConfirmed(DeviceTimeCheckerResult res, DeviceTimeWarningModal warning, Action reward)
    {
        if (res == DeviceTimeCheckerResult.OK)
        {
            RewardWindow.ShowVideo(reward, ShowButtonsAfterVideo);
            return;
        }

        Close(true);
        warning.Open(res);
    }

    /// <summary>
    /// The double button: with a ticket held and the toggle on, one ticket pays the doubled reward at
    /// once, without a clock check; else a loaded video starts the check. The buttons hide before any
    /// later step. False when neither can pay.
    /// </summary>
    protected bool StartDoubleReward(Toggle ticketToggle, Action hideButtons, Action payDoubled, Action<DeviceTimeCheckerResult> afterCheck)
    {
        if (RewardWindow.PaysWithTicket(ticketToggle))
        {
            RewardWindow.PlaySe("click");
            RewardWindow.SpendTicket();
            hideButtons();
            payDoubled();
            return true;
        }

        if (!RewardWindow.IsVideoLoaded())
        {
            return false;
        }

        RewardWindow.PlaySe("click");
        hideButtons();
        RewardWindow.CheckClock(afterCheck);
        return true;
    }

    /// <summary>
    /// A video that paid nothing (it failed or was left early): the buttons hidden for it come back,
    /// laid out as on opening, while the window is still open and its reward untaken.
    /// </summary>
    protected void ShowButtonsAfterVideo()
    {
        if (!IgnoresPresses)
        {
            ShowButtons();
        }
    }

    /// <summary>Shows the window's reward buttons as they stand on opening (the video button only with a video loaded).</summary>
    protected virtual void ShowButtons()
    {
    }

    protected override void OnEnable()
    {
        _taken = false;
        base.OnEnable();
    }
}
