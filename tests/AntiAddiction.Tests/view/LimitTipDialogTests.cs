/*
 * Checks what a limit notice shows for its type and restriction, what its buttons do, and how
 * notices and the real-name dialog opened from them give way to each other. Tests open a notice
 * through the static showLimitTipDialog, let the fixture's UI idle, then inspect or press the
 * dialog that KitFixture finds. The notice lives in static state, so a test that needs a second,
 * unrelated notice calls forceClose first. Listener answers are collected as "positive" or
 * "negative" strings, while a forced exit is counted on the fixture's host instead.
 */
using com.norlix.svaddiction;
using com.norlix.svaddiction.view;
using Engine.UI.Widgets;
using static com.norlix.svaddiction.view.LimitTipDialog;

namespace AntiAddiction.Tests.view;

public sealed class LimitTipDialogTests
{
    /// <summary>
    /// A hidden button gives null, so a single expected value covers both whether the button is
    /// shown and what it says.
    /// </summary>
    private static string? LabelOf(Button? button)
        => KitFixture.Shown(button) ? button!.GetComponent<UIMarker>()!.m_Labeltext!.Value : null;

    /// <summary>
    /// Returns whichever notice is open after the idle, which is the earlier one when the request
    /// was turned down. Without a heard list the answers are dropped by the null-conditional Add.
    /// </summary>
    private static LimitTipDialog Show(KitFixture kit, e_DialogType type, int restrictType, List<string>? heard = null, string title = "标题")
    {
        showLimitTipDialog((int)type, restrictType, title, "内容", new OnLimitDialogListener(() => heard?.Add("positive"), () => heard?.Add("negative")));
        kit.Ui.Idle(20);
        return kit.LimitDialog!;
    }

    /// <summary>
    /// TIME_LIMIT depends on restrictType: 1 offers the account switch and forces the quit, 2 shows
    /// the auth tip with a plain acknowledgement, and 0 has the acknowledgement alone.
    /// </summary>
    [Theory]
    [InlineData(e_DialogType.DEFAULT, 0, "确定", null, false, false, false)]
    [InlineData(e_DialogType.REAL_NAME_REGISTER, 1, "开始实名认证", "退出游戏", true, false, true)]
    [InlineData(e_DialogType.TIME_LIMIT, 1, null, "退出游戏", false, true, true)]
    [InlineData(e_DialogType.TIME_LIMIT, 2, null, "我已了解", true, false, false)]
    [InlineData(e_DialogType.TIME_LIMIT, 0, null, "我已了解", false, false, false)]
    [InlineData(e_DialogType.PAYMENT_LIMIT, 1, "关闭", "退出游戏", false, false, false)]
    [InlineData(e_DialogType.LOGIN_RETRY, 1, "重试", "退出", false, false, false)]
    public void EachTypeHasItsButtonsAndAreas(e_DialogType type, int restrictType, string? confirm, string? quit, bool authTip, bool authSwitch, bool forcesQuit)
    {
        using var kit = new KitFixture();

        var dialog = Show(kit, type, restrictType);

        Assert.Equal((confirm, quit), (LabelOf(dialog.bt_tip_confirm), LabelOf(dialog.bt_tip_quit)));
        Assert.Equal((authTip, authSwitch), (KitFixture.Shown(dialog.ll_auth_tip), KitFixture.Shown(dialog.ll_auth_switch)));
        Assert.False(KitFixture.Shown(dialog.ll_bubble_popup));
        Assert.Equal(forcesQuit, dialog.forceQuitOnDismiss);
        Assert.Equal(("标题", "内容"), (dialog.tv_title!.Value, dialog.tv_content!.Value));
    }

    [Fact]
    public void AnEmptyTitleReadsAsTheHealthNotice()
    {
        using var kit = new KitFixture();

        Assert.Equal("健康游戏提示", Show(kit, e_DialogType.DEFAULT, 0, title: "").tv_title!.Value);
    }

