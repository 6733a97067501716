/*
 * Checks what a login leads to for each kind of stored user and service reply: the dialog shown,
 * the listener's events, the requests sent and the state of the count down. A test starts a
 * KitFixture, stores a user and sets Service.Answer before it calls kit.Login, because the login
 * reads both. Reply builds the service's JSON, and Label reads the button texts. Account types 1
 * to 4 are accepted here, with 4 being the adult.
 */
using com.norlix.svaddiction;
using com.norlix.svaddiction.services;
using com.norlix.svaddiction.view;
using Engine.Core;
using Engine.UI.Widgets;
using static com.norlix.svaddiction.view.LimitTipDialog;

namespace AntiAddiction.Tests;

public sealed class AntiAddictionCoreLoginTests
{
    /// <summary>
    /// Read anew on each use, so that the texts are those of the current test's player.
    /// </summary>
    private static CommonConfig Texts => CommonConfig.getInstance();

    /// <summary>A login reply of the service; the server time defaults to 20:30 in UTC+8 on the fixture's day.</summary>
    private static string Reply(bool isok = true, int accountType = 1, int age = 7, int restrictType = 2, long? srvTime = null)
        => $$"""{"isok":{{(isok ? "true" : "false")}},"accountType":{{accountType}},"age":{{age}},"restrictType":{{restrictType}},"remainTime":0,"saveTimeStamp":{{srvTime ?? At(20, 30)}}}""";

    /// <summary>
    /// Turns a wall-clock time in UTC+8 into Unix seconds: At(20, 30) is 12:30 UTC.
    /// </summary>
    private static long At(int hour, int minute, int second = 0) => new DateTimeOffset(2026, 3, 6, hour, minute, second, TimeSpan.FromHours(8)).ToUnixTimeSeconds();

    /// <summary>
    /// The first row stores nobody. The second has a 31-character token with type 2, a type
    /// accepted elsewhere, so it is the token that is refused. The others pair a token accepted
    /// elsewhere with the types 0, 7 and -1, outside 1 to 4.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData("short0123456789abcdef0123456789", 2, 12)]
    [InlineData(KitFixture.Minor, 0, 12)]
    [InlineData(KitFixture.Minor, 7, 12)]
    [InlineData(KitFixture.Minor, -1, 12)]
    public void WithoutAStoredRegisteredUserTheRegistrationNoticeShowsAndNothingIsSent(string? token, int storedType, int age)
    {
        using var kit = new KitFixture();
        kit.Start();
        if (token is not null)
        {
            kit.StoreUser(token, storedType, age);
        }

        var listener = kit.Login();

        var dialog = kit.LimitDialog!;
        Assert.Equal(e_DialogType.REAL_NAME_REGISTER, dialog.dialogType);
        Assert.Equal("健康游戏提示", dialog.tv_title!.Value);
        Assert.Equal(Texts.unidentifyMessage, dialog.tv_content!.Value);
        Assert.Equal("开始实名认证", Label(dialog.bt_tip_confirm));
        Assert.Equal("退出游戏", Label(dialog.bt_tip_quit));
        Assert.True(kit.ShadowOn);
        // The notice takes the place of an answer: neither the service nor the listener hears of
        // this login.
        Assert.Empty(kit.Service.Requests);
        Assert.Empty(listener.Events);
    }

    [Fact]
    public void AStoredAdultIsAdmittedAtOnceWithoutARequestAndTheKitCanvasGoes()
    {
        using var kit = new KitFixture();
        kit.Start();
        kit.StoreUser(KitFixture.Adult, 4, 35);

        var listener = kit.Login();

        Assert.Equal(["response"], listener.Events);
        // The stored age of 35 is not passed on: the listener gets 18 for an adult, with type 4
        // and no restriction.
        Assert.Equal((KitFixture.Adult, true, 4, 18, 0), (listener.Login!.token, listener.Login.isok, listener.Login.accountType, listener.Login.age, listener.Login.restrictType));
        Assert.Empty(kit.Service.Requests);
        Assert.Equal(CountTimeService.e_TimerStatus.Stop, CountTimeService.timerStatus);
        Assert.Null(GameObject.Find("AAKCanvas"));
        Assert.Equal(KitFixture.Adult, AntiAddictionKit.getCurrentUser()!.token);
    }

