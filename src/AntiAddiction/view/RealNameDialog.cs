/*
 * Opens the registration dialog and turns each way of leaving it into an outcome.
 * openRealNameDialog instantiates the prefab, stores the strictness and both listeners, then runs
 * onCreate, which reads those fields to pick the visible buttons and bind them, and finally shows
 * it. Submitting goes through OnSubmitClicked, which checks the input before sending; closing goes
 * through OnClose, which reports failure. The open dialog is remembered in KitState, so the next
 * opening can dismiss it.
 */
using com.norlix.svaddiction.entity;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace com.norlix.svaddiction.view;

/// <summary>
/// Real-name registration: the player enters a legal name and a resident identity number, which are
/// checked on the device and sent to the service; the outcome goes to the dialog that opened it.
/// </summary>
public sealed partial class RealNameDialog : BaseDialog
{
    public const string TipText = "根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》，游戏用户账号需要实名注册和登录，请登记实名认证信息。";

    public enum e_DialogStrictType
    {
        ForceRealName = 0,
        Cancelable = 1,
        NotCancelable = 2,
        ByApi = 3,
    }

    /// <summary>Hears the outcome: success with the reply, or failure with a reply or none.</summary>
    public interface IRealNameCallbackListener
    {
        void OnCallback(bool isok, RegisterResponseData? responseData);
    }

    public sealed class RealNameCallbackListener(Action<bool, RegisterResponseData?>? onCallback) : IRealNameCallbackListener
    {
        public readonly Action<bool, RegisterResponseData?>? m_OnCallback = onCallback;

        public void OnCallback(bool isok, RegisterResponseData? responseData) => m_OnCallback?.Invoke(isok, responseData);
    }

    public Button? bt_sumbit;
    public Button? bt_close;
    public Button? bt_back;
    public Text? tv_title;
    public Text? tv_tip;
    public InputField? et_name;
    public InputField? et_identify;
    public GameObject? m_waitLayer;

    public IRealNameCallbackListener? onResultListener;
    public IBackPressListener? backPressListener;
    public e_DialogStrictType strict = e_DialogStrictType.ForceRealName;

    private static RealNameDialog? realNameAndPhoneDialogWeakReference
    {
        // A remembered dialog that tests false as an engine object reads as null, so the opener
        // doesn't try to dismiss it.
        get => KitState.Current.RealNameDialog is { } d && d ? d : null;
        set => KitState.Current.RealNameDialog = value;
    }

    /// <summary>Creates and shows the dialog; a real-name dialog already open is closed at once.</summary>
    public static void openRealNameDialog(e_DialogStrictType forceStrict, IRealNameCallbackListener? onResultListener, IBackPressListener? backPressListener)
    {
        var root = AAKRoot.GetInstance();
        var dialog = Instantiate(root.DialogRealNamePrefab!, root.LayerDialogView);
        dialog.GameObject.Name = "RealNameDialog_" + KitState.Current.NextViewNumber();
        root.AddView(dialog);
        dialog.GameObject.SetActive(true);
        // The strictness and the back listener must be in place before onCreate, which derives the
        // buttons' visibility from them once.
        dialog.strict = forceStrict;
        dialog.onResultListener = onResultListener;
        dialog.backPressListener = backPressListener;
        dialog.onCreate();
        dialog.show();
        // Runs before the new dialog is recorded below; recorded first, the property would return
        // the new dialog and the previous one would stay open.
        if (realNameAndPhoneDialogWeakReference is { } previous && previous.GameObject.ActiveSelf && previous != dialog)
        {
            previous.dismiss(false);
        }

        realNameAndPhoneDialogWeakReference = dialog;
    }

    public void SetWait(bool wait) => m_waitLayer?.SetActive(wait);

    protected override void onViewCreated()
    {
        base.onViewCreated();
        GameObject.SetActive(false);
    }

    private void onCreate()
    {
        SetWait(false);
        bt_back?.GameObject.SetActive(backPressListener is not null);
        KitLayout.Rebind(bt_back, () =>
        {
            // Going back informs only backPressListener; onResultListener gets no call on this
            // path.
            backPressListener?.onBack();
            dismiss(true);
        });

        // A back listener replaces the close button with the back button. Cancelable without a
        // listener shows close, Cancelable with one shows only back, and NotCancelable without one
        // shows neither, leaving submission as the way out.
        bt_close?.GameObject.SetActive(strict != e_DialogStrictType.NotCancelable && backPressListener is null);
        KitLayout.Rebind(bt_close, OnClose);
        KitLayout.Rebind(bt_sumbit, OnSubmitClicked);
        if (tv_tip is not null)
        {
            tv_tip.Value = TipText;
            KitLayout.FitHeight(tv_tip);
        }
    }

    private void OnClose()
    {
        // ForceRealName asks before giving up: one alert action reports failure with an error
        // reply and dismisses, the empty one leaves this dialog open. Other strictness values
        // report failure with a null reply at once, so listeners must accept both forms.
        if (strict == e_DialogStrictType.ForceRealName)
        {
            AAKRoot.GetInstance().showAlertDialog("", "确定不进行实名登记吗？", "不登记", null, () =>
            {
                onResultListener?.OnCallback(false, RegisterResponseData.createErrorData("用户已取消"));
                dismiss(true);
            }, static () => { });
            return;
        }

        onResultListener?.OnCallback(false, null);
        dismiss(true);
    }
}
