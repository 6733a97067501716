using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.services;
using com.norlix.svaddiction.view;

namespace com.norlix.svaddiction;

public sealed partial class AntiAddictionCore
{
    /// <summary>The rules of the day for a player who is not an adult; acknowledging it lets the count-down label show.</summary>
    public void showLoginMessage(int accountType, int age, int restrictType) => showLoginMessage(accountType, age, restrictType, null);

    /// <summary>
    /// As above; for an unregistered player the notice offers registration, and a registration made
    /// from it logs in again with <paramref name="reloginListener"/>, so the new user's limits apply.
    /// </summary>
    private void showLoginMessage(int accountType, int age, int restrictType, ISrvLoginListener? reloginListener)
    {
        _ = age;
        if (accountType >= AntiAddictionKit.USER_TYPE_ADULT)
        {
            return;
        }

        var config = CommonConfig.getInstance();
        string content;
        LimitTipDialog.e_DialogType type;
        var onPositive = () => AntiAddictionPlatform.SetLoginComplete(true);
        if (accountType <= AntiAddictionKit.USER_TYPE_UNKNOWN)
        {
            content = config.unidentifyMessage;
            type = LimitTipDialog.e_DialogType.REAL_NAME_REGISTER;
            if (reloginListener is not null)
            {
                onPositive = () =>
                {
                    AntiAddictionPlatform.SetLoginComplete(true);
                    LoginAsRegistered(reloginListener);
                };
            }
        }
        else
        {
            content = restrictType == AntiAddictionKit.USER_RESTRICT_TYPE_DENY
                ? config.denyLoginMessage
                : config.mentionMessage + config.strictLoginMessage;
            type = LimitTipDialog.e_DialogType.TIME_LIMIT;
        }

        LimitTipDialog.showLimitTipDialog(
            (int)type,
            restrictType,
            config.mentionTitle2,
            content,
            new LimitTipDialog.OnLimitDialogListener(onPositive, () => AntiAddictionPlatform.SetLoginComplete(true)));
    }

    /// <summary>A minor (or an unregistered player) limited to the daily window: the count-down from the server's time.</summary>
    public void startCountDown(int restriction)
    {
        if (restriction == AntiAddictionKit.USER_RESTRICT_TYPE_LIMIT
            && currentUser is not null
            && currentUser.getAccountType() <= AntiAddictionKit.USER_TYPE_YOUNG)
        {
            CountTimeService.start(getServerTime());
        }
    }
}
