using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;

namespace AntiAddiction.Tests.Fakes;

/// <summary>
/// The loopback minor-protection service as the kit's flows meet it: each request is decoded and
/// recorded, and <see cref="Answer"/> gives the JSON reply (Base64-wrapped on the wire), or null to
/// answer with status 500.
/// </summary>
internal sealed class KitService : IDisposable
{
    private readonly FakeProtectionService _wire = new();

    public KitService() => _wire.Reply = Reply;

    public string BaseAddress => _wire.BaseAddress;

    public Func<JsonObject, string?> Answer { get; set; } = _ => null;

    public ConcurrentQueue<JsonObject> Requests { get; } = new();

    public int Count(string state) => Requests.Count(r => (string?)r["state"] == state);

    private (int Status, string Body)? Reply(FakeProtectionService.Received received)
    {
        var encoded = Uri.UnescapeDataString(received.Body["params=".Length..]);
        var request = (JsonObject)JsonNode.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(encoded)))!;
        Requests.Enqueue(request);
        return Answer(request) is { } json ? (200, FakeProtectionService.Encode(json)) : (500, "");
    }

    public void Dispose() => _wire.Dispose();
}
