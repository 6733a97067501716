using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Storage;

namespace Park.Scripts.DataBank;

/// <summary>
/// Save objects kept in memory under string keys, each persisted as one file
/// "SaveData/&lt;key&gt;.dat" in the persistent data folder: AES over gzip over UTF-8 JSON.
/// A write goes through a temporary file and an atomic replace and keeps the previous file as
/// "&lt;key&gt;.dat.bak".
/// </summary>
public sealed class DataBank
{
    /// <summary>Largest save file read: the whole game state takes a few kilobytes.</summary>
    public const int MaxFileBytes = 4 * (int)CappedFile.MiB;

    /// <summary>Largest JSON text a save file may unpack to.</summary>
    public const int MaxJsonBytes = 4 * (int)CappedFile.MiB;

    private const string path = "SaveData";
    private const string extension = "dat";

    private static readonly DataBank instance = new();

    private DataBank()
    {
    }

    /// <summary>The folder of the save files.</summary>
    public string SavePath => fullPath;

    private static string fullPath => Path.Combine(Application.PersistentDataPath, path);

    // The objects belong to the running game, so every player (and every test) starts with an empty bank.
    private static Dictionary<string, object?> bank => Player.Current.Service(_ => new BankState()).Objects;

    public static DataBank Open() => instance;

    public bool IsEmpty() => bank.Count == 0;

    public bool ExistsKey(string key) => bank.ContainsKey(key);

    public void Store(string key, object? obj) => bank[key] = obj;

    /// <summary>The object under <paramref name="key"/>, or null; an object of another type is an <see cref="InvalidCastException"/>.</summary>
    public T? Get<T>(string key) where T : class
        => bank.TryGetValue(key, out var obj) && obj is not null ? (T)obj : null;

    public void Remove(string key) => bank.Remove(key);

    public void Clear() => bank.Clear();

    public string SaveFilePath(string key) => Path.Combine(fullPath, key + "." + extension);

    /// <summary>
    /// Writes the key's object to its file; false, writing nothing, when the key is not stored or is
    /// held (see <see cref="Hold"/>).
    /// </summary>
    public bool Save(string key)
    {
        if (!bank.TryGetValue(key, out var obj) || obj is null)
        {
            return false;
        }

        if (Held.Contains(key))
        {
            Log.Warning($"The save \"{key}\" is not written: its file could not be read in this run and is kept as it is.");
            return false;
        }

        var bytes = Cryptor.Encrypt(Compressor.Compress(SaveJson.ToUtf8(obj)));
        AtomicFile.WriteAllBytes(SaveFilePath(key), bytes, keepBackup: true);
        return true;
    }

    /// <summary>Keeps every later <see cref="Save"/> of the key in this run from writing over its file and backup.</summary>
    public void Hold(string key) => Held.Add(key);

    public void SaveAll()
    {
        foreach (var key in bank.Keys.ToList())
        {
            Save(key);
        }
    }

    /// <summary>
    /// Reads the key's file into a new T and stores it; false when there is no file. A damaged file
    /// fails (<see cref="System.Security.Cryptography.CryptographicException"/>, <see cref="InvalidDataException"/>,
    /// <see cref="System.Text.Json.JsonException"/> or an I/O error) and leaves the stored object as it was.
    /// </summary>
    public bool Load<T>(string key) where T : class
    {
        var file = SaveFilePath(key);
        Log.Debug("filepath " + file);
        if (!File.Exists(file))
        {
            return false;
        }

        Store(key, Read<T>(file));
        return true;
    }

    /// <summary>Decodes one save file of this format.</summary>
    public static T Read<T>(string file) where T : class => Decode<T>(ReadFileBytes(file));

    /// <summary>The bytes of a save file, refusing one larger than a save can be.</summary>
    public static byte[] ReadFileBytes(string file) => CappedFile.ReadAllBytes(file, MaxFileBytes);

    /// <summary>Decodes the bytes of one save file of this format.</summary>
    public static T Decode<T>(byte[] fileBytes) where T : class => SaveJson.FromUtf8<T>(Unpack(fileBytes));

    /// <summary>The UTF-8 JSON inside the bytes of a save file: decrypted, then unpacked up to <see cref="MaxJsonBytes"/>.</summary>
    public static byte[] Unpack(byte[] fileBytes) => Compressor.Decompress(Cryptor.Decrypt(fileBytes), MaxJsonBytes);

    private static HashSet<string> Held => Player.Current.Service(_ => new BankState()).Held;

    private sealed class BankState
    {
        public Dictionary<string, object?> Objects { get; } = new(StringComparer.Ordinal);

        public HashSet<string> Held { get; } = new(StringComparer.Ordinal);
    }
}
