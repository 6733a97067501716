/*
 * Keeps typed settings by key in one static in-memory model, which reaches the disk through Save.
 * Key reads and writes go through Loaded, which has EnsureLoaded read the file on first use and
 * again once Player.Current is another object. Setters also pass through TryPut, which turns an
 * exception from the model into a log line and false; the plain Set methods discard that result.
 * XPrefStoreAppListener calls Save on quit and on losing focus while paused.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Native;
using Engine.Runtime;

namespace com.norlix.stelvane;

/// <summary>
/// The framework's own preference store, kept in "xprefstore.sav" in the internal files folder
/// with a backup in the engine's preference store. It loads itself on first use.
/// </summary>
public static class XPrefStore
{
    public const string SaveFileName = "xprefstore.sav";

    private static readonly Action OnSaved = () => Log.Info("XPrefStore Data saved.");

    /// <summary>
    /// True only after a load ran to its end for the player in loadedFor; both are checked
    /// together.
    /// </summary>
    private static bool isLoaded;
    private static XPrefStoreSaveModel saveModel = new();

    // The store is loaded once per run; a new player (a restart within one process) loads again.
    private static Player? loadedFor;

    public static void Init() => EnsureLoaded();

    public static void SetInt(string key, int value) => TrySetInt(key, value);

    public static void SetFloat(string key, float value) => TrySetFloat(key, value);

    public static void SetBool(string key, bool value) => TrySetBool(key, value);

    public static void SetString(string key, string value) => TrySetString(key, value);

    public static void SetVector2(string key, Vector2 value) => TrySetVector2(key, value);

    public static void SetVector3(string key, Vector3 value) => TrySetVector3(key, value);

    public static bool TrySetInt(string key, int value) => TryPut(m => m.SetInt(key, value));

    public static bool TrySetFloat(string key, float value) => TryPut(m => m.SetFloat(key, value));

    public static bool TrySetBool(string key, bool value) => TryPut(m => m.SetBool(key, value));

    public static bool TrySetString(string key, string value) => TryPut(m => m.SetString(key, value));

    public static bool TrySetVector2(string key, Vector2 value) => TryPut(m => m.SetVector2(key, value));

    public static bool TrySetVector3(string key, Vector3 value) => TryPut(m => m.SetVector3(key, value));

    public static int GetInt(string key, int defaultValue = 0) => Loaded().GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Loaded().GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Loaded().GetString(key, defaultValue);

    public static Vector2 GetVector2(string key) => GetVector2(key, Vector2.Zero);

    public static Vector2 GetVector2(string key, Vector2 defaultValue) => Loaded().GetVector2(key, defaultValue);

    public static Vector3 GetVector3(string key) => GetVector3(key, Vector3.Zero);

    public static Vector3 GetVector3(string key, Vector3 defaultValue) => Loaded().GetVector3(key, defaultValue);

    public static bool HasKey(string key) => Loaded().HasKey(key);

    /// <summary>
    /// Changes memory only; the removal reaches the disk with the next Save, whereas DeleteAll
    /// saves at once.
    /// </summary>
    public static void DeleteKey(string key) => Loaded().RemoveKey(key);

    public static void DeleteAll()
    {
        Loaded().DeleteAll();
        Save();
    }

    public static void Save() => Loaded().Save(GetSaveDirectory(), SaveFileName, OnSaved);

    /// <summary>The application's internal files folder, as the native host reports it.</summary>
    public static string GetSaveDirectory()
    {
        // The folder is found in three native steps: current activity, files folder, canonical
        // path. Each missing step throws, because an empty folder would make Path.Combine return
        // the bare file name, relative to the working directory.
        var activity = SVCoreUtils.getHostClass().GetStatic<INativeInstance>("currentActivity")
            ?? throw new InvalidOperationException("The native host reports no current activity; the desktop native side is not registered.");
        var filesDir = activity.Call("getFilesDir", []) as INativeInstance
            ?? throw new InvalidOperationException("The current activity reports no files folder.");
        return filesDir.Call("getCanonicalPath", []) as string
            ?? throw new InvalidOperationException("The files folder reports no path.");
    }

    public static string GetSavePath() => Path.Combine(GetSaveDirectory(), SaveFileName);

    private static XPrefStoreSaveModel Loaded()
    {
        EnsureLoaded();
        return saveModel;
    }

    private static bool TryPut(Action<XPrefStoreSaveModel> put)
    {
        // Loading stays outside the try, so a missing native host throws to the caller even from a
        // TrySet method; false means that the model's setter threw.
        var model = Loaded();
        try
        {
            put(model);
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    private static void EnsureLoaded()
    {
        if (isLoaded && ReferenceEquals(loadedFor, Player.Current))
        {
            return;
        }

        // Cleared first and set last: if GetSaveDirectory throws in between, the next access loads
        // again instead of working on the empty model.
        isLoaded = false;
        // Reading Instance is what brings the saving listener into being.
        XPrefStoreAppListener.Instance.HookListener();
        // A fresh model keeps the previous player's unsaved values out of the new run.
        saveModel = new XPrefStoreSaveModel();
        saveModel.LoadFromData(GetSaveDirectory(), SaveFileName);
        loadedFor = Player.Current;
        isLoaded = true;
    }
}
