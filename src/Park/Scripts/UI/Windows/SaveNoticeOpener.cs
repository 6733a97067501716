using Engine.Core;

namespace Park.Scripts.UI.Windows;

/// <summary>
/// Opens the save notice once the main scene shows, when the save model holds one: as soon as the
/// cover that hides the park while it is built has faded, so the notice is seen and can be pressed.
/// </summary>
public sealed class SaveNoticeOpener : Behaviour
{
    public SaveNoticeModal? _modal;

    /// <summary>The scene's cover; the notice waits until it is hidden.</summary>
    public GameObject? _cover;

    protected override void Update()
    {
        if (_cover && _cover!.ActiveSelf)
        {
            return;
        }

        _modal?.OpenIfPending();
        Enabled = false;
    }
}
