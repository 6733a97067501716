using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Engine.Storage;

/// <summary>
/// The engine's small key-value store of strings, ints and floats, kept in one JSON file in the data
/// folder and written atomically on <see cref="Save"/> and at quit.
/// </summary>
public sealed class PrefsStore
{
    // A few settings and one small backup copy; anything near this size is not a file of this store.
    private const long MaxFileBytes = 4 * CappedFile.MiB;

    private readonly string _path;
    private readonly Dictionary<string, string> _values;
    private bool _dirty;

    public PrefsStore(string path)
    {
        _path = path;
        _values = ReadFile(path);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public int GetInt(string key, int defaultValue = 0)
        => _values.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => _values.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : defaultValue;

    public void SetString(string key, string value)
    {
        _values[key] = value ?? string.Empty;
        _dirty = true;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => _dirty |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _dirty = true;
    }

    /// <summary>
    /// Writes the store if anything changed. False when the write failed: the error is logged and the
    /// changes stay pending, so the next save tries again.
    /// </summary>
    public bool Save()
    {
        if (!_dirty)
        {
            return true;
        }

        try
        {
            AtomicFile.WriteAllText(_path, JsonSerializer.Serialize(_values));
            _dirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be written to {_path}: {e.Message}");
            return false;
        }
    }

    private static Dictionary<string, string> ReadFile(string path)
    {
        try
        {
            if (File.Exists(path) || Directory.Exists(path))
            {
                var values = JsonSerializer.Deserialize<Dictionary<string, string>>(CappedFile.ReadAllText(path, MaxFileBytes));
                if (values is not null)
                {
                    return new Dictionary<string, string>(values, StringComparer.Ordinal);
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"Preferences at {path} could not be read ({e.Message}); starting empty.");
        }

        return new Dictionary<string, string>(StringComparer.Ordinal);
    }
}

/// <summary>The running player's preference store, for game code.</summary>
public static class Prefs
{
    private static PrefsStore Store => Player.Current.Prefs;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Writes the store; false when the write failed and is left for the next save.</summary>
    public static bool Save() => Store.Save();
}
