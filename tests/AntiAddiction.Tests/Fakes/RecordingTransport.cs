using Engine.Net;

namespace AntiAddiction.Tests.Fakes;

/// <summary>A transport that only counts what reaches it.</summary>
internal sealed class RecordingTransport : IHttpTransport
{
    public int Sent { get; private set; }

    public Task<HttpResult> SendAsync(HttpRequestSpec request, CancellationToken cancellation)
    {
        Sent++;
        return Task.FromResult(new HttpResult(false, 200, null, []));
    }
}
