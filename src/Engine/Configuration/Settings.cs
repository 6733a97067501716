using System.Collections;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Configuration;

/// <summary>
/// Every address, key, link and folder the game treats as a setting. Values come from one JSON file
/// (an object of string values), then from environment variables (the identity's prefix + the key
/// upper-cased, dots as underscores), and otherwise from the default the caller passes in code.
/// </summary>
public sealed class Settings
{
    // A few dozen short strings; a file near this size is not a settings file.
    private const long MaxFileBytes = 1024 * 1024;

    private readonly Dictionary<string, string> _values;

    public Settings(IReadOnlyDictionary<string, string>? values = null, AppIdentity? identity = null)
    {
        _values = new Dictionary<string, string>(values ?? new Dictionary<string, string>(), StringComparer.Ordinal);
        Identity = identity ?? AppIdentity.Unnamed;
    }

    /// <summary>The program these settings belong to: its folders and environment prefix.</summary>
    public AppIdentity Identity { get; }

    /// <summary>Reads the identity's settings file (if any) and the environment.</summary>
    public static Settings Load(AppIdentity identity, string? path = null, IDictionary? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariables();
        path ??= environment[identity.EnvironmentPrefix + "SETTINGS"] as string ?? DefaultFilePath(identity, environment);
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (File.Exists(path) || Directory.Exists(path))
        {
            try
            {
                using var doc = JsonDocument.Parse(Storage.CappedFile.ReadAllText(path, MaxFileBytes));
                foreach (var p in doc.RootElement.EnumerateObject())
                {
                    values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
                }
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or InvalidDataException)
            {
                Log.Error($"The settings file {path} could not be read ({e.Message}); defaults are used.");
            }
        }

        foreach (DictionaryEntry entry in environment)
        {
            if (entry.Key is string name && name.StartsWith(identity.EnvironmentPrefix, StringComparison.Ordinal) && entry.Value is string v)
            {
                values["env:" + name] = v;
            }
        }

        return new Settings(values, identity);
    }

    private static string DefaultFilePath(AppIdentity identity, IDictionary env)
        => Path.Combine(XdgHome(env["XDG_CONFIG_HOME"] as string, ".config"), identity.FolderName, "settings.json");

    // An XDG base folder: the variable when it names an absolute path (the XDG base directory rules ignore a
    // relative one), else its default under the home folder.
    private static string XdgHome(string? variable, params string[] fallback)
        => !string.IsNullOrEmpty(variable) && Path.IsPathRooted(variable)
            ? variable
            : Path.Combine([Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), .. fallback]);

    /// <summary>The environment variable that overrides <paramref name="key"/>.</summary>
    public string EnvironmentName(string key) => Identity.EnvironmentPrefix + key.ToUpperInvariant().Replace('.', '_');

    /// <summary>A copy with one value set; for tests and for the program's command line.</summary>
    public Settings With(string key, string value)
    {
        var copy = new Dictionary<string, string>(_values, StringComparer.Ordinal) { [key] = value };
        copy.Remove("env:" + EnvironmentName(key));
        return new Settings(copy, Identity);
    }

    public string? Find(string key)
    {
        if (_values.TryGetValue("env:" + EnvironmentName(key), out var fromEnv))
        {
            return fromEnv;
        }

        return _values.TryGetValue(key, out var v) ? v : null;
    }

    public string Get(string key, string defaultValue) => Find(key) ?? defaultValue;

    public int GetInt(string key, int defaultValue)
        => int.TryParse(Find(key), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public bool GetBool(string key, bool defaultValue)
        => Find(key) switch
        {
            null => defaultValue,
            var s when s.Equals("true", StringComparison.OrdinalIgnoreCase) || s == "1" => true,
            var s when s.Equals("false", StringComparison.OrdinalIgnoreCase) || s == "0" => false,
            _ => defaultValue,
        };

    /// <summary>The per-user persistent data folder (XDG data home unless the "dataFolder" setting says otherwise).</summary>
    public string DataFolder => Folder("dataFolder", "XDG_DATA_HOME", ".local", "share");

    /// <summary>The per-user state folder, where the log files go (XDG state home unless the "logFolder" setting says otherwise).</summary>
    public string LogFolder => Folder("logFolder", "XDG_STATE_HOME", ".local", "state");

    private string Folder(string key, string variable, params string[] fallback)
    {
        var configured = Find(key);
        return !string.IsNullOrEmpty(configured)
            ? configured
            : Path.Combine(XdgHome(Environment.GetEnvironmentVariable(variable), fallback), Identity.FolderName);
    }

    /// <summary>The program's read-only assets (texts, word list, game config).</summary>
    public string AssetsFolder => Get("assetsFolder", Path.Combine(AppContext.BaseDirectory, "assets"));

    public bool DeveloperMode => GetBool("developerMode", false);

    /// <summary>The folder that holds the cloud saved games ("cloudSave.folder"; a "CloudSave" folder in the data folder by default).</summary>
    public string CloudSaveFolder => Get("cloudSave.folder", Path.Combine(DataFolder, "CloudSave"));
}
