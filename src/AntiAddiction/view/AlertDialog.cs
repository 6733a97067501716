/*
 * Fills a two-button alert and ties each button to an action followed by the alert's dismissal.
 * AAKRoot.showAlertDialog instantiates it, calls setup, then show(), which activates it and fades
 * it in. A click runs the stored action and starts the fade-out that ends in destruction, so an
 * instance serves one question.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace com.norlix.svaddiction.view;

/// <summary>A two-button question over the kit's dialogs; without a negative action only the confirm button shows.</summary>
public sealed class AlertDialog : BaseDialog
{
    public Text? tv_title;
    public Text? tv_message;
    public Button? bt_confirm;
    public Button? bt_cancel;

    private string? m_title;
    private string? m_message;
    private string? m_bt1;
    private string? m_bt2;
    private Action? m_onPositiveClicked;
    private Action? m_onNegativeClicked;

    protected override void onViewCreated()
    {
        base.onViewCreated();
        GameObject.SetActive(false);
    }

    /// <summary>Stores the texts and actions and binds the buttons; the cancel button keeps the layout's label.</summary>
    public void setup(string? title, string? message, string? bt1, string? bt2, Action? onPositiveClicked, Action? onNegativeClicked)
    {
        m_title = title;
        m_message = message;
        m_bt1 = bt1;
        m_bt2 = bt2;
        m_onPositiveClicked = onPositiveClicked;
        m_onNegativeClicked = onNegativeClicked;
        bt_cancel?.GameObject.SetActive(onNegativeClicked is not null);
        if (tv_title is not null)
        {
            tv_title.Value = m_title ?? "";
            tv_title.GameObject.SetActive(!string.IsNullOrEmpty(m_title));
        }

        if (tv_message is not null)
        {
            tv_message.Value = m_message ?? "";
            // Needs the text set first, because the height comes from the number of wrapped lines.
            KitLayout.FitHeight(tv_message);
        }

        bt_confirm?.GetComponent<UIMarker>()?.setText(m_bt1);
        // The null check runs at click time, so without an action the button still closes the
        // alert.
        Bind(bt_confirm, () => m_onPositiveClicked?.Invoke());
        Bind(bt_cancel, () => m_onNegativeClicked?.Invoke());
    }

    private void Bind(Button? button, Action action)
    {
        if (button is null)
        {
            return;
        }

        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            // The action runs first; if it destroys the whole kit canvas, dismiss sees the dead
            // object and returns.
            action();
            dismiss(true);
        });
    }
}
