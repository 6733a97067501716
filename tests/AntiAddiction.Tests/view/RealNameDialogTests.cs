/*
 * Drives the real-name dialog from input to outcome: which names and numbers are sent, how replies
 * turn into toasts and a logged-in user, and how the dialog is left. Most tests start from Opened,
 * which logs in with an empty store and presses confirm on the registration notice, so that notice
 * stays underneath and can be checked afterwards. Fill then enters both fields and submits, with
 * kit.Service.Answer set beforehand to script the reply. The last tests open the dialog directly
 * through openRealNameDialog, where the strict type and the callback matter.
 */
using AntiAddiction.Tests.Fakes;
using com.norlix.svaddiction;
using com.norlix.svaddiction.view;
using Engine.Core;

namespace AntiAddiction.Tests.view;

public sealed class RealNameDialogTests
{
    /// <summary>
    /// The final X is a checksum over the first 17 digits: their weighted sum is 167, 167 mod 11 is
    /// 2, and remainder 2 is written as X. Changing a digit or the last character makes the number
    /// invalid.
    /// </summary>
    private const string Example = "11010519491231002X";
    /// <summary>
    /// Exactly 32 characters long, as a usable token must be; a row further down sends one of
    /// another length to show that it is turned down.
    /// </summary>
    private const string Token = "reg00123456789abcdef0123456789ab";

    /// <summary>
    /// The defaults describe a registered adult, so a test names just the values that make its case
    /// different.
    /// </summary>
    private static string Accepted(int accountType = 4, int age = 30, string token = Token)
        => $$"""{"isok":true,"accountType":{{accountType}},"token":"{{token}}","age":{{age}},"msg":"","restrictType":0,"remainTime":0,"saveTimeStamp":0}""";

    /// <summary>The registration notice of an empty store, with the real-name dialog opened from it.</summary>
    private static (KitFixture Kit, ReplyRecorder Listener, RealNameDialog Dialog) Opened()
    {
        // The kit is handed over undisposed. The caller owns it and must dispose it, which the
        // tests do with a using declaration right after taking the tuple apart.
        var kit = new KitFixture();
        kit.Start();
        var listener = kit.Login();
        kit.Press(kit.LimitDialog!.bt_tip_confirm!);
        return (kit, listener, kit.RealName!);
    }

    /// <summary>
    /// The paste flag matters because line breaks arrive in the fields by pasting. The submit press
    /// is the last step, so the reply must be scripted before this is called.
    /// </summary>
    private static void Fill(KitFixture kit, RealNameDialog dialog, string name, string number, bool paste)
    {
        kit.TypeInto(dialog.et_name!, name, paste);
        kit.TypeInto(dialog.et_identify!, number, paste);
        kit.Press(dialog.bt_sumbit!);
    }

    /// <summary>
    /// The rows cover a missing, blank, one-character, spaced or mixed name, and a number that is
    /// too short, too long, full-width or wrong in its check character. The pasted rows show the
    /// limit of the clean-up: a tab inside a name is not forgiven, and "1101051949\n1231002X\n1"
    /// without its line breaks is 19 characters, one too many.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("张三", "", false)]
    [InlineData("", Example, false)]
    [InlineData("   ", Example, false)]
    [InlineData("张", Example, false)]
    [InlineData("张 三", Example, false)]
    [InlineData("张　三", Example, false)]
    [InlineData("Zhang三", Example, false)]
    [InlineData("张三3", Example, false)]
    [InlineData("张三", "11010519491231002", false)]
    [InlineData("张三", "11010519491231002X1", false)]
    [InlineData("张三", "110105194912310021", false)]
    [InlineData("张三", "０11010519491231002X", false)]
    [InlineData("张三", "１１０１０５１９４９１２３１００２Ｘ", false)]
    [InlineData("张三", "01010519491231002X", false)]
    [InlineData("张三", "91010519491231002X", false)]
    [InlineData("张\t三", Example, true)]
    [InlineData("张三", "1101051949\n1231002X\n1", true)]
    public void BadInputIsRefusedWithTheToastAndNothingIsSent(string name, string number, bool paste)
    {
        var (kit, listener, dialog) = Opened();
        using var _ = kit;

        Fill(kit, dialog, name, number, paste);

        // A bad number gives the same toast as a bad name, and the full-list comparison shows it
        // appears once.
        Assert.Equal(["请输入有效姓名"], kit.Toasts);
        Assert.Empty(kit.Service.Requests);
        Assert.True(KitFixture.Shown(dialog));
        Assert.Empty(listener.Events);
    }

