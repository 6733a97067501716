using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.services;

namespace com.norlix.svaddiction.view;

public sealed partial class LimitTipDialog
{
    /// <summary>The words for each user type in the success toasts.</summary>
    public static string UserTypeLabel(int userType) => userType switch
    {
        AntiAddictionKit.USER_TYPE_UNKNOWN => "未认证用户",
        AntiAddictionKit.USER_TYPE_CHILD => "8岁以下未成年用户",
        AntiAddictionKit.USER_TYPE_TEEN => "16岁以下未成年用户",
        AntiAddictionKit.USER_TYPE_YOUNG => "18岁以下未成年用户",
        AntiAddictionKit.USER_TYPE_ADULT => "成年人用户",
        _ => "",
    };

    /// <summary>The confirm button: registration opens the real-name dialog over this one; the others answer and close.</summary>
    public void onComfirm_Clicked()
    {
        if (dialogType == e_DialogType.REAL_NAME_REGISTER)
        {
            RealNameDialog.openRealNameDialog(
                RealNameDialog.e_DialogStrictType.Cancelable,
                new RealNameDialog.RealNameCallbackListener(OnRegistered),
                new BackPressListener(() => showLimitTipDialog((int)dialogType, restrictType, title, content, onResultListener)));
            return;
        }

        onResultListener?.onPositiveButtonClicked();
        dismiss(true);
    }

    /// <summary>The quit button: where the dialog forces the exit the host is asked to quit and the dialog stays.</summary>
    public void onQuit_Clicked()
    {
        if (forceQuitOnDismiss)
        {
            AntiAddictionCore.getInstance().handleExit();
            return;
        }

        onResultListener?.onNegativeButtonClicked();
        dismiss(true);
    }

    /// <summary>The account-switch area: register another identity in place of the refused one.</summary>
    public void onSwitchAccount_Clicked()
        => RealNameDialog.openRealNameDialog(RealNameDialog.e_DialogStrictType.ByApi, new RealNameDialog.RealNameCallbackListener(OnSwitched), null);

    private void OnRegistered(bool isok, RegisterResponseData? reply)
    {
        if (!this)
        {
            return; // the notice was closed while the request ran: the answer is stale
        }

        if (!isok || reply is null)
        {
            AAKRoot.showToast(FailureText(reply, "无法完成实名认证，请检查证件号。"));
            return;
        }

        var core = AntiAddictionCore.getInstance();
        core.saveUserInfo();
        core.syncServerTime(reply.getSrvTime());
        var userType = UserTypeOf(reply);
        core.resetUserInfo(reply.getToken(), userType, reply.getAge());
        if (!HasRegisteredUser())
        {
            // The reply named no usable user: the player is still unregistered, so the notice stays.
            AAKRoot.showToast("无法完成实名认证，请检查证件号。");
            return;
        }

        onResultListener?.onPositiveButtonClicked();
        dismiss(true);

        // After the action: an adult's login tears the kit canvas down, and the toast must outlive that.
        AAKRoot.showToast("实名认证成功，当前帐号为" + UserTypeLabel(userType));
    }

    private void OnSwitched(bool isok, RegisterResponseData? reply)
    {
        if (!this)
        {
            return;
        }

        if (!isok || reply is null)
        {
            AAKRoot.showToast(FailureText(reply, "无法完成实名认证，请稍后重试。"));
            return;
        }

        var userType = UserTypeOf(reply);
        AntiAddictionCore.getInstance().resetUserInfo(reply.getToken(), userType, reply.getAge());
        if (!HasRegisteredUser())
        {
            AAKRoot.showToast("无法完成实名认证，请稍后重试。");
            return;
        }

        if (reply.getAge() >= 18 && userType == AntiAddictionKit.USER_TYPE_ADULT)
        {
            AAKRoot.showToast("实名认证成功，\n当前帐号为" + UserTypeLabel(userType));
            dismiss(true);
        }
        else
        {
            AAKRoot.showToast("实名认证成功。");
            setupByRestrictType();
        }
    }

    /// <summary>The reply's user type, or the type of its age when the service left the type unknown.</summary>
    private static int UserTypeOf(RegisterResponseData reply)
        => reply.getAccountType() == AntiAddictionKit.USER_TYPE_UNKNOWN ? UserService.getUserTypeByAge(reply.getAge()) : reply.getAccountType();

    private static bool HasRegisteredUser()
        => AntiAddictionCore.getInstance().getCurrentUser() is { } user && AntiAddictionCore.IsRegisteredType(user.getAccountType());

    private static string FailureText(RegisterResponseData? reply, string whenNoMessage) => reply switch
    {
        null => "无法完成实名认证，请确认网络情况并稍后重试。",
        { msg.Length: > 0 } => reply.getMsg()!,
        _ => whenNoMessage,
    };
}
