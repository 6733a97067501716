/*
 * Records the callbacks a request brings, so that a test can step frames until an answer is in and
 * then read it. The response and failure callbacks go through Answer, which stores the data, adds
 * the event and then runs OnAnswer. Text updates bypass it.
 */
using com.norlix.svaddiction.entity;

namespace AntiAddiction.Tests.Fakes;

/// <summary>Listens to every kind of request and records what arrived, in order.</summary>
internal sealed class ReplyRecorder : ISrvLoginListener, ISrvRegisterListener, ISrvCheckPayListener, ISrvMessageListener
{
    public List<string> Events { get; } = [];

    public LoginResponseData? Login { get; private set; }

    public RegisterResponseData? Register { get; private set; }

    public PayLimitResponseData? Payment { get; private set; }

    public Dictionary<string, string>? Texts { get; private set; }

    public string? Failure { get; private set; }

    public Action? OnAnswer { get; set; }

    /// <summary>
    /// An "update" does not count, since texts can come before the reply.
    /// </summary>
    public bool Answered => Events.Exists(e => e is "response" or "fail");

    public void onResponse(LoginResponseData result) => Answer(() => Login = result, "response");

    public void onResponse(RegisterResponseData result) => Answer(() => Register = result, "response");

    public void onResponse(PayLimitResponseData result) => Answer(() => Payment = result, "response");

    public void onFail(string msg) => Answer(() => Failure = msg, "fail");

    public void onUpdate(Dictionary<string, string> map)
    {
        Texts = map;
        Events.Add("update");
    }

    private void Answer(Action keep, string kind)
    {
        // The data is stored first, so OnAnswer already sees it.
        keep();
        Events.Add(kind);
        OnAnswer?.Invoke();
    }
}
