using Engine.Diagnostics;
using Engine.Scheduling;

namespace Engine.Net;

/// <summary>
/// Starts requests through the transport and hands their results back on the main thread. Only https,
/// or http to a loopback host, is sent; anything else fails at once (still answered on a later frame).
/// </summary>
public sealed class HttpService
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    /// <summary>Largest reply body accepted; every reply the game expects is a few kilobytes.</summary>
    public const int MaxReplyBytes = 4 * 1024 * 1024;

    internal const string TooLarge = "Reply too large";

    private readonly MainThreadQueue _mainThread;
    private readonly TimeProvider _clock;
    private int _inFlight;

    internal HttpService(MainThreadQueue mainThread, IHttpTransport transport, TimeProvider clock)
    {
        _mainThread = mainThread;
        Transport = transport;
        _clock = clock;
    }

    public IHttpTransport Transport { get; set; }

    /// <summary>Requests sent whose result has not yet been handed to the main thread's callers.</summary>
    public int InFlight => _inFlight;

    public HttpOperation Get(string url, IReadOnlyList<KeyValuePair<string, string>>? headers = null, TimeSpan? timeout = null, TimeSpan? connectTimeout = null)
        => Send("GET", url, headers, null, timeout, connectTimeout);

    public HttpOperation PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> form, IReadOnlyList<KeyValuePair<string, string>>? headers = null, TimeSpan? timeout = null, TimeSpan? connectTimeout = null)
        => Send("POST", url, headers, form, timeout, connectTimeout);

    private HttpOperation Send(string method, string url, IReadOnlyList<KeyValuePair<string, string>>? headers, IReadOnlyList<KeyValuePair<string, string>>? form, TimeSpan? timeout, TimeSpan? connectTimeout)
    {
        var parsed = Uri.TryCreate(url, UriKind.Absolute, out var uri);
        var spec = new HttpRequestSpec(method, uri ?? new Uri("about:blank"), headers ?? Array.Empty<KeyValuePair<string, string>>(), form, timeout ?? DefaultTimeout, connectTimeout);
        var op = new HttpOperation(spec);
        _inFlight++;
        op.Completed += _ => _inFlight--;
        if (!parsed || !UrlPolicy.IsAllowed(uri!))
        {
            Log.Warning($"Request refused: only https, or http to this machine, is allowed ({uri?.Scheme ?? "bad address"}).");
            _mainThread.Post(() => op.Complete(HttpResult.NetworkFailure("Address not allowed")));
            return op;
        }

        RunAsync(op).ContinueWith(
            static (task, state) => Log.Exception(task.Exception!, "An HTTP request ended unobserved"),
            op,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return op;
    }

    // Every request completes exactly once, on the main thread, whatever the transport does: an answer
    // too large, a transport that ignores its time-out or one that throws anything become failures.
    private async Task RunAsync(HttpOperation op)
    {
        HttpResult result;
        try
        {
            // The time-out runs on the player's clock: real time, so it also ends while the game is paused.
            using var timeout = new CancellationTokenSource(op.Request.Timeout, _clock);
            using var linked = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, op.AbortToken);
            try
            {
                // The transport starts on a worker: the first request of a run builds the client and its
                // handler, tens of milliseconds that would fall into the frame that asked. The time-out
                // above is already running, from the moment of asking.
                result = await Task.Run(() => Transport.SendAsync(op.Request, linked.Token)).WaitAsync(linked.Token).ConfigureAwait(false);
                if (result.Body.Length > MaxReplyBytes)
                {
                    result = HttpResult.NetworkFailure(TooLarge);
                }
            }
            catch (OperationCanceledException)
            {
                result = HttpResult.NetworkFailure(op.AbortToken.IsCancellationRequested ? "Request aborted" : "Request timeout");
            }
        }
        catch (Exception e)
        {
            Log.Warning($"An HTTP request to {op.Request.Url.Host} failed: {e.GetType().Name}: {e.Message}");
            result = HttpResult.NetworkFailure(e.Message);
        }

        _mainThread.Post(() => op.Complete(result));
    }
}