    [Fact]
    public void APaymentNoticeReplacesAnotherButNothingReplacesARetryNotice()
    {
        using var kit = new KitFixture();
        var heard = new List<string>();
        var first = Show(kit, e_DialogType.PAYMENT_LIMIT, 1);

        var second = Show(kit, e_DialogType.PAYMENT_LIMIT, 1);
        Assert.NotSame(first, second);
        Assert.True(first.IsDismissing);

        // Clears the payment notice so that the retry notice opens with nothing in its way.
        forceClose();
        var retry = Show(kit, e_DialogType.LOGIN_RETRY, 1);
        // The time-limit request is dropped while the retry notice is open: Show hands back the
        // retry notice, and the dropped request's listener hears neither answer.
        Show(kit, e_DialogType.TIME_LIMIT, 1, heard);
        Assert.Same(retry, kit.LimitDialog);
        Assert.Empty(heard);
    }

    [Fact]
    public void AQuitThatForcesTheExitAsksTheHostAndLeavesTheNoticeWhileAPlainOneAnswersAndCloses()
    {
        using var kit = new KitFixture();
        kit.Start();
        var heard = new List<string>();
        var register = Show(kit, e_DialogType.REAL_NAME_REGISTER, 1, heard);

        // REAL_NAME_REGISTER sets forceQuitOnDismiss, so the press goes to the host (Quits becomes
        // 1) and the listener stays silent. The fake host doesn't end the run, which is why the
        // notice can still be found open.
        Assert.True(kit.Press(register.bt_tip_quit!));
        Assert.Equal(1, kit.Host.Quits);
        Assert.Same(register, kit.LimitDialog);
        Assert.Empty(heard);

        forceClose();
        // TIME_LIMIT with restrictType 0 doesn't force a quit, so the same button answers
        // "negative", closes the notice and removes the shadow. Quits stays at 1 from the earlier
        // press.
        var understood = Show(kit, e_DialogType.TIME_LIMIT, 0, heard);
        Assert.True(kit.Press(understood.bt_tip_quit!));
        Assert.Equal(["negative"], heard);
        Assert.Null(kit.LimitDialog);
        Assert.False(kit.ShadowOn);
        Assert.Equal(1, kit.Host.Quits);
    }

    [Theory]
    [InlineData(4, 20, true, "实名认证成功，\n当前帐号为成年人用户")]
    [InlineData(2, 12, false, "实名认证成功。")]
    public void SwitchingToAnotherIdentityClosesTheDenyNoticeOnlyForAnAdult(int accountType, int age, bool closes, string toast)
    {
        using var kit = new KitFixture();
        kit.Start();
        // A minor is signed in first, so the final check on token and account type proves that the
        // user really changed.
        AntiAddictionCore.getInstance().resetUserInfo(KitFixture.Minor, 1, 7);
        // In this raw string the double braces are interpolated and the single ones are literal
        // JSON.
        kit.Service.Answer = _ => $$"""{"isok":true,"accountType":{{accountType}},"token":"{{KitFixture.Adult}}","age":{{age}}}""";
        var deny = Show(kit, e_DialogType.TIME_LIMIT, 1);

        Assert.True(kit.Press(deny.ll_auth_switch!.GetComponent<ViewClickListener>()!));
        var switcher = kit.RealName!;
        Assert.True(KitFixture.Shown(switcher.bt_close));
        kit.TypeInto(switcher.et_name!, "张三");
        kit.TypeInto(switcher.et_identify!, "11010519491231002X");
        kit.Press(switcher.bt_sumbit!);

        Assert.Contains(toast, kit.Toasts);
        // Type 4 closes the deny notice. Type 2 also switches the user, but the notice stays
        // because the new user is still a minor.
        Assert.Equal(closes, kit.LimitDialog is null);
        Assert.Equal((KitFixture.Adult, accountType), (AntiAddictionKit.getCurrentUser()!.token, AntiAddictionKit.getCurrentUser()!.accountType));
    }

    [Fact]
    public void ClosingTheSwitchDialogLeavesTheDenyNoticeWithANetworkHint()
    {
        using var kit = new KitFixture();
        var deny = Show(kit, e_DialogType.TIME_LIMIT, 1);
        kit.Press(deny.ll_auth_switch!.GetComponent<ViewClickListener>()!);

        kit.Press(kit.RealName!.bt_close!);

        Assert.Null(kit.RealName);
        Assert.Same(deny, kit.LimitDialog);
        // Comparing the whole list also proves that closing the dialog raises no second toast.
        Assert.Equal(["无法完成实名认证，请确认网络情况并稍后重试。"], kit.Toasts);
    }
}
