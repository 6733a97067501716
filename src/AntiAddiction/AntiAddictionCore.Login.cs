using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.services;
using com.norlix.svaddiction.view;
using Engine.Diagnostics;
using Engine.Net;
using HttpService = com.norlix.svaddiction.services.HttpService;

namespace com.norlix.svaddiction;

public sealed partial class AntiAddictionCore
{
    /// <summary>
    /// Logs the player in: foreign players and stored adults at once, stored minors against the
    /// service, everybody else after real-name registration. The listener hears once the player is
    /// admitted; a login without a listener is refused, since nobody could hear the answer.
    /// </summary>
    public void login(ISrvLoginListener? loginListener)
    {
        if (loginListener is null)
        {
            Log.Warning("[AntiAddictionKit]login refused: no login listener");
            return;
        }

        var token = UserService.getLastestToken();
        LimitTipDialog.forceClose();
        AntiAddictionPlatform.dismissCountTimePopSimple();
        CountTimeService.stop();
        if (currentUser is not null)
        {
            logout();
        }

        if (isForeign)
        {
            Log.Warning("AnitiAddictionCore:海外用户跳过登录流程");
            HideProgress();
            loginListener.onResponse(AdultReply(PlaceholderToken));
            return;
        }

        var record = UserService.validateToken(token) ? UserService.getUserData(token) : null;
        if (record is null || !UserService.validateToken(record.getUserToken()) || !IsRegisteredType(record.getAccountType()))
        {
            // No token, an unknown one, or a stored type the kit does not know: the player must register.
            firstRegister(loginListener);
            return;
        }

        if (record.getAccountType() == AntiAddictionKit.USER_TYPE_ADULT)
        {
            HideProgress();
            resetUserInfo(record.getUserToken(), AntiAddictionKit.USER_TYPE_ADULT, record.getAge());
            CountTimeService.stop();
            loginListener.onResponse(AdultReply(record.getUserToken()));
            AAKRoot.Existing?.ByeBye();
            return;
        }

        AAKRoot.GetInstance().showProgressLayer(true);
        var recordToken = record.getUserToken()!;
        HttpService.postHttpLogin(
            recordToken,
            getBundleID(),
            new SrvLoginListener(reply => OnLoginAnswer(loginListener, recordToken, reply), _ => OnLoginFailed(loginListener)),
            new SrvMessageListener(CommonConfig.getInstance().updateFromMaps));
    }

    /// <summary>Registration is needed: the registration notice, whose confirm button opens the real-name dialog.</summary>
    public void firstRegister(ISrvLoginListener? loginListener)
    {
        HideProgress();
        if (currentUser is not null)
        {
            logout();
        }

        Log.Warning("AnitiAddictionCore:注册实名认证");
        LimitTipDialog.forceClose();
        var config = CommonConfig.getInstance();
        LimitTipDialog.showLimitTipDialog(
            (int)LimitTipDialog.e_DialogType.REAL_NAME_REGISTER,
            AntiAddictionKit.USER_RESTRICT_TYPE_DENY,
            config.mentionTitle2,
            config.unidentifyMessage,
            new LimitTipDialog.OnLimitDialogListener(() => LoginAsRegistered(loginListener), handleExit));
    }

    /// <summary>After a registration: the new user becomes the last one and is logged in, which applies its limits.</summary>
    private void LoginAsRegistered(ISrvLoginListener? loginListener)
    {
        if (currentUser is null)
        {
            return;
        }

        UserService.setCurrentToken(currentUser.getUserToken());
        saveUserInfo();
        login(loginListener);
    }

    private void OnLoginFailed(ISrvLoginListener loginListener)
    {
        HideProgress();
        ShowRetry("无法连接至账户服务器", loginListener);
    }

    private void OnLoginAnswer(ISrvLoginListener loginListener, string token, LoginResponseData? reply)
    {
        HideProgress();
        if (reply is null || !reply.isIsok())
        {
            Log.Warning("AnitiAddictionCore:不能验证实名信息");
            ShowRetry("无法验证实名信息", loginListener);
            return;
        }

        Log.Warning("AnitiAddictionCore:尝试登陆");
        resetUserInfo(token, reply.getAccountType(), reply.getAge());
        syncServerTime(reply.getSrvTime());
        saveUserInfo();
        if (currentUser is null)
        {
            // The service named a user type the kit does not know: treated as not registered.
            firstRegister(loginListener);
            return;
        }

        UserService.setCurrentToken(token);
        LimitTipDialog.forceClose();
        var unregistered = reply.getAccountType() == AntiAddictionKit.USER_TYPE_UNKNOWN;
        showLoginMessage(reply.getAccountType(), reply.getAge(), reply.getRestrictType(), unregistered ? loginListener : null);
        startCountDown(reply.getRestrictType());
        if (!unregistered)
        {
            loginListener.onResponse(reply);
        }
    }

    private void ShowRetry(string content, ISrvLoginListener loginListener)
        => LimitTipDialog.showLimitTipDialog(
            (int)LimitTipDialog.e_DialogType.LOGIN_RETRY,
            AntiAddictionKit.USER_RESTRICT_TYPE_DENY,
            "温馨提示",
            content,
            new LimitTipDialog.OnLimitDialogListener(() => login(loginListener), handleExit));
}
