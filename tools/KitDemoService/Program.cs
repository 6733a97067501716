using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using KitDemoService;

// A stand-in for the minor-protection service on this machine only, so the kit can be tried:
//   dotnet run --project tools/KitDemoService -- [--port 8931] [--now 2026-03-06T10:00:00+08:00]
// --now pins the service's clock (its play window and ages follow it); otherwise the machine's clock counts.
var port = 8931;
DateTimeOffset? pinned = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--port" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p is > 0 and < 65536:
            port = p;
            i++;
            break;
        case "--now" when i + 1 < args.Length && DateTimeOffset.TryParse(args[i + 1], CultureInfo.InvariantCulture, DateTimeStyles.None, out var at):
            pinned = at;
            i++;
            break;
        default:
            Console.Error.WriteLine("usage: KitDemoService [--port N] [--now ISO-8601 time with offset]");
            return 64;
    }
}

var replies = new DemoReplies(() => pinned ?? DateTimeOffset.UtcNow);
using var listener = new HttpListener();
listener.Prefixes.Add($"http://127.0.0.1:{port.ToString(CultureInfo.InvariantCulture)}/");
listener.Start();
// Its people are listed in README.md; like the kit, it never writes a name, number or token to its output.
Console.WriteLine($"kit demo service on http://127.0.0.1:{port.ToString(CultureInfo.InvariantCulture)}/api/fcm/ with {DemoIdentity.All.Length} demo identities");

Console.CancelKeyPress += (_, e) =>
{
    e.Cancel = true;
    listener.Stop();
};

while (listener.IsListening)
{
    HttpListenerContext context;
    try
    {
        context = await listener.GetContextAsync();
    }
    catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
    {
        break;
    }

    using (context.Response)
    {
        var (status, body, summary) = Handle(context.Request);
        Console.WriteLine(summary);
        var bytes = Encoding.UTF8.GetBytes(body);
        context.Response.StatusCode = status;
        context.Response.ContentType = "text/plain; charset=utf-8";
        context.Response.ContentLength64 = bytes.Length;
        await context.Response.OutputStream.WriteAsync(bytes);
    }
}

return 0;

// One request: the form field "params" holds the Base64 of the JSON request; the reply is the Base64 of the JSON answer.
(int Status, string Body, string Summary) Handle(HttpListenerRequest request)
{
    if (request.HttpMethod != "POST" || request.Url?.AbsolutePath != "/api/fcm/")
    {
        return (404, "", $"{request.HttpMethod} {request.Url?.AbsolutePath}: not found");
    }

    using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
    var form = reader.ReadToEnd();
    try
    {
        var field = form.Split('&').Select(pair => pair.Split('=', 2)).FirstOrDefault(kv => kv[0] == "params");
        var json = Encoding.UTF8.GetString(Convert.FromBase64String(Uri.UnescapeDataString(field?.ElementAtOrDefault(1) ?? "")));
        var decoded = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("not an object");
        var (reply, summary) = replies.Answer(decoded);
        return (200, Convert.ToBase64String(Encoding.UTF8.GetBytes(reply.ToJsonString())), summary);
    }
    catch (Exception e) when (e is FormatException or JsonException)
    {
        return (400, "", "a request that could not be read");
    }
}
