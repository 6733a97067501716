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

    private readonly MainThreadQueue _mainThread;
    private readonly TimeProvider _clock;

    internal HttpService(MainThreadQueue mainThread, IHttpTransport transport, TimeProvider clock)
    {
        _mainThread = mainThread;
        Transport = transport;
        _clock = clock;
    }

    public IHttpTransport Transport { get; set; }

    public HttpOperation Get(string url, IReadOnlyList<KeyValuePair<string, string>>? headers = null, TimeSpan? timeout = null, TimeSpan? connectTimeout = null)
        => Send("GET", url, headers, null, timeout, connectTimeout);

    public HttpOperation PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> form, IReadOnlyList<KeyValuePair<string, string>>? headers = null, TimeSpan? timeout = null, TimeSpan? connectTimeout = null)
        => Send("POST", url, headers, form, timeout, connectTimeout);

    private HttpOperation Send(string method, string url, IReadOnlyList<KeyValuePair<string, string>>? headers, IReadOnlyList<KeyValuePair<string, string>>? form, TimeSpan? timeout, TimeSpan? connectTimeout)
    {
        var parsed = Uri.TryCreate(url, UriKind.Absolute, out var uri);
        var spec = new HttpRequestSpec(method, uri ?? new Uri("about:blank"), headers ?? Array.Empty<KeyValuePair<string, string>>(), form, timeout ?? DefaultTimeout, connectTimeout);
        var op = new HttpOperation(spec);
        if (!parsed || !UrlPolicy.IsAllowed(uri!))
        {
            Log.Warning($"Request refused: only https, or http to this machine, is allowed ({uri?.Scheme ?? "bad address"}).");
            _mainThread.Post(() => op.Complete(HttpResult.NetworkFailure("Address not allowed")));
            return op;
        }

        _ = RunAsync(op);
        return op;
    }

    private async Task RunAsync(HttpOperation op)
    {
        HttpResult result;
        // The time-out runs on the player's clock: real time, so it also ends while the game is paused.
        using var timeout = new CancellationTokenSource(op.Request.Timeout, _clock);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, op.AbortToken);
        try
        {
            result = await Transport.SendAsync(op.Request, linked.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            result = HttpResult.NetworkFailure(op.AbortToken.IsCancellationRequested ? "Request aborted" : "Request timeout");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or System.Net.Sockets.SocketException or InvalidOperationException or UnauthorizedAccessException)
        {
            result = HttpResult.NetworkFailure(e.Message);
        }

        _mainThread.Post(() => op.Complete(result));
    }
}
