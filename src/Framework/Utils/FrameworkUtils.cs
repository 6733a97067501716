using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Storage;

namespace com.norlix.stelvane;

/// <summary>The framework's JSON mapping of plain records (public fields, then public properties) and its user id.</summary>
public static class FrameworkUtils
{
    private const char ByteOrderMark = '\uFEFF';
    private const string UserIdKey = "player-uuid";

    private static readonly JsonSerializerOptions Compact = CreateOptions(indented: false);
    private static readonly JsonSerializerOptions Indented = CreateOptions(indented: true);

    /// <summary>Maps JSON onto a new T by public member names; null for the literal null. Mapper errors reach the caller.</summary>
    public static T? JsonDeserialize<T>(string json) where T : class
        => JsonSerializer.Deserialize<T>(json.Trim(ByteOrderMark), Compact);

    public static string JsonSerialize(object inputClass, bool isIntend)
        => JsonSerializer.Serialize(inputClass, inputClass.GetType(), isIntend ? Indented : Compact);

    public static string JsonSerializeWithBase64(object inputClass)
    {
        try
        {
            return Convert.ToBase64String(new UTF8Encoding(false).GetBytes(JsonSerialize(inputClass, false)));
        }
        catch (Exception)
        {
            return string.Empty;
        }
    }

    public static T? JsonDeserializeWithBase64<T>(string b) where T : class
    {
        try
        {
            var json = Encoding.UTF8.GetString(Convert.FromBase64String(b.Trim(ByteOrderMark)));
            return JsonDeserialize<T>(json);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>A random id kept for good in the engine's preference store, with the platform as prefix.</summary>
    public static string GetRandomUserId()
    {
        var prefix = Application.Platform switch
        {
            RuntimePlatform.IPhone => "ios",
            RuntimePlatform.Android => "android",
            _ => "player",
        };
        var stored = Prefs.GetString(UserIdKey, string.Empty);
        if (!string.IsNullOrEmpty(stored))
        {
            // The id stays with the player for good, so it is personal data: a debug line at most.
            Log.Debug(stored);
            return stored;
        }

        var id = prefix + Guid.NewGuid().ToString("N");
        Prefs.SetString(UserIdKey, id);
        Prefs.Save();
        return id;
    }

    private static JsonSerializerOptions CreateOptions(bool indented) => new()
    {
        IncludeFields = true,
        WriteIndented = indented,
        PropertyNameCaseInsensitive = true,

        // Texts go to files and to the native side, never into a page, so they stay unescaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

        // A stored NaN must not make every later write of a record fail.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };
}
