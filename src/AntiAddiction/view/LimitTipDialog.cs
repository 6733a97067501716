using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace com.norlix.svaddiction.view;

/// <summary>
/// The one modal notice of the kit: registration required, a minor's time limit, a payment limit, a
/// failed login or a plain notice. Its type decides its buttons; at most one is alive at a time.
/// </summary>
public sealed partial class LimitTipDialog : BaseDialog
{
    public const string DefaultTitle = "健康游戏提示";

    public enum e_DialogType
    {
        DEFAULT = 0,
        REAL_NAME_REGISTER = 1,
        TIME_LIMIT = 2,
        PAYMENT_LIMIT = 3,
        LOGIN_RETRY = 4,
    }

    public Button? bt_tip_confirm;
    public Button? bt_tip_quit;
    public Text? tv_title;
    public Text? tv_content;
    public GameObject? ll_bubble_popup;
    public GameObject? ll_auth_tip;
    public GameObject? ll_auth_switch;

    public string title = "";
    public string content = "";
    public int restrictType;
    public e_DialogType dialogType;
    public IOnLimitDialogListener? onResultListener;
    public bool forceQuitOnDismiss;

    /// <summary>The live limit dialog, if any; a destroyed one counts as none.</summary>
    private static LimitTipDialog? limitTipDialogWeakReference
    {
        get => KitState.Current.LimitTipDialog is { } d && d ? d : null;
        set => KitState.Current.LimitTipDialog = value;
    }

    /// <summary>
    /// Shows a limit dialog of type <paramref name="state"/>. A live notice of the plain or payment
    /// kind is replaced; while one of another kind is alive the request is dropped.
    /// </summary>
    public static void showLimitTipDialog(int state, int restrictType, string? title, string? desc, IOnLimitDialogListener? onResultListener)
    {
        var root = AAKRoot.GetInstance();
        if (limitTipDialogWeakReference is { } live && live.GameObject.ActiveSelf)
        {
            if (live.dialogType is not (e_DialogType.DEFAULT or e_DialogType.PAYMENT_LIMIT))
            {
                return;
            }

            live.dismiss(false);
            limitTipDialogWeakReference = null;
        }

        var dialog = Instantiate(root.LimitTipDialogPrefab!, root.LayerDialogView);
        dialog.GameObject.Name = "LimitTipDialog_" + KitState.Current.NextViewNumber();
        root.AddView(dialog);
        dialog.GameObject.SetActive(true);
        dialog.Setup(state, restrictType, title, desc, onResultListener);
        dialog.show();
        limitTipDialogWeakReference = dialog;
        root.UpdateLayers();
    }

    /// <summary>Closes the live limit dialog at once, without its fade, and forgets it.</summary>
    public static void forceClose()
    {
        if (limitTipDialogWeakReference is { } live)
        {
            live.dismiss(false);
            limitTipDialogWeakReference = null;
        }

        AAKRoot.Existing?.UpdateLayers();
    }

    public void Setup(int state, int restrictType, string? title, string? desc, IOnLimitDialogListener? onResultListener)
    {
        dialogType = (e_DialogType)state;
        this.restrictType = restrictType;
        this.title = title ?? "";
        content = desc ?? "";
        this.onResultListener = onResultListener;
        onCreate();
    }

    protected override void onViewCreated()
    {
        base.onViewCreated();
        GameObject.SetActive(false);
    }

    private void onCreate()
    {
        KitLayout.Rebind(bt_tip_confirm, onComfirm_Clicked);
        KitLayout.Rebind(bt_tip_quit, onQuit_Clicked);
        if (tv_title is not null)
        {
            tv_title.Value = string.IsNullOrEmpty(title) ? DefaultTitle : title;
        }

        if (tv_content is not null)
        {
            tv_content.Value = content;
            KitLayout.FitHeight(tv_content);
        }

        ll_bubble_popup?.SetActive(false);
        ll_auth_switch?.SetActive(false);
        if (ll_auth_switch?.GetComponent<ViewClickListener>() is { } switchArea)
        {
            switchArea.OnViewClicked = onSwitchAccount_Clicked;
        }

        setupByRestrictType();
    }

    /// <summary>Shows, labels and wires the buttons and areas for the dialog's type.</summary>
    public void setupByRestrictType()
    {
        switch (dialogType)
        {
            case e_DialogType.DEFAULT:
                Show(bt_tip_confirm, "确定");
                Hide(bt_tip_quit);
                Areas(authTip: false, authSwitch: false);
                forceQuitOnDismiss = false;
                break;
            case e_DialogType.REAL_NAME_REGISTER:
                Show(bt_tip_confirm, "开始实名认证");
                Show(bt_tip_quit, "退出游戏");
                Areas(authTip: true, authSwitch: false);
                forceQuitOnDismiss = true;
                break;
            case e_DialogType.TIME_LIMIT when restrictType == AntiAddictionKit.USER_RESTRICT_TYPE_DENY:
                Hide(bt_tip_confirm);
                Show(bt_tip_quit, null);
                Areas(authTip: false, authSwitch: true);
                forceQuitOnDismiss = true;
                break;
            case e_DialogType.TIME_LIMIT:
                Hide(bt_tip_confirm);
                Show(bt_tip_quit, "我已了解");
                Areas(authTip: restrictType == AntiAddictionKit.USER_RESTRICT_TYPE_LIMIT, authSwitch: false);
                forceQuitOnDismiss = false;
                break;
            case e_DialogType.PAYMENT_LIMIT:
                Show(bt_tip_confirm, "关闭");
                Show(bt_tip_quit, null);
                Areas(authTip: false, authSwitch: false);
                forceQuitOnDismiss = false;
                break;
            case e_DialogType.LOGIN_RETRY:
                Show(bt_tip_confirm, "重试");
                Show(bt_tip_quit, "退出");
                forceQuitOnDismiss = false;
                break;
        }
    }

    private void Areas(bool authTip, bool authSwitch)
    {
        ll_auth_tip?.SetActive(authTip);
        ll_auth_switch?.SetActive(authSwitch);
        ll_bubble_popup?.SetActive(false);
    }

    /// <summary>Shows a button; a null label keeps the one of the layout.</summary>
    private static void Show(Button? button, string? label)
    {
        if (button is null)
        {
            return;
        }

        button.GameObject.SetActive(true);
        if (label is not null)
        {
            button.GetComponent<UIMarker>()?.setText(label);
        }
    }

    private static void Hide(Button? button) => button?.GameObject.SetActive(false);
}
