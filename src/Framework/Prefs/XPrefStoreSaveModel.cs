using System.Numerics;
using System.Text.Json.Serialization;

namespace com.norlix.stelvane;

/// <summary>
/// The preference store's content: six typed pools whose keys ignore letter case, plus the
/// bookkeeping of the last write. Public members are what goes into the file.
/// </summary>
public sealed partial class XPrefStoreSaveModel
{
    private bool isLoaded;
    private bool isChanged;

    public Dictionary<string, UString> strPool = NewPool<UString>();
    public Dictionary<string, UFloat> floatPool = NewPool<UFloat>();
    public Dictionary<string, UInteger> intPool = NewPool<UInteger>();
    public Dictionary<string, UBoolean> boolPool = NewPool<UBoolean>();
    public Dictionary<string, UVector2> vector2Pool = NewPool<UVector2>();
    public Dictionary<string, UVector3> vector3Pool = NewPool<UVector3>();

    /// <summary>Set when the last load fell back to the backup or failed.</summary>
    [JsonPropertyOrder(1)]
    public bool IsLoaded => isLoaded;

    public int GetInt(string key, int defaultValue) => intPool.TryGetValue(key, out var e) ? e.Value : defaultValue;

    public string GetString(string key, string defaultValue) => strPool.TryGetValue(key, out var e) ? e.Value : defaultValue;

    public bool GetBool(string key, bool defaultValue) => boolPool.TryGetValue(key, out var e) ? e.Value : defaultValue;

    public float GetFloat(string key, float defaultValue) => floatPool.TryGetValue(key, out var e) ? e.Value : defaultValue;

    public Vector2 GetVector2(string key, Vector2 defaultValue) => vector2Pool.TryGetValue(key, out var e) ? e.ToVector2() : defaultValue;

    public Vector3 GetVector3(string key, Vector3 defaultValue) => vector3Pool.TryGetValue(key, out var e) ? e.ToVector3() : defaultValue;

    // An entry that exists keeps the letter case its key was first stored in.
    public void SetInt(string key, int value)
    {
        isChanged = true;
        intPool[key] = new UInteger(intPool.TryGetValue(key, out var e) ? e.Key : key, value);
    }

    public void SetString(string key, string value)
    {
        isChanged = true;
        strPool[key] = new UString(strPool.TryGetValue(key, out var e) ? e.Key : key, value);
    }

    public void SetBool(string key, bool value)
    {
        isChanged = true;
        boolPool[key] = new UBoolean(boolPool.TryGetValue(key, out var e) ? e.Key : key, value);
    }

    public void SetFloat(string key, float value)
    {
        isChanged = true;
        floatPool[key] = new UFloat(floatPool.TryGetValue(key, out var e) ? e.Key : key, value);
    }

    // Vectors are replaced whole, so their stored key takes the letter case of the latest call.
    public void SetVector2(string key, Vector2 value)
    {
        isChanged = true;
        vector2Pool[key] = new UVector2(key, value);
    }

    public void SetVector3(string key, Vector3 value)
    {
        isChanged = true;
        vector3Pool[key] = new UVector3(key, value);
    }

    public bool HasKey(string key)
        => boolPool.ContainsKey(key) || strPool.ContainsKey(key) || intPool.ContainsKey(key)
        || floatPool.ContainsKey(key) || vector2Pool.ContainsKey(key) || vector3Pool.ContainsKey(key);

    public void RemoveKey(string key)
    {
        boolPool.Remove(key);
        strPool.Remove(key);
        intPool.Remove(key);
        floatPool.Remove(key);
        vector2Pool.Remove(key);
        vector3Pool.Remove(key);
        isChanged = true;
    }

    public void DeleteAll()
    {
        boolPool.Clear();
        strPool.Clear();
        intPool.Clear();
        floatPool.Clear();
        vector2Pool.Clear();
        vector3Pool.Clear();
        isChanged = true;
    }

    private static Dictionary<string, TEntry> NewPool<TEntry>() => new(StringComparer.OrdinalIgnoreCase);

    // A freshly read model's pools compare keys exactly; the entries move into this model's pools.
    private void TakePools(XPrefStoreSaveModel loaded)
    {
        Refill(strPool, loaded.strPool);
        Refill(floatPool, loaded.floatPool);
        Refill(intPool, loaded.intPool);
        Refill(boolPool, loaded.boolPool);
        Refill(vector2Pool, loaded.vector2Pool);
        Refill(vector3Pool, loaded.vector3Pool);
    }

    private static void Refill<TEntry>(Dictionary<string, TEntry> pool, Dictionary<string, TEntry>? loaded)
    {
        pool.Clear();
        foreach (var (key, entry) in loaded ?? [])
        {
            pool.TryAdd(key, entry);
        }
    }
}
