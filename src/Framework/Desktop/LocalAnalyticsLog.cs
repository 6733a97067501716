/*
 * Turns each analytics call into a small dictionary whose "kind" entry tells the record types
 * apart, and passes it to Append, which stamps the time, serialises it and adds one line to the
 * log. The file is opened and closed again for each record, so the only state carried between
 * calls is the warning flag.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Diagnostics;
using Engine.Runtime;

namespace com.norlix.stelvane.Desktop;

/// <summary>
/// The desktop analytics service: every record becomes one JSON line appended to "analytics.log"
/// in the data folder; nothing leaves the machine. A log that cannot be written costs only a
/// warning (once) and the record; the game goes on.
/// </summary>
public sealed class LocalAnalyticsLog(Player player) : IAnalyticsSdk
{
    public const string FileName = "analytics.log";

    /// <summary>
    /// The relaxed encoder leaves Chinese text and signs such as &amp; readable; line breaks inside
    /// values are still escaped, so a record stays on one line.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Set by the first failed write and not reset, so later failures stay silent even if writes
    /// succeed in between.
    /// </summary>
    private bool _warned;

    public string FilePath => Path.Combine(player.Settings.DataFolder, FileName);

    public void SetExceptionReportEnabled(bool enabled) => Append(new() { ["kind"] = "exceptionReport", ["enabled"] = enabled });

    public void StartSession(string appId, string channelId)
        => Append(new() { ["kind"] = "session", ["appId"] = appId, ["channel"] = channelId });

    public void RegisterAnonymousAccount(string accountId, string accountName)
        => Append(new() { ["kind"] = "account", ["accountId"] = accountId, ["name"] = accountName });

    public void OnEvent(string eventId, string? label, IReadOnlyDictionary<string, object>? parameters)
        => Append(new() { ["kind"] = "event", ["event"] = eventId, ["label"] = label, ["params"] = parameters });

    public void OnPlaceOrder(AnalyticsOrder order, string accountId)
        => Append(new() { ["kind"] = "orderPlaced", ["accountId"] = accountId, ["order"] = order });

    public void OnOrderPaySucc(AnalyticsOrder order, string paymentType, string accountId)
        => Append(new() { ["kind"] = "orderPaid", ["accountId"] = accountId, ["paymentType"] = paymentType, ["order"] = order });

    private void Append(Dictionary<string, object?> record)
    {
        var line = new Dictionary<string, object?> { ["time"] = player.Clock.GetUtcNow().ToString("O", System.Globalization.CultureInfo.InvariantCulture) };
        foreach (var (key, value) in record)
        {
            // A record key named "time" would replace the stamp; none of the records built above
            // uses it.
            line[key] = value;
        }

        try
        {
            // Repeated before each write, so a folder deleted while the game runs is made again.
            Directory.CreateDirectory(player.Settings.DataFolder);
            // The record is serialised before the file is opened, so a value the serializer
            // refuses leaves no half-written line.
            File.AppendAllText(FilePath, JsonSerializer.Serialize(line, Options) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            if (!_warned)
            {
                _warned = true;
                Log.Warning($"[LocalAnalyticsLog]The analytics log {FilePath} cannot be written ({e.Message}); records are dropped.");
            }
        }
    }
}
