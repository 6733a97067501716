using Engine.Net;

namespace AntiAddiction.Tests.Fakes;

/// <summary>The real HTTP client, counting the requests still in flight so a test knows when all were answered.</summary>
internal sealed class CountingTransport : IHttpTransport, IDisposable
{
    private readonly HttpClientTransport _inner = new();
    private int _pending;

    public int Pending => Volatile.Read(ref _pending);

    public async Task<HttpResult> SendAsync(HttpRequestSpec request, CancellationToken cancellation)
    {
        Interlocked.Increment(ref _pending);
        try
        {
            return await _inner.SendAsync(request, cancellation).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref _pending);
        }
    }

    public void Dispose() => _inner.Dispose();
}
