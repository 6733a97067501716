/*
 * Checks that each listed transport fault ends a request as one network error with a readable
 * message. A scripted transport stands in for the network and a fake clock for real time, so
 * nothing is sent and time-outs pass quickly. Run steps the player until the request is done and
 * counts its completions.
 */
using Engine.Net;
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests.Net;

public sealed class HttpServiceTests
{
    private sealed class ScriptedTransport(Func<HttpRequestSpec, CancellationToken, Task<HttpResult>> send) : IHttpTransport
    {
        public Task<HttpResult> SendAsync(HttpRequestSpec request, CancellationToken cancellation) => send(request, cancellation);
    }

    private static (HttpResult Result, int Completions) Run(Func<HttpRequestSpec, CancellationToken, Task<HttpResult>> send, TimeSpan? timeout = null)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        using var player = TestPlayer.Create(new ScriptedTransport(send), clock);
        var op = player.Http.Get("http://127.0.0.1:9/x", timeout: timeout);
        var completions = 0;
        op.Completed += _ => completions++;
        // Each round moves the fake clock 20 ms, so the 200 ms time-out is reached after ten. The
        // short real sleep lets work on other threads go on.
        for (var i = 0; i < 500 && !op.IsDone; i++)
        {
            player.Step(TestPlayer.Frame);
            clock.Advance(TimeSpan.FromMilliseconds(20));
            Thread.Sleep(2);
        }

        // One more frame gives a second completion the chance to show up in the count.
        player.Step(TestPlayer.Frame);
        return (op.Result!, completions);
    }

    /// <summary>
    /// The first fault throws before there is a task, the second inside the task. The third task
    /// never ends, so only the clock can finish it.
    /// </summary>
    public static TheoryData<string, Func<HttpRequestSpec, CancellationToken, Task<HttpResult>>, string> Faults => new()
    {
        { "throws an exception of no listed type", static (_, _) => throw new NotSupportedException("odd transport"), "odd transport" },
        { "fails its task the same way", static (_, _) => Task.FromException<HttpResult>(new FormatException("bad header")), "bad header" },
        { "ignores its time-out", static (_, _) => new TaskCompletionSource<HttpResult>().Task, "Request timeout" },
        { "answers with a body over the cap", static (_, _) => Task.FromResult(new HttpResult(false, 200, null, new byte[HttpService.MaxReplyBytes + 1])), "Reply too large" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_request_completes_exactly_once_as_a_failure_whatever_the_transport_does(string what, Func<HttpRequestSpec, CancellationToken, Task<HttpResult>> send, string error)
    {
        var (result, completions) = Run(send, TimeSpan.FromMilliseconds(200));

        Assert.True(result.IsNetworkError, what);
        Assert.Equal(error, result.Error);
        Assert.Equal(1, completions);
    }
}
