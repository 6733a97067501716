/*
 * Sends one request spec as an HTTP message and returns the status and the whole body as an
 * HttpResult. Clients are kept per connect time-out and shared by concurrent sends under a lock.
 * Connection failures and cancellation leave SendAsync as exceptions, which HttpService turns into
 * network failures.
 */
using System.Net;

namespace Engine.Net;

/// <summary>The real transport over <see cref="HttpClient"/>, with caching off and certificate checks on.</summary>
public sealed class HttpClientTransport : IHttpTransport, IDisposable
{
    /// <summary>
    /// The connect time-out belongs to the handler, which can't change after its first request, so
    /// each distinct value gets its own client and connection pool.
    /// </summary>
    private readonly Dictionary<TimeSpan, HttpClient> _clients = new();
    private readonly object _gate = new();

    public async Task<HttpResult> SendAsync(HttpRequestSpec request, CancellationToken cancellation)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        message.Headers.CacheControl = new System.Net.Http.Headers.CacheControlHeaderValue { NoCache = true, NoStore = true };
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                // Content headers such as Content-Type are refused by the request's own
                // collection; an empty body is made to carry them.
                message.Content ??= new ByteArrayContent(Array.Empty<byte>());
                message.Content.Headers.TryAddWithoutValidation(name, value);
            }
        }

        if (request.Form is not null)
        {
            message.Content = new FormUrlEncodedContent(request.Form);
        }

        // The client's own time-out is infinite, so only the caller's token limits the whole
        // exchange.
        using var response = await ClientFor(request.ConnectTimeout ?? TimeSpan.FromSeconds(15))
            .SendAsync(message, HttpCompletionOption.ResponseContentRead, cancellation).ConfigureAwait(false);
        var body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
        var status = (int)response.StatusCode;
        // A status outside 2xx is still an answer: 404 gives "HTTP/1.1 404 Not Found" with its
        // body kept.
        return new HttpResult(false, status, response.IsSuccessStatusCode ? null : $"HTTP/1.1 {status} {response.ReasonPhrase}", body);
    }

    private HttpClient ClientFor(TimeSpan connectTimeout)
    {
        lock (_gate)
        {
            if (!_clients.TryGetValue(connectTimeout, out var client))
            {
                var handler = new SocketsHttpHandler
                {
                    ConnectTimeout = connectTimeout,
                    AutomaticDecompression = DecompressionMethods.All,
                    UseCookies = false,
                };
                // A reply larger than the cap fails while it is read, before it is all in memory.
                client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = HttpService.MaxReplyBytes };
                _clients[connectTimeout] = client;
            }

            return client;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var c in _clients.Values)
            {
                c.Dispose();
            }

            _clients.Clear();
        }
    }
}
