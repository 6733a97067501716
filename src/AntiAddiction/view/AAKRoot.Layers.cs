/*
 * Switches the kit root's layers on and off and creates the toasts and alerts that live in them.
 * Toasts and alerts are instantiated anew for each call, while the progress overlay, shadow and
 * count-down pop-up are single objects that are only toggled. BaseDialog calls UpdateLayers after
 * showing a dialog and after destroying one, so the shadow follows what the dialog container
 * holds.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Widgets;

namespace com.norlix.svaddiction.view;

public sealed partial class AAKRoot
{
    public void showProgressLayer(bool show)
    {
        if (show)
        {
            Log.Warning("showProgressLayer");
        }

        // No count of requests is kept: one call with false hides the overlay however many calls
        // asked for it.
        m_ProgressWaitLayer?.GameObject.SetActive(show);
    }

    /// <summary>Moves a dialog into the dialog container.</summary>
    public void AddView(BaseDialog dialog) => dialog.Transform.SetParent(m_LayerDialogView, false);

    /// <summary>The shadow is on while the dialog container holds a shown dialog that is not dismissing; alerts and toasts never count.</summary>
    public void UpdateLayers()
    {
        if (m_LayerDialogView is null)
        {
            return;
        }

        var shown = false;
        foreach (var child in m_LayerDialogView.Children)
        {
            // A dialog may still be a child here when DestroyView calls this, so IsDismissing
            // keeps it from holding the shadow on.
            if (child.GameObject.ActiveInHierarchy && child.GameObject.GetComponent<BaseDialog>() is { IsDismissing: false } dialog && dialog)
            {
                shown = true;
                break;
            }
        }

        if (shown)
        {
            ShadowOn();
        }
        else
        {
            ShadowOff();
        }
    }

    public void ShadowOn() => m_ShadowLayer?.GameObject.SetActive(true);

    public void ShadowOff() => m_ShadowLayer?.GameObject.SetActive(false);

    public void showToastView(string text)
    {
        // The prefab must be assigned by now; the ! only silences the nullable warning.
        var toast = Instantiate(m_ToastViewPrefab!, m_LayerToastView);
        toast.GameObject.Name = "ToastView";
        toast.Transform.SetParent(m_LayerToastView, false);
        toast.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        toast.setup(text);
        toast.show();
    }

    public void showAlertDialog(string? title, string? message, string? bt1, string? bt2, Action? onPositiveClicked, Action? onNegativeClicked)
    {
        // The new alert deactivates itself in onViewCreated, so it stays unseen until show()
        // activates it, after setup has filled its texts and buttons.
        var alert = Instantiate(m_AlertDialogPrefab!, m_LayerAlertView);
        alert.GameObject.Name = "AlertDialog";
        alert.Transform.SetParent(m_LayerAlertView, false);
        alert.setup(title, message, bt1, bt2, onPositiveClicked, onNegativeClicked);
        alert.show();
    }

    /// <summary>Fills the count-down pop-up; an empty text hides it instead.</summary>
    public void updatePopupTip(string title, string? text)
    {
        var pop = m_PopCountTimeTipView;
        if (pop is null)
        {
            return;
        }

        if (!pop.GameObject.ActiveSelf)
        {
            pop.GameObject.SetActive(true);
        }

        if (string.IsNullOrEmpty(text))
        {
            dismissCountTimePop();
            return;
        }

        pop.updatePopupTip(title, text);
    }

    public void dismissCountTimePop() => m_PopCountTimeTipView?.GameObject.SetActive(false);
}
