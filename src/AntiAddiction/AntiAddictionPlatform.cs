using com.norlix.svaddiction.view;
using Engine.Diagnostics;

namespace com.norlix.svaddiction;

/// <summary>Between the count-down and the kit's views: the notice texts, the label, the end-of-window notice.</summary>
public static class AntiAddictionPlatform
{
    public const string PopupTitle = "温馨提醒";
    public const string UnregisteredPopupText = "您尚未登记实名认证信息，需要登记实名信息后才可进行游戏。";

    /// <summary>Set once the player acknowledged the login notice; never cleared.</summary>
    public static bool inGameplay
    {
        get => KitState.Current.InGameplay;
        private set => KitState.Current.InGameplay = value;
    }

    /// <summary>Refreshes the count-down notice for <paramref name="seconds"/> left (minutes rounded up).</summary>
    public static void showCountTimePop(int seconds)
    {
        Log.Warning("[AntiAddictionKit]showCountTimePop seconds = " + seconds);
        if (AntiAddictionCore.getInstance().getCurrentUser() is not { } user)
        {
            return;
        }

        if (seconds <= 0)
        {
            dismissCountTimePop();
            return;
        }

        var config = CommonConfig.getInstance();
        string text;
        try
        {
            text = user.getAccountType() <= AntiAddictionKit.USER_TYPE_UNKNOWN ? UnregisteredPopupText
                : seconds <= 60 ? config.strictLimitMessage
                : config.strictRemainMessage.Replace("#分钟#", (((seconds - 1) / 60) + 1) + "分钟", StringComparison.Ordinal);
        }
        catch (Exception e)
        {
            java.util.JSharpLangUtils.printStackTrace(e);
            text = "";
        }

        var root = AAKRoot.GetInstance();
        root.updatePopupTip(PopupTitle, text);
        if (config.enablePopupTips)
        {
            root.m_PopCountTimeTipView?.popupTipAnimate();
        }
    }

    /// <summary>The remaining-time label, shown only once the login notice was acknowledged.</summary>
    public static void updateCountDownTips(int seconds) => AAKRoot.updateCountDownTips(inGameplay ? seconds : 0);

    public static void SetLoginComplete(bool b) => inGameplay = b;

    /// <summary>The end of the play window: a notice whose buttons ask the host to close the game.</summary>
    public static void showDenyPopup()
    {
        LimitTipDialog.forceClose();
        dismissCountTimePop();
        if (AntiAddictionCore.getInstance().getCurrentUser() is not { } user)
        {
            return;
        }

        var core = AntiAddictionCore.getInstance();
        var config = CommonConfig.getInstance();
        var exit = new LimitTipDialog.OnLimitDialogListener(core.handleExit, core.handleExit);
        if (user.getAccountType() > AntiAddictionKit.USER_TYPE_UNKNOWN)
        {
            LimitTipDialog.showLimitTipDialog((int)LimitTipDialog.e_DialogType.TIME_LIMIT, AntiAddictionKit.USER_RESTRICT_TYPE_DENY,
                config.mentionTitle, config.mentionMessage + config.strictLimitMessage, exit);
            return;
        }

        LimitTipDialog.forceClose();
        LimitTipDialog.showLimitTipDialog((int)LimitTipDialog.e_DialogType.REAL_NAME_REGISTER, AntiAddictionKit.USER_RESTRICT_TYPE_DENY,
            config.mentionTitle, config.unidentifyMessage, exit);
    }

    public static void dismissCountTimePop() => AAKRoot.Existing?.dismissCountTimePop();

    public static void dismissCountTimePopSimple() => AAKRoot.Existing?.dismissCountTimePop();
}