    [Fact]
    public void AMinorInThePlayWindowIsToldTheRulesAndTheCountDownStarts()
    {
        // The local clock and the time stamp in the reply are both 20:30, so the time left does
        // not depend on which of them is used.
        using var kit = new KitFixture(now: DateTimeOffset.FromUnixTimeSeconds(At(20, 30)));
        kit.Start();
        kit.StoreUser(KitFixture.Minor, 1, 7);
        kit.Service.Answer = _ => Reply();

        var listener = kit.Login();

        var request = Assert.Single(kit.Service.Requests);
        Assert.Equal(("login", KitFixture.Minor, KitFixture.Bundle), ((string?)request["state"], (string?)request["token"], (string?)request["bundleId"]));
        var dialog = kit.LimitDialog!;
        Assert.Equal(e_DialogType.TIME_LIMIT, dialog.dialogType);
        Assert.Equal(Texts.mentionMessage + Texts.strictLoginMessage, dialog.tv_content!.Value);
        // The quit button serves as the acknowledgement here and confirm is hidden. Pressing it
        // below closes the dialog and lets play begin, without asking the host to quit.
        Assert.Equal("我已了解", Label(dialog.bt_tip_quit));
        Assert.False(KitFixture.Shown(dialog.bt_tip_confirm));
        Assert.Equal(CountTimeService.e_TimerStatus.Start, CountTimeService.timerStatus);
        // From 20:30 the count down runs 30 minutes, to 21:00: 30 * 60 * 1000 = 1,800,000 ms, plus
        // one, gives 1,800,001. The reply's remainTime is 0, so the value does not come from that
        // field.
        Assert.Equal((30 * 60 * 1000) + 1, CountTimeService.timeLeftMilliseconds);
        // The listener is answered while the notice is still up, before the button is pressed.
        Assert.Equal(["response"], listener.Events);
        Assert.Equal(KitFixture.Minor, listener.Login!.token);

        Assert.True(kit.Press(dialog.bt_tip_quit!));
        Assert.Null(kit.LimitDialog);
        Assert.True(AntiAddictionPlatform.inGameplay);
        Assert.Equal(0, kit.Host.Quits);
    }

    [Fact]
    public void AMinorRefusedPlayNowSeesTheDenyNoticeWhoseOnlyButtonClosesTheGame()
    {
        using var kit = new KitFixture();
        kit.Start();
        kit.StoreUser(KitFixture.Minor, 2, 12);
        // restrictType 1 is what turns the login into a refusal; the play window test gets 2.
        kit.Service.Answer = _ => Reply(accountType: 2, age: 12, restrictType: 1);

        var listener = kit.Login();

        var dialog = kit.LimitDialog!;
        Assert.Equal(Texts.denyLoginMessage, dialog.tv_content!.Value);
        Assert.False(KitFixture.Shown(dialog.bt_tip_confirm));
        Assert.True(KitFixture.Shown(dialog.ll_auth_switch));
        Assert.Equal(CountTimeService.e_TimerStatus.Stop, CountTimeService.timerStatus);
        // A refusal also arrives as a response, not as a failure, so the event alone does not tell
        // the game that play is allowed.
        Assert.Equal(["response"], listener.Events);

        Assert.True(kit.Press(dialog.bt_tip_quit!));
        Assert.Equal(1, kit.Host.Quits);
        // Asking the host to quit leaves the same dialog in place, unlike the acknowledgement of
        // the time limit notice.
        Assert.Same(dialog, kit.LimitDialog);
    }

