/*
 * Answers whether a purchase may go ahead. checkPayLimit settles the cases that need no service
 * and posts the rest; OnPaymentAnswer turns the service's restriction into an immediate answer or
 * a notice whose buttons give the answer. Both read currentUser, which login and logout change, so
 * it is checked again when the reply arrives.
 */
using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.services;
using com.norlix.svaddiction.view;

namespace com.norlix.svaddiction;

public sealed partial class AntiAddictionCore
{
    public const string NoAccountPaymentText = "账户信息查询失败， 无法进行支付";
    private const string AdultPaymentText = "当前游戏暂时无法充值。";

    /// <summary>Checks a purchase amount: adults and foreign players at once, minors against the service with the matching notice.</summary>
    public void checkPayLimit(int num, ISrvCheckPayListener? listener)
    {
        // Tested before the missing-user case, so a foreign player gets the no-limit answer even
        // with nobody logged in; a null user simply fails the adult comparison.
        if (isForeign || currentUser?.getAccountType() == AntiAddictionKit.USER_TYPE_ADULT)
        {
            listener?.onResponse(new PayLimitResponseData(AntiAddictionKit.PAYMENT_RESTRICT_TYPE_NO_LIMIT));
            return;
        }

        if (currentUser is null)
        {
            // Without a listener the toast is skipped too, so the call ends silently.
            if (listener is not null)
            {
                listener.onFail(NoAccountPaymentText);
                AAKRoot.showToast(NoAccountPaymentText);
            }

            return;
        }

        HttpService.postCheckPayment(
            currentUser.getUserToken()!,
            num,
            getBundleID(),
            new SrvCheckPayListener(reply => OnPaymentAnswer(reply, listener), msg => listener?.onFail(msg)));
    }

    private void OnPaymentAnswer(PayLimitResponseData reply, ISrvCheckPayListener? listener)
    {
        if (currentUser is null)
        {
            return; // the player left before the answer came
        }

        var age = currentUser.getAge();
        LimitTipDialog.forceClose();
        var restriction = reply.getRestrictType();
        if (restriction == AntiAddictionKit.PAYMENT_RESTRICT_TYPE_NO_LIMIT)
        {
            listener?.onResponse(reply);
            return;
        }

        var config = CommonConfig.getInstance();
        if (restriction == AntiAddictionKit.PAYMENT_RESTRICT_TYPE_LIMIT)
        {
            // Joins the texts of all three age bands, whatever the player's age; either button
            // then answers through onResponse, not onFail.
            var all = string.Join("\n", config.mentionMessage, config.payLimitDay8, config.payLimitDay15, config.payLimitDay17);
            Notice(LimitTipDialog.e_DialogType.DEFAULT, 2, config.mentionTitle2, all,
                () => listener?.onResponse(new PayLimitResponseData(AntiAddictionKit.PAYMENT_RESTRICT_TYPE_LIMIT)));
            return;
        }

        if (restriction is not (AntiAddictionKit.PAYMENT_RESTRICT_TYPE_SINGLE or AntiAddictionKit.PAYMENT_RESTRICT_TYPE_MONTH))
        {
            return; // a restriction the kit does not know: no notice, no answer
        }

        var single = restriction == AntiAddictionKit.PAYMENT_RESTRICT_TYPE_SINGLE;
        // The first matching arm wins: at age 12, a single-purchase limit shows the mention plus
        // payLimitDay15, a monthly one payLimitMonth15 alone. Up to 7 both kinds use payLimitDay8,
        // and from 18 the adult text is shown.
        var (title, content) = age switch
        {
            <= 7 => (config.mentionTitle2, single ? config.mentionMessage + "\n" + config.payLimitDay8 : config.payLimitDay8),
            <= 15 => (config.mentionTitle2, single ? config.mentionMessage + "\n" + config.payLimitDay15 : config.payLimitMonth15),
            <= 17 => (config.mentionTitle2, single ? config.mentionMessage + "\n" + config.payLimitDay17 : config.payLimitMonth17),
            _ => (config.mentionTitle, AdultPaymentText),
        };
        Notice(LimitTipDialog.e_DialogType.PAYMENT_LIMIT, 1, title, content, () => listener?.onFail("restrictType:" + restriction));
    }

    /// <summary>
    /// The same action serves both buttons, so the listener is answered whichever one the player
    /// presses.
    /// </summary>
    private static void Notice(LimitTipDialog.e_DialogType type, int restrictType, string title, string content, Action answer)
        => LimitTipDialog.showLimitTipDialog((int)type, restrictType, title, content, new LimitTipDialog.OnLimitDialogListener(answer, answer));
}
