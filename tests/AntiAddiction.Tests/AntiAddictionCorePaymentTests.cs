/*
 * Checks how the kit answers a purchase: the service's restrictType decides between a notice, an
 * immediate answer and silence. Check prepares a logged-in user, asks for a payment of 648 and
 * returns the kit with its listener. Notices holds the expected notices by the names of the
 * configured texts, and Expand turns those names into the texts once a player is running.
 */
using AntiAddiction.Tests.Fakes;
using com.norlix.svaddiction;
using com.norlix.svaddiction.view;
using static com.norlix.svaddiction.view.LimitTipDialog;

namespace AntiAddiction.Tests;

public sealed class AntiAddictionCorePaymentTests
{
    private static CommonConfig Texts => CommonConfig.getInstance();

    /// <summary>
    /// The kit is returned undisposed, so the caller owns it and must dispose it, as the tests do
    /// with "using var _".
    /// </summary>
    private static (KitFixture Kit, ReplyRecorder Listener) Check(int age, int restriction, int accountType = 2)
    {
        var kit = new KitFixture();
        kit.Start();
        // Sets the user directly instead of logging in, so that the payment check is the only
        // request the service sees.
        AntiAddictionCore.getInstance().resetUserInfo(KitFixture.Minor, accountType, age);
        kit.Service.Answer = _ => $$"""{"restrictType":{{restriction}}}""";
        var listener = new ReplyRecorder();
        AntiAddictionKit.checkPayLimit(648, listener);
        kit.Settle();
        return (kit, listener);
    }

    /// <summary>
    /// Rows give age, restriction, title, content and failure. The ages sit on the edges of the
    /// bands: under restriction 2, 7 gives payLimitDay8, 8 gives payLimitMonth15, 17 gives
    /// payLimitMonth17 and 18 the general refusal. Age alone picks the text, as Check keeps account
    /// type 2 throughout. Names are used because the rows are built before a fixture exists.
    /// </summary>
    public static TheoryData<int, int, string, string, string> Notices => new()
    {
        { 7, 1, "健康游戏提示", "mentionMessage\npayLimitDay8", "restrictType:1" },
        { 15, 1, "健康游戏提示", "mentionMessage\npayLimitDay15", "restrictType:1" },
        { 16, 1, "健康游戏提示", "mentionMessage\npayLimitDay17", "restrictType:1" },
        { 30, 1, "温馨提示", "当前游戏暂时无法充值。", "restrictType:1" },
        { 7, 2, "健康游戏提示", "payLimitDay8", "restrictType:2" },
        { 8, 2, "健康游戏提示", "payLimitMonth15", "restrictType:2" },
        { 17, 2, "健康游戏提示", "payLimitMonth17", "restrictType:2" },
        { 18, 2, "温馨提示", "当前游戏暂时无法充值。", "restrictType:2" },
    };

    [Theory]
    [MemberData(nameof(Notices))]
    public void AMinorOverALimitSeesTheNoticeAndEitherButtonRefusesThePurchase(int age, int restriction, string title, string content, string failure)
    {
        var (kit, listener) = Check(age, restriction);
        using var _ = kit;

        var request = Assert.Single(kit.Service.Requests);
        Assert.Equal(("checkpay", KitFixture.Minor, "648"), ((string?)request["state"], (string?)request["token"], (string?)request["amount"]));
        var dialog = kit.LimitDialog!;
        Assert.Equal((e_DialogType.PAYMENT_LIMIT, title, Expand(content)), (dialog.dialogType, dialog.title, dialog.content));
        // The listener hears nothing while the notice is open; the failure comes with the button
        // press.
        Assert.Empty(listener.Events);

        kit.Press(dialog.bt_tip_quit!);
        Assert.Equal(["fail"], listener.Events);
        Assert.Equal(failure, listener.Failure);
    }

    [Fact]
    public void TheLimitsNoticeIsShownAndThenThePurchaseGoesOnWithRestrictionThree()
    {
        var (kit, listener) = Check(12, 3);
        using var _ = kit;

        var dialog = kit.LimitDialog!;
        // Restriction 3 informs rather than refuses: the notice lists all three daily limits, and
        // confirming it passes the 3 on in a response.
        Assert.Equal((e_DialogType.DEFAULT, Expand("mentionMessage\npayLimitDay8\npayLimitDay15\npayLimitDay17")), (dialog.dialogType, dialog.content));
        kit.Press(dialog.bt_tip_confirm!);

        Assert.Equal(["response"], listener.Events);
        Assert.Equal(3, listener.Payment!.restrictType);
    }

    /// <summary>
    /// A null answer means that the listener must stay silent, which the last line turns into an
    /// empty list.
    /// </summary>
    [Theory]
    [InlineData(0, "response")]
    [InlineData(5, null)]
    public void NoRestrictionAnswersAtOnceAndAnUnknownOneNotAtAll(int restriction, string? answer)
    {
        var (kit, listener) = Check(12, restriction);
        using var _ = kit;

        Assert.Null(kit.LimitDialog);
        Assert.Equal(answer is null ? [] : [answer], listener.Events);
    }

    [Fact]
    public void AnAdultPaysWithoutARequestAndNobodyLoggedInCannotPay()
    {
        using var kit = new KitFixture();
        kit.Start();
        var nobody = new ReplyRecorder();
        // This part must come first, since resetUserInfo below logs the adult in on the same kit.
        AntiAddictionKit.checkPayLimit(6, nobody);
        kit.Settle();
        Assert.Equal(AntiAddictionCore.NoAccountPaymentText, nobody.Failure);
        Assert.Equal([AntiAddictionCore.NoAccountPaymentText], kit.Toasts);

        AntiAddictionCore.getInstance().resetUserInfo(KitFixture.Adult, 4, 30);
        var adult = new ReplyRecorder();
        // No Settle is needed: the adult is answered within the call itself.
        AntiAddictionKit.checkPayLimit(6, adult);

        Assert.Equal(0, adult.Payment!.restrictType);
        Assert.Empty(kit.Service.Requests);
    }

    /// <summary>Replaces the names of the configured texts by the texts.</summary>
    private static string Expand(string content)
    {
        // Content without a name passes through unchanged. The replacements run one after another,
        // so no name may be the start of another: a "payLimitDay1" would also hit payLimitDay15.
        foreach (var (name, text) in new[]
                 {
                     ("mentionMessage", Texts.mentionMessage), ("payLimitDay8", Texts.payLimitDay8), ("payLimitDay15", Texts.payLimitDay15),
                     ("payLimitDay17", Texts.payLimitDay17), ("payLimitMonth15", Texts.payLimitMonth15), ("payLimitMonth17", Texts.payLimitMonth17),
                 })
        {
            content = content.Replace(name, text, StringComparison.Ordinal);
        }

        return content;
    }
}
