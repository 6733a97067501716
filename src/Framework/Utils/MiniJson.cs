using System.Text.Json;

namespace com.norlix.stelvane;

/// <summary>
/// Plain JSON values: objects as text-keyed dictionaries, arrays as lists, whole numbers as long,
/// other numbers as double, texts, booleans and null.
/// </summary>
public static class MiniJson
{
    private static readonly JsonSerializerOptions WriteOptions = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The plain value of a JSON text; null when the text is null or not JSON.</summary>
    public static object? JsonDecode(string? json)
    {
        if (json is null)
        {
            return null;
        }

        try
        {
            using var doc = JsonDocument.Parse(json);
            return ToPlain(doc.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string JsonEncode(object? obj) => JsonSerializer.Serialize(obj, obj?.GetType() ?? typeof(object), WriteOptions);

    private static object? ToPlain(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Object => e.EnumerateObject().Aggregate(
            new Dictionary<string, object?>(),
            (map, p) =>
            {
                map[p.Name] = ToPlain(p.Value);
                return map;
            }),
        JsonValueKind.Array => e.EnumerateArray().Select(ToPlain).ToList(),
        JsonValueKind.String => e.GetString(),
        JsonValueKind.Number => e.TryGetInt64(out var whole) ? whole : (object)e.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };
}
