namespace Engine.Net;

/// <summary>What to send: method, address, headers, an optional form body and time-outs on real time.</summary>
public sealed record HttpRequestSpec(
    string Method,
    Uri Url,
    IReadOnlyList<KeyValuePair<string, string>> Headers,
    IReadOnlyList<KeyValuePair<string, string>>? Form,
    TimeSpan Timeout,
    TimeSpan? ConnectTimeout = null);

/// <summary>
/// The outcome of a request. <see cref="IsNetworkError"/> covers refused, unreachable, timed out and
/// aborted; <see cref="IsHttpError"/> a status outside 2xx.
/// </summary>
public sealed record HttpResult(bool IsNetworkError, int StatusCode, string? Error, byte[] Body)
{
    public bool IsHttpError => !IsNetworkError && (StatusCode < 200 || StatusCode > 299);

    public bool Succeeded => !IsNetworkError && !IsHttpError;

    public string Text => System.Text.Encoding.UTF8.GetString(Body);

    public static HttpResult NetworkFailure(string error) => new(true, 0, error, Array.Empty<byte>());
}

/// <summary>Sends requests; replaced by a fake in tests.</summary>
public interface IHttpTransport
{
    Task<HttpResult> SendAsync(HttpRequestSpec request, CancellationToken cancellation);
}
