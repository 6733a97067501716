/*
 * Checks how HttpService turns the bodies of the service's replies into listener calls. A test
 * sets the fake service's Reply, sends a request through ServiceFixture and steps frames until the
 * ReplyRecorder has an answer, then compares the fields, the event order or the log. Readable
 * bodies are JSON wrapped in Base64. Where one test sends requests of different kinds, IsPayment
 * reads the request so that Reply can pick the JSON.
 */
using AntiAddiction.Tests.Fakes;
using com.norlix.svaddiction;
using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.services;

namespace AntiAddiction.Tests.services;

public sealed class HttpServiceReplyTests
{
    /// <summary>
    /// A field of the wrong kind becomes zero or false without failing the reply: the string "2",
    /// null, 1.5 and an array all read as 0, and so does 3000000000, which is above int's
    /// 2147483647. srvTime, read from saveTimeStamp, is a long, so 4102444800 fits.
    /// </summary>
    [Theory]
    [InlineData("{\"isok\":true,\"accountType\":2,\"age\":12,\"restrictType\":2,\"remainTime\":3600,\"saveTimeStamp\":4102444800}", true, 2, 12, 2, 3600, 4102444800L)]
    [InlineData("{\"isok\":\"true\",\"accountType\":\"2\",\"age\":null,\"restrictType\":1.5,\"remainTime\":[1],\"saveTimeStamp\":\"9\"}", false, 0, 0, 0, 0, 0L)]
    [InlineData("{\"isok\":1,\"age\":3000000000,\"token\":\"from-the-reply\"}", false, 0, 0, 0, 0, 0L)]
    [InlineData("{}", false, 0, 0, 0, 0, 0L)]
    public void LoginRepliesReadStrictBooleansAndNumbersElseZero(string json, bool isok, int accountType, int age, int restrictType, int remainTime, long srvTime)
    {
        using var fixture = new ServiceFixture();
        fixture.Service.Reply = _ => (200, FakeProtectionService.Encode(json));

        var login = fixture.SendAndWait("login").Login!;

        Assert.Equal((isok, accountType, age, restrictType, remainTime, srvTime), (login.isok, login.accountType, login.age, login.restrictType, login.remainTime, login.srvTime));
        // The token is the one that was sent; the third row's reply names another, which is
        // ignored.
        Assert.Equal(ServiceFixture.Token, login.getToken());
    }

    [Fact]
    public void RegistrationAndPaymentRepliesCarryTheirOwnFields()
    {
        using var fixture = new ServiceFixture();
        fixture.Service.Reply = r => (200, FakeProtectionService.Encode(IsPayment(r)
            ? "{\"restrictType\":3,\"isok\":true}"
            : "{\"isok\":true,\"accountType\":4,\"token\":\"新的令牌\",\"age\":30,\"msg\":\"认证成功\",\"restrictType\":0,\"remainTime\":7,\"saveTimeStamp\":1772766000}"));

        var register = fixture.SendAndWait("register").Register!;
        Assert.Equal((true, 4, "新的令牌", 30, "认证成功", 0, 7, 1772766000L), (register.isok, register.accountType, register.token, register.age, register.msg, register.restrictType, register.remainTime, register.srvTime));

        // A fresh recorder is needed: Answered stays true once a reply is in, so waiting on the
        // used one would end at once.
        var payment = new ReplyRecorder();
        ServiceFixture.Send("checkpay", payment);
        fixture.Kit.StepUntil(() => payment.Answered);
        Assert.Equal(3, payment.Payment!.getRestrictType());
    }

    [Fact]
    public void AbsentTextsOfARegistrationReplyReadAsNone()
    {
        using var fixture = new ServiceFixture();
        fixture.Service.Reply = _ => (200, FakeProtectionService.Encode("{\"isok\":false}"));

        var register = fixture.SendAndWait("register").Register!;

        Assert.Null(register.token);
        Assert.Null(register.msg);
    }

    /// <summary>
    /// Each row holds the reply, the texts expected and the events. Empty texts, numbers and
    /// mentionTitle are not passed on, and with no text left there is no update. The third row
    /// sends strictRemainMessage first and gets it last, so the order is the kit's and not that of
    /// the JSON; it also shows that texts do not need isok.
    /// </summary>
    public static TheoryData<string, string[], string[]> MessageCases => new()
    {
        { "{\"isok\":true,\"Message\":{\"denyLoginMessage\":\"\",\"mentionMessage\":\"\"}}", [], ["response"] },
        { "{\"isok\":true,\"Message\":{\"mentionMessage\":\"新的提示\",\"mentionTitle\":\"标题\",\"payLimitDay8\":5}}", ["mentionMessage=新的提示"], ["update", "response"] },
        {
            "{\"Message\":{\"strictRemainMessage\":\"c\",\"payLimitDay8\":\"a\",\"denyLoginMessage\":\"b\"}}",
            ["payLimitDay8=a", "denyLoginMessage=b", "strictRemainMessage=c"], ["update", "response"]
        },
        { "{\"isok\":true,\"Message\":\"not an object\"}", [], ["response"] },
    };

