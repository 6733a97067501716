/*
 * Adds up unscaled frame time and, once Seconds is reached, clicks the dialog's own cancel button,
 * so an expired dialog takes the same path as a player's cancel.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.UI.Widgets;

namespace com.norlix.stelvane.Desktop;

/// <summary>Closes a store dialog nobody answered as a cancel, counted in real time.</summary>
public sealed class StoreDialogExpiry : Behaviour
{
    public float Seconds = 45f;

    private float _elapsed;

    protected override void Update()
    {
        _elapsed += Time.UnscaledDeltaTime;
        if (_elapsed < Seconds)
        {
            return;
        }

        // Switched off before the click, so later frames cannot cancel again.
        Enabled = false;
        Log.Info("[HostBridge] The store dialog was not answered and closes as a cancel.");
        Transform.Find("DialogPanel/ButtonCancel")?.GameObject.GetComponent<Button>()?.OnClick.Invoke();
    }
}
