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

    protected override void OnEnable()
    {
        _taken = false;
        base.OnEnable();
    }
}