    [Theory]
    [MemberData(nameof(MessageCases))]
    public void TextReplacementsArriveBeforeTheReplyWhenThereAreAny(string json, string[] texts, string[] events)
    {
        foreach (var state in new[] { "register", "login" })
        {
            using var fixture = new ServiceFixture();
            fixture.Service.Reply = _ => (200, FakeProtectionService.Encode(json));

            var recorder = fixture.SendAndWait(state);

            Assert.Equal(events, recorder.Events);
            Assert.Equal(texts, recorder.Texts?.Select(t => t.Key + "=" + t.Value) ?? []);
        }
    }

    /// <summary>
    /// The rows break the reading at different points: text that is not Base64, Base64 over text
    /// that is not JSON, JSON cut short, and JSON that is an array or null instead of an object.
    /// Some bodies carry a name, card number or token, so quoting the reply in the log would leak
    /// them.
    /// </summary>
    [Theory]
    [InlineData("register", "not Base64 at all!", false)]
    [InlineData("register", "张三 11010519491231002X tok0123456789abcdef0123456789abc", true)]
    [InlineData("login", "{\"isok\":true,\"Message\":{\"mentionMessage\":\"张三\"", true)]
    [InlineData("login", "[1,2]", true)]
    [InlineData("checkpay", "", false)]
    [InlineData("checkpay", "null", true)]
    public void UnreadableBodiesAreDataErrorsThatLogNoPersonalData(string state, string body, bool asBase64)
    {
        using var fixture = new ServiceFixture();
        fixture.Service.Reply = _ => (200, asBase64 ? FakeProtectionService.Encode(body) : body);

        var recorder = fixture.SendAndWait(state);

        Assert.Equal(["fail"], recorder.Events);
        Assert.Equal("服务器数据错误", recorder.Failure);
        Assert.Contains(fixture.Kit.Logs, l => l.Level == Engine.Diagnostics.LogLevel.Error);
        fixture.AssertNoPersonalDataLogged();
    }

    /// <summary>
    /// The login reply says isok false, age 30, restrictType 0 and time stamp 1; the test mode puts
    /// true, 11, 2 and 20:58 in UTC+8 in their place. Account type 4 and remainTime 9 come through
    /// from the reply. A payment's restrictType 0 becomes 1, while a registration keeps its isok of
    /// false.
    /// </summary>
    [Fact]
    public void TheTestModeAdmitsEveryLoginAtTwoMinutesBeforeTheWindowEnds()
    {
        using var fixture = new ServiceFixture();
        CommonConfig.getInstance().useSimulateLoginData = true;
        fixture.Service.Reply = r => (200, FakeProtectionService.Encode(IsPayment(r)
            ? "{\"restrictType\":0}"
            : "{\"isok\":false,\"accountType\":4,\"age\":30,\"restrictType\":0,\"remainTime\":9,\"saveTimeStamp\":1}"));

        var login = fixture.SendAndWait("login").Login!;
        var payment = new ReplyRecorder();
        ServiceFixture.Send("checkpay", payment);
        var register = new ReplyRecorder();
        ServiceFixture.Send("register", register);
        fixture.Kit.StepUntil(() => payment.Answered && register.Answered);

        var evening = new DateTimeOffset(2026, 3, 6, 20, 58, 0, TimeSpan.FromHours(8)).ToUnixTimeSeconds();
        Assert.Equal((true, 11, 2, evening, 4, 9), (login.isok, login.age, login.restrictType, login.srvTime, login.accountType, login.remainTime));
        Assert.Equal(1, payment.Payment!.restrictType);
        Assert.False(register.Register!.isok);
    }

    [Fact]
    public void AStoreThatCannotBeWrittenWhileAReplyIsHandledIsLoggedNotThrown()
    {
        // A path below a plain file cannot become a folder, so writes to the store fail.
        var blocker = Path.GetTempFileName();
        try
        {
            using var fixture = new ServiceFixture(Path.Combine(blocker, "data"));
            fixture.Service.Reply = _ => (200, FakeProtectionService.Encode("{\"isok\":true,\"accountType\":4}"));
            // OnAnswer runs inside the listener's callback, so the failed write happens while the
            // kit is handling the reply.
            fixture.Recorder.OnAnswer = () => UserService.saveUser(new UserData(ServiceFixture.Token) { accountType = 4 });

            fixture.SendAndWait("login");

            Assert.Contains(fixture.Kit.LogLines, l => l.StartsWith("[AntiAddictionKit] The kit store could not be written", StringComparison.Ordinal));
            fixture.AssertNoPersonalDataLogged();
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    private static bool IsPayment(FakeProtectionService.Received request)
    {
        // The body must start with the prefix, which is cut off by length. Unescaping comes before
        // decoding, as Base64's +, / and = arrive percent-escaped.
        var encoded = Uri.UnescapeDataString(request.Body["params=".Length..]);
        return System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(encoded)).Contains("\"checkpay\"", StringComparison.Ordinal);
    }
}
