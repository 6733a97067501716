using System.Globalization;
using System.Text;
using System.Text.Json;

namespace com.norlix.svaddiction.utils;

/// <summary>
/// The JSON the kit writes by hand (so that its layout and its raw non-ASCII text are exact) and
/// the typed, forgiving getters it reads replies and records with.
/// </summary>
internal static class KitJson
{
    /// <summary>Appends <paramref name="text"/> as a JSON string; only quote, backslash and control characters are escaped.</summary>
    public static void AppendString(StringBuilder sb, string? text)
    {
        sb.Append('"');
        foreach (var c in text ?? "")
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                case '\b': sb.Append("\\b"); break;
                case '\f': sb.Append("\\f"); break;
                case < ' ': sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture)); break;
                default: sb.Append(c); break;
            }
        }

        sb.Append('"');
    }

    /// <summary>The layout of requests and user records: <c>{"a": 1,"b": "x"}</c> (a blank after each colon, none after commas).</summary>
    public static string SpacedObject(IEnumerable<(string Name, Action<StringBuilder> AppendValue)> fields)
    {
        var sb = new StringBuilder("{");
        foreach (var (name, appendValue) in fields)
        {
            if (sb.Length > 1)
            {
                sb.Append(',');
            }

            AppendString(sb, name);
            sb.Append(": ");
            appendValue(sb);
        }

        return sb.Append('}').ToString();
    }

    /// <summary>Parses a text that must hold one JSON object; throws <see cref="JsonException"/> otherwise.</summary>
    public static JsonElement ParseObject(string text)
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"Expected a JSON object, found {doc.RootElement.ValueKind}.");
        }

        return doc.RootElement.Clone();
    }

    /// <summary>True only for the JSON literal true.</summary>
    public static bool Bool(JsonElement obj, string name)
        => obj.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.True;

    /// <summary>A 32-bit JSON number, else 0.</summary>
    public static int Int(JsonElement obj, string name)
        => obj.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : 0;

    /// <summary>A 64-bit JSON number, else 0.</summary>
    public static long Long(JsonElement obj, string name)
        => obj.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out var n) ? n : 0;

    /// <summary>A JSON string, else none.</summary>
    public static string? String(JsonElement obj, string name)
        => obj.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>Reads one record from a text that must hold a JSON object; logs the failure (never the text) and gives none.</summary>
    public static T? ReadRecord<T>(string? text, string what, Func<JsonElement, T?> read) where T : class
    {
        try
        {
            return read(ParseObject(text ?? throw new JsonException("No text.")));
        }
        catch (JsonException e)
        {
            Engine.Diagnostics.Log.Error($"[AntiAddictionKit] {what} could not be read: {Describe(e)}");
            return null;
        }
    }

    /// <summary>
    /// What a log line may say about a failed read: the kind of failure and where, never the
    /// message, which can quote the text that held names, identity numbers or tokens.
    /// </summary>
    public static string Describe(Exception e) => e is JsonException { LineNumber: { } line, BytePositionInLine: { } column }
        ? $"{e.GetType().Name} at line {line + 1}, byte {column + 1}"
        : e.GetType().Name;
}