    /// <summary>
    /// Outer spaces are trimmed and pasted line breaks dropped, even in the middle of a value, so
    /// "110105194912\n31002X" goes out whole. A lower-case x is accepted and sent unchanged, not
    /// raised to X.
    /// </summary>
    [Theory]
    [InlineData("张三", Example, false, "张三", Example)]
    [InlineData("张三", "11010519491231002x", false, "张三", "11010519491231002x")]
    [InlineData("  张三 ", " 11010519491231002X  ", false, "张三", Example)]
    [InlineData("阿依古丽·买买提", Example, false, "阿依古丽·买买提", Example)]
    [InlineData("张三\n", "\n11010519491231002X\r\n", true, "张三", Example)]
    [InlineData("张\n三", "110105194912\n31002X", true, "张三", Example)]
    public void AValidNameAndNumberAreSentAsTypedAndNeverLogged(string name, string number, bool paste, string sentName, string sentNumber)
    {
        var (kit, listener, dialog) = Opened();
        using var _ = kit;
        kit.Service.Answer = _ => Accepted();

        Fill(kit, dialog, name, number, paste);

        // Taking the first request pins the registration itself, whatever may follow it.
        var request = kit.Service.Requests.First();
        Assert.Equal(("register", sentNumber, sentName, KitFixture.Bundle), ((string?)request["state"], (string?)request["cardNo"], (string?)request["realName"], (string?)request["bundleId"]));
        Assert.Contains("实名认证成功，当前帐号为成年人用户", kit.Toasts);
        Assert.Equal(["response"], listener.Events);
        Assert.Equal(Token, AntiAddictionKit.getCurrentUser()!.token);
        foreach (var line in kit.Kit.LogLines)
        {
            // Case is ignored because a number ending in x could otherwise slip into the log as X
            // unnoticed.
            Assert.DoesNotContain(sentNumber, line, StringComparison.OrdinalIgnoreCase);
            // The surname alone is searched for, so a partly masked name that keeps it would fail
            // too.
            Assert.DoesNotContain("张", line, StringComparison.Ordinal);
            Assert.DoesNotContain("阿依古丽", line, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// A refusal shows the service's own msg if it has one and a fixed text about the number if
    /// not. A null reply stands for no answer and gives the network text.
    /// </summary>
    [Theory]
    [InlineData("""{"isok":false,"msg":"身份信息不匹配"}""", "身份信息不匹配")]
    [InlineData("""{"isok":false}""", "无法完成实名认证，请检查证件号。")]
    [InlineData(null, "无法完成实名认证，请确认网络情况并稍后重试。")]
    public void AFailedRegistrationKeepsTheDialogsOpenForAnotherTry(string? reply, string toast)
    {
        var (kit, listener, dialog) = Opened();
        using var _ = kit;
        kit.Service.Answer = _ => reply;

        Fill(kit, dialog, "张三", Example, paste: false);

        Assert.Equal([toast], kit.Toasts);
        Assert.True(KitFixture.Shown(dialog));
        // The wait layer must be gone again, or the dialog would stay open without letting the
        // player retry.
        Assert.False(KitFixture.Shown(dialog.m_waitLayer));
        Assert.Equal(LimitTipDialog.e_DialogType.REAL_NAME_REGISTER, kit.LimitDialog!.dialogType);
        Assert.Empty(listener.Events);
    }

    /// <summary>
    /// The service says isok here, but the token has the wrong length or the account type is
    /// outside 1 to 4, so the reply counts as a failed registration.
    /// </summary>
    [Theory]
    [InlineData(4, "not-a-32-character-token")]
    [InlineData(7, Token)]
    [InlineData(0, Token)]
    public void ARegistrationThatNamesNoUsableUserKeepsTheNoticeOpen(int accountType, string token)
    {
        var (kit, listener, dialog) = Opened();
        using var _ = kit;
        // The age matters to the row with type 0: the same type with age 12 is taken as a minor
        // and logged in, while age 0 gives nothing to go by.
        kit.Service.Answer = _ => Accepted(accountType, age: 0, token: token);

        Fill(kit, dialog, "张三", Example, paste: false);

        Assert.Contains("无法完成实名认证，请检查证件号。", kit.Toasts);
        Assert.Equal(LimitTipDialog.e_DialogType.REAL_NAME_REGISTER, kit.LimitDialog!.dialogType);
        // The pattern is also false for a null user, so this holds both with no user and with one
        // of an unusable type.
        Assert.False(AntiAddictionKit.getCurrentUser() is { accountType: >= 1 and <= 4 });
        Assert.Equal(1, kit.Service.Count("register"));
        Assert.Equal(0, kit.Service.Count("login"));
        Assert.Empty(listener.Events);
    }

    [Fact]
    public void AMinorRegisteredFromTheNoticeIsLoggedInAndHeldToTheRules()
    {
        var (kit, listener, dialog) = Opened();
        using var _ = kit;
        // Registration returns type 0 with age 12, so the user's class has to come from the age.
        // Any other request, here the login that follows, gets type 2 with restrictType 1, which
        // brings up the deny notice.
        kit.Service.Answer = r => (string?)r["state"] == "register"
            ? Accepted(accountType: 0, age: 12)
            : """{"isok":true,"accountType":2,"age":12,"restrictType":1,"saveTimeStamp":0}""";

        Fill(kit, dialog, "张三", Example, paste: false);

        Assert.Contains("实名认证成功，当前帐号为16岁以下未成年用户", kit.Toasts);
        Assert.Equal(1, kit.Service.Count("login"));
        // The registration notice has given way to the login denial, yet the listener still
        // receives its single response.
        Assert.Equal(CommonConfig.getInstance().denyLoginMessage, kit.LimitDialog!.content);
        Assert.Equal(["response"], listener.Events);
    }

    [Fact]
    public void TheBackButtonReturnsToTheNoticeAndTheDialogHasNoCloseButton()
    {
        var (kit, _, dialog) = Opened();
        using var __ = kit;
        var notice = kit.LimitDialog!;
        Assert.True(KitFixture.Shown(dialog.bt_back));
        Assert.False(KitFixture.Shown(dialog.bt_close));
        // The notice under the dialog can't be pressed while the dialog is open; the same press
        // succeeds once the back button has closed it.
        Assert.False(kit.Press(notice.bt_tip_confirm!));

        Assert.True(kit.Press(dialog.bt_back!));

        Assert.Null(kit.RealName);
        Assert.Same(notice, kit.LimitDialog);
        Assert.True(kit.Press(notice.bt_tip_confirm!));
        Assert.NotNull(kit.RealName);
    }

    [Fact]
    public void OpeningASecondDialogClosesTheFirstAtOnce()
    {
        using var kit = new KitFixture();
        kit.Start();
        RealNameDialog.openRealNameDialog(RealNameDialog.e_DialogStrictType.ByApi, null, null);
        var first = kit.RealName!;

        // The first dialog is already dismissing when this call returns, with no idle in between.
        RealNameDialog.openRealNameDialog(RealNameDialog.e_DialogStrictType.ByApi, null, null);

        Assert.True(first.IsDismissing);
        Assert.NotSame(first, kit.RealName);
        // Opened by API there is no notice to return to, so this dialog has a close button and no
        // back button, the reverse of one opened from the notice.
        Assert.True(KitFixture.Shown(kit.RealName!.bt_close));
        Assert.False(KitFixture.Shown(kit.RealName.bt_back));
    }

    [Fact]
    public void ClosingAForcedRegistrationAsksFirstAndReportsTheCancel()
    {
        using var kit = new KitFixture();
        kit.Start();
        var outcomes = new List<(bool, string?)>();
        // Records each callback as success flag and message, so the test can tell a reported
        // cancel from no report at all.
        RealNameDialog.openRealNameDialog(RealNameDialog.e_DialogStrictType.ForceRealName, new RealNameDialog.RealNameCallbackListener((ok, r) => outcomes.Add((ok, r?.msg))), null);
        kit.Ui.Idle(20);

        kit.Press(kit.RealName!.bt_close!);
        var alert = EngineObject.FindObjectOfType<AlertDialog>()!;
        Assert.Equal(("确定不进行实名登记吗？", "不登记"), (alert.tv_message!.Value, alert.bt_confirm!.GetComponent<UIMarker>()!.m_Labeltext!.Value));
        // Cancelling the alert keeps the registration going: nothing is reported and the dialog
        // stays.
        kit.Press(alert.bt_cancel!);
        Assert.Empty(outcomes);
        Assert.NotNull(kit.RealName);

        // The first alert has been answered, so closing asks again and a new alert must be looked
        // up. Confirming that one reports the cancel once and closes the dialog.
        kit.Press(kit.RealName.bt_close!);
        kit.Press(EngineObject.FindObjectOfType<AlertDialog>()!.bt_confirm!);
        Assert.Equal([(false, "用户已取消")], outcomes);
        Assert.Null(kit.RealName);
    }
}
