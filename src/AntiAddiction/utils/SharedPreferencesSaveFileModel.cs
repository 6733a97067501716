namespace com.norlix.svaddiction.utils;

/// <summary>
/// Everything the kit store holds: one array per value type. Writes and key tests match keys
/// exactly; reads match them ignoring case and take the first item that fits.
/// </summary>
public sealed partial class SharedPreferencesSaveFileModel
{
    public List<StringItem> StringData = [];
    public List<IntItem> IntData = [];
    public List<FloatItem> FloatData = [];
    public List<BoolItem> BoolData = [];

    /// <summary>The value under <paramref name="key"/> in the array chosen by the default's type (none or a string: strings).</summary>
    public object? GetValueFromKey(string key, object? defaultValue) => defaultValue switch
    {
        null or string => FirstIgnoringCase(StringData, key) is { } s ? s.Value : defaultValue,
        int => FirstIgnoringCase(IntData, key) is { } i ? i.Value : defaultValue,
        float => FirstIgnoringCase(FloatData, key) is { } f ? f.Value : defaultValue,
        bool => FirstIgnoringCase(BoolData, key) is { } b ? b.Value : defaultValue,
        _ => defaultValue,
    };

    public bool HasKey(string key)
        => HasExact(StringData, key) || HasExact(IntData, key) || HasExact(FloatData, key) || HasExact(BoolData, key);

    /// <summary>Whether the array of <paramref name="value"/>'s type holds <paramref name="key"/> exactly; false for no value.</summary>
    public bool HasKeyFromObject(string key, object? value) => value switch
    {
        string => HasExact(StringData, key),
        int => HasExact(IntData, key),
        float => HasExact(FloatData, key),
        bool => HasExact(BoolData, key),
        _ => false,
    };

    public void UpdateOrAddData(string key, object? value)
    {
        if (HasKeyFromObject(key, value))
        {
            SetValueForExistingKey(key, value);
        }
        else
        {
            SetValueForNewKey(key, value);
        }
    }

    public void SetValueForExistingKey(string key, object? value)
    {
        switch (value)
        {
            case string s:
                StringData.ForEach(item => item.Value = item.Key == key ? s : item.Value);
                break;
            case int i:
                IntData.ForEach(item => item.Value = item.Key == key ? i : item.Value);
                break;
            case float f:
                FloatData.ForEach(item => item.Value = item.Key == key ? f : item.Value);
                break;
            case bool b:
                BoolData.ForEach(item => item.Value = item.Key == key ? b : item.Value);
                break;
        }
    }

    /// <summary>Appends an item; no value appends a string item without one.</summary>
    public void SetValueForNewKey(string key, object? value)
    {
        switch (value)
        {
            case null:
                StringData.Add(new StringItem { Key = key });
                break;
            case string s:
                StringData.Add(new StringItem { Key = key, Value = s });
                break;
            case int i:
                IntData.Add(new IntItem { Key = key, Value = i });
                break;
            case float f:
                FloatData.Add(new FloatItem { Key = key, Value = f });
                break;
            case bool b:
                BoolData.Add(new BoolItem { Key = key, Value = b });
                break;
            default:
                throw new ArgumentException($"The store cannot hold a {value.GetType().Name}.", nameof(value));
        }
    }

    public void DeleteKey(string key)
    {
        DeleteString(key);
        DeleteInt(key);
        DeleteFloat(key);
        DeleteBool(key);
    }

    public void DeleteString(string key) => StringData.RemoveAll(item => item.Key == key);

    public void DeleteInt(string key) => IntData.RemoveAll(item => item.Key == key);

    public void DeleteFloat(string key) => FloatData.RemoveAll(item => item.Key == key);

    public void DeleteBool(string key) => BoolData.RemoveAll(item => item.Key == key);

    /// <summary>Every key: strings, then bools, floats and integers, each in array order.</summary>
    public List<string> Keys()
        => [.. StringData.Select(i => i.Key), .. BoolData.Select(i => i.Key), .. FloatData.Select(i => i.Key), .. IntData.Select(i => i.Key)];

    internal static bool HasExact<T>(List<T> items, string key) where T : IDataItem
        => items.Exists(item => item.GetKey() == key);

    private static T? FirstIgnoringCase<T>(List<T> items, string key) where T : class, IDataItem
        => items.Find(item => string.Equals(item.GetKey(), key, StringComparison.OrdinalIgnoreCase));
}
