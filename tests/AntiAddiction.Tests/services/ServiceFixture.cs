using AntiAddiction.Tests.Fakes;
using com.norlix.svaddiction.services;

namespace AntiAddiction.Tests.services;

/// <summary>A kit player pointed at a fresh loopback service, and the three requests with fixed personal data.</summary>
internal sealed class ServiceFixture : IDisposable
{
    public const string CardNo = "11010519491231002X";
    public const string RealName = "张\"三\\";
    public const string Token = "tok0123456789abcdef0123456789abc";
    public const string Bundle = "com.test.park";
    public const int Amount = 648;

    public ServiceFixture(string? dataFolder = null)
    {
        Service = new FakeProtectionService();
        Kit = new KitTestPlayer(dataFolder, configure: s => s.With(HttpService.ServiceHostSetting, Service.BaseAddress));
    }

    public FakeProtectionService Service { get; }

    public KitTestPlayer Kit { get; }

    public ReplyRecorder Recorder { get; } = new();

    /// <summary>Sends one request of <paramref name="state"/> and steps frames until its listener has been answered.</summary>
    public ReplyRecorder SendAndWait(string state)
    {
        Send(state, Recorder);
        Kit.StepUntil(() => Recorder.Answered);
        return Recorder;
    }

    public static void Send(string state, ReplyRecorder listener)
    {
        switch (state)
        {
            case "register":
                HttpService.postHttpRegister(CardNo, RealName, Bundle, listener, listener);
                break;
            case "login":
                HttpService.postHttpLogin(Token, Bundle, listener, listener);
                break;
            case "checkpay":
                HttpService.postCheckPayment(Token, Amount, Bundle, listener);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    /// <summary>Fails when a log line holds the name, the identity number or the token.</summary>
    public void AssertNoPersonalDataLogged()
    {
        foreach (var line in Kit.LogLines)
        {
            Assert.DoesNotContain(CardNo, line, StringComparison.Ordinal);
            Assert.DoesNotContain("张", line, StringComparison.Ordinal);
            Assert.DoesNotContain(Token, line, StringComparison.Ordinal);
        }
    }

    public void Dispose()
    {
        Kit.Dispose();
        Service.Dispose();
    }
}