    [Theory]
    [InlineData(false, "无法验证实名信息")]
    [InlineData(true, "无法连接至账户服务器")]
    public void ARefusedOrFailedLoginOffersRetryOrQuit(bool networkFails, string content)
    {
        using var kit = new KitFixture();
        kit.Start();
        kit.StoreUser(KitFixture.Minor, 3, 16);
        // A null answer plays the failed connection, while isok false plays a service that refuses
        // the user. Both lead to the retry dialog and differ in its content only.
        kit.Service.Answer = _ => networkFails ? null : Reply(isok: false);

        var listener = kit.Login();

        var dialog = kit.LimitDialog!;
        Assert.Equal((e_DialogType.LOGIN_RETRY, "温馨提示", content), (dialog.dialogType, dialog.tv_title!.Value, dialog.tv_content!.Value));
        Assert.Equal(("重试", "退出"), (Label(dialog.bt_tip_confirm), Label(dialog.bt_tip_quit)));
        Assert.Empty(listener.Events);

        // The answer is swapped before the press, because retry sends a second login request at
        // once; that one succeeds and reaches the listener for the first time.
        kit.Service.Answer = _ => Reply(accountType: 3, age: 16, restrictType: 0);
        Assert.True(kit.Press(dialog.bt_tip_confirm!));
        Assert.Equal(2, kit.Service.Count("login"));
        Assert.Equal(["response"], listener.Events);
        Assert.Equal(e_DialogType.TIME_LIMIT, kit.LimitDialog!.dialogType);

        kit.Service.Answer = _ => Reply(isok: false);
        // This login goes straight to the kit to reuse the listener, so Settle must be called here
        // to let the answer arrive before the dialog is read.
        AntiAddictionKit.login(listener);
        kit.Settle();
        Assert.True(kit.Press(kit.LimitDialog!.bt_tip_quit!));
        Assert.Equal(1, kit.Host.Quits);
    }

    [Fact]
    public void AnAnsweredUserTypeTheKitDoesNotKnowCountsAsUnregistered()
    {
        using var kit = new KitFixture();
        kit.Start();
        kit.StoreUser(KitFixture.Minor, 1, 7);
        // The stored type 1 is valid, so the request is sent; it is the 9 in the reply that drops
        // the user and brings up the registration notice.
        kit.Service.Answer = _ => Reply(accountType: 9);

        var listener = kit.Login();

        Assert.Equal(e_DialogType.REAL_NAME_REGISTER, kit.LimitDialog!.dialogType);
        Assert.Null(AntiAddictionKit.getCurrentUser());
        Assert.Empty(listener.Events);
        Assert.Contains("AntiAddictionKit用户类型非法", kit.Kit.LogLines);
    }

    /// <summary>
    /// The region is matched exactly: even "cn" in lower case counts as outside.
    /// </summary>
    [Theory]
    [InlineData("US")]
    [InlineData("cn")]
    [InlineData("")]
    public void APlayerOutsideTheRegionIsAdmittedAsAnAdultWithoutAnyCheck(string region)
    {
        using var kit = new KitFixture(region);
        kit.Start();
        kit.StoreUser(KitFixture.Minor, 1, 7);

        var listener = kit.Login();

        Assert.Equal(["response"], listener.Events);
        // The stored minor is ignored: the listener gets the placeholder token with type 4 and age
        // 18, while getCurrentUser stays null.
        Assert.Equal((AntiAddictionCore.PlaceholderToken, 4, 18), (listener.Login!.token, listener.Login.accountType, listener.Login.age));
        Assert.Empty(kit.Service.Requests);
        Assert.Null(AntiAddictionKit.getCurrentUser());
        Assert.Null(GameObject.Find("AAKCanvas"));
    }

    [Fact]
    public void ALoginWithoutAListenerIsRefused()
    {
        using var kit = new KitFixture();
        kit.Start();
        kit.StoreUser(KitFixture.Minor, 1, 7);

        AntiAddictionKit.login(null);
        // Gives a request sent by mistake the chance to show up before the checks; the refusal
        // itself is visible in the log only.
        kit.Settle();

        Assert.Empty(kit.Service.Requests);
        Assert.Null(GameObject.Find("AAKCanvas"));
        Assert.Contains("[AntiAddictionKit]login refused: no login listener", kit.Kit.LogLines);
    }

    /// <summary>
    /// The text sits in the button's UIMarker, not on the button; a missing button or marker throws
    /// and so fails the test.
    /// </summary>
    private static string Label(Engine.UI.Widgets.Button? button) => button!.GetComponent<UIMarker>()!.m_Labeltext!.Value;
}
