using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace AntiAddiction.Tests.Fakes;

/// <summary>
/// A loopback stand-in for the minor-protection service on a free port. Each request is recorded;
/// <see cref="Reply"/> picks the status and body, or null to leave the request unanswered.
/// </summary>
internal sealed class FakeProtectionService : IDisposable
{
    private readonly HttpListener _listener;

    public FakeProtectionService()
    {
        for (var attempt = 0; ; attempt++)
        {
            Port = FreePort();
            _listener = new HttpListener();
            _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
            try
            {
                _listener.Start();
                break;
            }
            catch (HttpListenerException) when (attempt < 5)
            {
                _listener.Close();
            }
        }

        _ = Task.Run(ServeAsync);
    }

    public record Received(string Method, string Path, string? ContentType, string Body);

    public int Port { get; }

    /// <summary>The base address to configure as the service host.</summary>
    public string BaseAddress => $"http://127.0.0.1:{Port}";

    public Func<Received, (int Status, string Body)?> Reply { get; set; } = _ => (200, "");

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>The Base64 body the service sends for a JSON reply.</summary>
    public static string Encode(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var received = new Received(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.ContentType, await reader.ReadToEndAsync());
            Requests.Enqueue(received);
            if (Reply(received) is not { } reply)
            {
                continue; // left hanging until the client gives up
            }

            var bytes = Encoding.UTF8.GetBytes(reply.Body);
            context.Response.StatusCode = reply.Status;
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        _listener.Abort();
    }
}
