using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.norlix.svaddiction.utils;

public sealed partial class SharedPreferencesSaveFileModel
{
    private static readonly JsonSerializerOptions ReadOptions = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>The compact JSON of the store: the four arrays in order, items as {"Key":..,"Value":..}.</summary>
    public string ToJson()
    {
        var sb = new StringBuilder("{\"StringData\":");
        AppendItems(sb, StringData, (b, item) => KitJson.AppendString(b, item.Value ?? ""));
        sb.Append(",\"IntData\":");
        AppendItems(sb, IntData, (b, item) => b.Append(item.Value.ToString(CultureInfo.InvariantCulture)));
        sb.Append(",\"FloatData\":");
        AppendItems(sb, FloatData, (b, item) => AppendFloat(b, item.Value));
        sb.Append(",\"BoolData\":");
        AppendItems(sb, BoolData, (b, item) => b.Append(item.Value ? "true" : "false"));
        return sb.Append('}').ToString();
    }

    /// <summary>Reads the store's JSON; missing arrays are empty. Throws <see cref="JsonException"/> for anything else.</summary>
    public static SharedPreferencesSaveFileModel FromJson(string json)
    {
        var model = JsonSerializer.Deserialize<SharedPreferencesSaveFileModel>(json, ReadOptions)
            ?? throw new JsonException("The store holds no model.");
        model.StringData = Clean(model.StringData);
        model.IntData = Clean(model.IntData);
        model.FloatData = Clean(model.FloatData);
        model.BoolData = Clean(model.BoolData);
        foreach (var item in model.StringData)
        {
            item.Value ??= "";
        }

        return model;
    }

    private static List<T> Clean<T>(List<T>? items) where T : class, IDataItem
    {
        items ??= [];
        items.RemoveAll(item => item is null);
        return items;
    }

    private static void AppendItems<T>(StringBuilder sb, List<T> items, Action<StringBuilder, T> appendValue) where T : IDataItem
    {
        sb.Append('[');
        for (var i = 0; i < items.Count; i++)
        {
            if (i > 0)
            {
                sb.Append(',');
            }

            sb.Append("{\"Key\":");
            KitJson.AppendString(sb, items[i].GetKey());
            sb.Append(",\"Value\":");
            appendValue(sb, items[i]);
            sb.Append('}');
        }

        sb.Append(']');
    }

    // JSON has no NaN or infinities; writing them bare would make the whole file unreadable and reset
    // the store, so they are written as the named strings the reader accepts.
    private static void AppendFloat(StringBuilder sb, float value)
    {
        if (float.IsFinite(value))
        {
            sb.Append(value.ToString("R", CultureInfo.InvariantCulture));
        }
        else
        {
            KitJson.AppendString(sb, float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
        }
    }
}
