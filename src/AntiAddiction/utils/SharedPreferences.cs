namespace com.norlix.svaddiction.utils;

/// <summary>
/// The kit's own key-value store. The whole model is cached after the first read and written to
/// "aak.dat" after every change; reads never touch the file again.
/// </summary>
public static partial class SharedPreferences
{
    public const string SaveFileName = "aak.dat";
    public const bool ScrambleSaveData = true;
    public const bool AutoSaveData = true;
    public const string String_Empty = "";

    private static SharedPreferencesSaveFileModel? _latestData
    {
        get => KitState.Current.LatestData;
        set => KitState.Current.LatestData = value;
    }

    public static void SetString(string key, string? value) => AddDataToSaveFile(key, value);

    public static void SetInt(string key, int value) => AddDataToSaveFile(key, value);

    public static void SetFloat(string key, float value) => AddDataToSaveFile(key, value);

    public static void SetBool(string key, bool value) => AddDataToSaveFile(key, value);

    public static string? GetString(string key, string? defaultValue) => (string?)GetSaveFile().GetValueFromKey(key, defaultValue);

    public static int GetInt(string key, int defaultValue) => (int)GetSaveFile().GetValueFromKey(key, defaultValue)!;

    public static float GetFloat(string key, float defaultValue) => (float)GetSaveFile().GetValueFromKey(key, defaultValue)!;

    public static bool GetBool(string key, bool defaultValue) => (bool)GetSaveFile().GetValueFromKey(key, defaultValue)!;

    public static bool HasKey(string key) => GetSaveFile().HasKey(key);

    public static bool HasKeyForString(string key) => SharedPreferencesSaveFileModel.HasExact(GetSaveFile().StringData, key);

    public static bool HasKeyForInt(string key) => SharedPreferencesSaveFileModel.HasExact(GetSaveFile().IntData, key);

    public static bool HasKeyForFloat(string key) => SharedPreferencesSaveFileModel.HasExact(GetSaveFile().FloatData, key);

    public static bool HasKeyForBool(string key) => SharedPreferencesSaveFileModel.HasExact(GetSaveFile().BoolData, key);

    public static void DeleteKey(string key) => ChangeAndSave(m => m.DeleteKey(key));

    public static void DeleteString(string key) => ChangeAndSave(m => m.DeleteString(key));

    public static void DeleteInt(string key) => ChangeAndSave(m => m.DeleteInt(key));

    public static void DeleteFloat(string key) => ChangeAndSave(m => m.DeleteFloat(key));

    public static void DeleteBool(string key) => ChangeAndSave(m => m.DeleteBool(key));

    /// <summary>Every key: strings, then bools, floats and integers.</summary>
    public static List<string> Keys() => GetSaveFile().Keys();

    /// <summary>Empties the store on disk and in memory.</summary>
    public static void DeleteAll()
    {
        WriteToSaveFile(new SharedPreferencesSaveFileModel().ToJson());
        _latestData = new SharedPreferencesSaveFileModel();
    }

    public static void Save() => SaveSaveFile(false);

    /// <summary>Writes the cached model; the argument makes no difference.</summary>
    public static void SaveSaveFile(bool manualSave)
    {
        _ = manualSave;
        WriteToSaveFile(GetSaveFile().ToJson());
    }

    /// <summary>Replaces the file with the JSON <paramref name="data"/>; the next access reads it.</summary>
    public static void OverwriteLocalSaveFile(string data)
    {
        WriteToSaveFile(data);
        _latestData = null;
    }

    /// <summary>
    /// The cached model, read from the file on first use; a file in the wrong format resets the store.
    /// A file that cannot be read at all (a file-system error) is left as it is: the store then starts
    /// empty in memory and refuses to write over that file for the rest of the run. Reads never throw.
    /// </summary>
    public static SharedPreferencesSaveFileModel GetSaveFile()
    {
        try
        {
            CheckSaveFileExists();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Reading below meets the same trouble and reports it; a cached model still serves.
        }

        return _latestData ??= ReadModel();
    }

    private static SharedPreferencesSaveFileModel ReadModel()
    {
        try
        {
            return SharedPreferencesSaveFileModel.FromJson(DataScrambler(ReadStoreText()));
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidDataException)
        {
            Engine.Diagnostics.Log.Error("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : " + KitJson.Describe(e));
            return Reset();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KitState.Current.StoreUnreadable = true;
            Engine.Diagnostics.Log.Error($"[AntiAddictionKit] The kit store could not be read ({e.GetType().Name}: {e.Message}); it is left as it is and not written over in this run.");
            return new SharedPreferencesSaveFileModel();
        }
    }

    private static SharedPreferencesSaveFileModel Reset()
    {
        try
        {
            WriteToSaveFile(new SharedPreferencesSaveFileModel().ToJson());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Diagnostics.Log.Error($"[AntiAddictionKit] The empty kit store could not be written ({e.GetType().Name}: {e.Message}).");
        }

        return new SharedPreferencesSaveFileModel();
    }

    private static void AddDataToSaveFile(string key, object? value)
    {
        GetSaveFile().UpdateOrAddData(key, value);
        if (AutoSaveData)
        {
            SaveSaveFile(false);
        }
    }

    private static void ChangeAndSave(Action<SharedPreferencesSaveFileModel> change)
    {
        change(GetSaveFile());
        SaveSaveFile(false);
    }
}
