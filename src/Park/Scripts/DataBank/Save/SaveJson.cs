using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Park.Scripts.DataBank;

/// <summary>
/// The JSON form of stored objects: public instance fields by name, in declaration order, without
/// whitespace; properties never take part. Fields marked [JsonIgnore] are working values.
/// Keys the record does not know are skipped and keys it lacks keep their fresh values, so saves of
/// older and newer builds load.
/// </summary>
public static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsInDeclarationOrder } },
    };

    public static byte[] ToUtf8(object obj) => JsonSerializer.SerializeToUtf8Bytes(obj, obj.GetType(), Options);

    public static string ToText(object obj) => JsonSerializer.Serialize(obj, obj.GetType(), Options);

    /// <summary>Parses UTF-8 JSON into a new T; anything that is not such an object fails with <see cref="JsonException"/>.</summary>
    public static T FromUtf8<T>(ReadOnlySpan<byte> utf8) where T : class
        => JsonSerializer.Deserialize<T>(utf8, Options) ?? throw new JsonException($"The data is not a {typeof(T).Name}.");

    /// <summary>Whether the UTF-8 JSON is an object without members ("{}"), that is, holds nothing to load.</summary>
    public static bool IsEmptyObject(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        try
        {
            return reader.Read() && reader.TokenType == JsonTokenType.StartObject && reader.Read() && reader.TokenType == JsonTokenType.EndObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void FieldsInDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var fields = info.Properties
            .Where(p => p.AttributeProvider is FieldInfo)
            .OrderBy(p => ((FieldInfo)p.AttributeProvider!).MetadataToken)
            .ToList();
        info.Properties.Clear();
        foreach (var field in fields)
        {
            info.Properties.Add(field);
        }
    }
}
