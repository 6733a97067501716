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

    /// <summary>Runs between writing the temporary file and replacing the save file; lets tests interrupt a save.</summary>
    internal static Action<string>? BeforeReplace { get; set; }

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

    /// <summary>Writes the key's object to its file; false, writing nothing, when the key is not stored.</summary>
    public bool Save(string key)
    {
        if (!bank.TryGetValue(key, out var obj) || obj is null)
        {
            return false;
        }

        var file = SaveFilePath(key);
        var bytes = Cryptor.Encrypt(Compressor.Compress(SaveJson.ToUtf8(obj)));
        Directory.CreateDirectory(fullPath);
        var temp = file + ".tmp";
        AtomicFile.WriteFlushed(temp, bytes);
        BeforeReplace?.Invoke(temp);
        if (File.Exists(file))
        {
            var backupTemp = AtomicFile.BackupPath(file) + ".tmp";
            File.Copy(file, backupTemp, overwrite: true);
            File.Move(backupTemp, AtomicFile.BackupPath(file), overwrite: true);
        }

        File.Move(temp, file, overwrite: true);
        return true;
    }

    public void SaveAll()
    {
        foreach (var key in bank.Keys.ToList())
        {
            Save(key);
        }
    }

    /// <summary>
    /// Reads the key's file into a new T and stores it; false when there is no file. A damaged file
    /// fails (<see cref="System.Security.Cryptography.CryptographicException"/>, <see cref="InvalidDataException"/>
    /// or <see cref="System.Text.Json.JsonException"/>) and leaves the stored object as it was.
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
    public static T Read<T>(string file) where T : class => Decode<T>(File.ReadAllBytes(file));

    /// <summary>Decodes the bytes of one save file of this format.</summary>
    public static T Decode<T>(byte[] fileBytes) where T : class
        => SaveJson.FromUtf8<T>(Compressor.Decompress(Cryptor.Decrypt(fileBytes)));

    private sealed class BankState
    {
        public Dictionary<string, object?> Objects { get; } = new(StringComparer.Ordinal);
    }
}
