/*
 * Checks what HttpService puts on the wire and which failures it reports without reading a reply
 * body. Requests go through ServiceFixture to a loopback service that records them; the test of
 * refused addresses uses a RecordingTransport instead, to show that nothing is sent. Failures are
 * read from a ReplyRecorder and from the log.
 */
using System.Text;
using AntiAddiction.Tests.Fakes;
using com.norlix.svaddiction.services;

namespace AntiAddiction.Tests.services;

public sealed class HttpServiceRequestTests
{
    [Theory]
    [InlineData("register", "{\"state\": \"register\",\"cardNo\": \"11010519491231002X\",\"realName\": \"张\\\"三\\\\\",\"bundleId\": \"com.test.park\"}")]
    [InlineData("login", "{\"state\": \"login\",\"token\": \"tok0123456789abcdef0123456789abc\",\"bundleId\": \"com.test.park\"}")]
    [InlineData("checkpay", "{\"state\": \"checkpay\",\"token\": \"tok0123456789abcdef0123456789abc\",\"amount\": \"648\",\"bundleId\": \"com.test.park\"}")]
    public void EachRequestIsOneBase64FormFieldPostedToTheServicePath(string state, string json)
    {
        using var fixture = new ServiceFixture();

        fixture.SendAndWait(state);

        var received = Assert.Single(fixture.Service.Requests);
        Assert.Equal("POST", received.Method);
        Assert.Equal("/api/fcm/", received.Path);
        Assert.StartsWith("application/x-www-form-urlencoded", received.ContentType, StringComparison.Ordinal);
        // The comparison is exact, so key order, the space after each colon and the escaping of
        // the quote and backslash in the name all count.
        Assert.Equal("params=" + Uri.EscapeDataString(Convert.ToBase64String(Encoding.UTF8.GetBytes(json))), received.Body);
    }

    [Theory]
    [InlineData("register", "[Register Error] ")]
    [InlineData("login", "[Register Error] ")]
    [InlineData("checkpay", "[Payment Error] ")]
    public void StatusesFrom400AreNetworkErrorsWithTheStatusInTheLog(string state, string tag)
    {
        using var fixture = new ServiceFixture();
        // The body would pass as a success, so the failure can only come from the status.
        fixture.Service.Reply = _ => (500, FakeProtectionService.Encode("{\"isok\":true}"));

        var recorder = fixture.SendAndWait(state);

        Assert.Equal(["fail"], recorder.Events);
        Assert.Equal("网络错误， 暂时无法访问", recorder.Failure);
        Assert.Contains(tag + "post方式请求失败, 错误http代码 500", fixture.Kit.LogLines);
        fixture.AssertNoPersonalDataLogged();
    }

    [Fact]
    public void AServiceThatDoesNotAnswerTimesOutAfterThreeSecondsOfTheClock()
    {
        using var fixture = new ServiceFixture();
        fixture.Service.Reply = _ => null;
        var recorder = fixture.Recorder;
        ServiceFixture.Send("login", recorder);

        // 2.9 s are too few, and 0.1 more reaches the limit of 3. The time-out runs on the fake
        // clock, so the test need not wait three real seconds; frames must then be stepped until
        // the failure reaches the listener.
        fixture.Kit.Clock.Advance(TimeSpan.FromSeconds(2.9));
        fixture.Kit.Player.Step(1f / 60f);
        Assert.False(recorder.Answered);

        fixture.Kit.Clock.Advance(TimeSpan.FromSeconds(0.1));
        fixture.Kit.StepUntil(() => recorder.Answered);
        Assert.Equal("网络错误， 暂时无法访问", recorder.Failure);
        Assert.Contains("[Register Error] 服务器无响应 ,错误http代码 0", fixture.Kit.LogLines);
    }

    [Theory]
    [InlineData("http://example.com")]
    [InlineData("http://192.168.1.10:8080")]
    [InlineData("ftp://127.0.0.1")]
    [InlineData("")]
    public void PlainHttpToAnotherMachineIsNeverSent(string host)
    {
        // This transport would answer with 200, so the failure and the count of 0 show that the
        // address is refused before sending. ftp is refused even for loopback, and the log has
        // code 0 as there is no status.
        var transport = new RecordingTransport();
        using var kit = new KitTestPlayer(http: transport, configure: s => s.With(HttpService.ServiceHostSetting, host));
        var recorder = new ReplyRecorder();

        ServiceFixture.Send("register", recorder);
        kit.StepUntil(() => recorder.Answered);

        Assert.Equal(0, transport.Sent);
        Assert.Equal("网络错误， 暂时无法访问", recorder.Failure);
        Assert.Contains("[Register Error] 服务器无响应 ,错误http代码 0", kit.LogLines);
    }

    [Fact]
    public void TheDefaultAddressIsHttpsOnTheConfiguredHost()
    {
        // The spaces and the trailing slash are trimmed and, with no scheme given, https is put in
        // front.
        using var kit = new KitTestPlayer(configure: s => s.With(HttpService.ServiceHostSetting, " service.example.org/ "));

        Assert.Equal("https://service.example.org/api/fcm/", HttpService.LOGIN_URL);
        Assert.Equal(HttpService.LOGIN_URL, HttpService.REGISTER_URL);
        Assert.Equal(HttpService.LOGIN_URL, HttpService.CHECKPAY_URL);
    }
}
