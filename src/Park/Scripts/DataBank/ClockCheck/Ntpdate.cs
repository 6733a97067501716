using System.Text.Json;

namespace Park.Scripts.DataBank;

/// <summary>The reply of the web time service; only <see cref="st"/>, the service's Unix seconds, is read.</summary>
public sealed class Ntpdate
{
    public string? id;
    public string? it;
    public int st;

    /// <summary>
    /// Reads a reply body. A JSON object without "st" gives st 0; anything that is not a JSON object,
    /// or an "st" that is not a whole number, gives null.
    /// </summary>
    public static Ntpdate? Parse(string body)
    {
        try
        {
            using var doc = JsonDocument.Parse(body);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var reply = new Ntpdate { id = TextOf(root, "id"), it = TextOf(root, "it") };
            if (root.TryGetProperty("st", out var st))
            {
                if (st.ValueKind != JsonValueKind.Number || !st.TryGetInt32(out reply.st))
                {
                    return null;
                }
            }

            return reply;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? TextOf(JsonElement root, string name)
        => root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
}
