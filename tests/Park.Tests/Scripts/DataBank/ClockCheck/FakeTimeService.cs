/*
 * Runs a small HTTP server on the loopback address for tests of the clock check. The constructor
 * finds a free port, starts the listener and leaves ServeAsync running on a pool thread. That loop
 * takes one request at a time, records it in Requests, asks Answer for a reply and sends it. Tests
 * should set Answer before the request is made, and Dispose ends the loop by closing the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Park.Tests.Scripts.DataBank.ClockCheck;

/// <summary>A web time service on 127.0.0.1 with a free port; each request is answered by <see cref="Answer"/>.</summary>
internal sealed class FakeTimeService : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();

    public FakeTimeService()
    {
        // An HttpListener prefix needs a concrete port, so a throwaway TcpListener on port 0 lets
        // the system choose one. The number must be read before Stop.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        // HttpListener rejects a prefix that does not end in a slash.
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }

    public string Host => "127.0.0.1:" + Port;

    /// <summary>Status and body for a request; a null answer never replies.</summary>
    public Func<HttpListenerRequest, (int Status, string Body)?> Answer { get; set; } = _ => (200, "{}");

    public List<(string Path, string? ContentType)> Requests { get; } = new();

    /// <summary>
    /// Doubled braces are literal ones, so Reply(5) gives {"id":"t","it":"x","st":5}.
    /// </summary>
    public static string Reply(long st) => $"{{\"id\":\"t\",\"it\":\"x\",\"st\":{st}}}";

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Closing the listener makes the pending GetContextAsync throw, which is the
                // normal way out of this loop.
                return;
            }

            // Recorded before the reply goes out, so a test that has received its answer also
            // finds the request here. The lock is needed because the loop runs on a pool thread.
            lock (Requests)
            {
                Requests.Add((context.Request.Url!.AbsolutePath, context.Request.Headers["Content-Type"]));
            }

            if (Answer(context.Request) is not { } answer)
            {
                // The response stays open and unsent, so the client keeps waiting until it gives
                // up.
                continue;
            }

            var body = Encoding.UTF8.GetBytes(answer.Body);
            context.Response.StatusCode = answer.Status;
            await context.Response.OutputStream.WriteAsync(body).ConfigureAwait(false);
            // Completes the response; without it the client could go on waiting for the end of the
            // body.
            context.Response.Close();
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }
}
