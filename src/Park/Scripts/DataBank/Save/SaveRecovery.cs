using System.Security.Cryptography;
using System.Text.Json;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Storage;

namespace Park.Scripts.DataBank;

/// <summary>How reading a save file went.</summary>
public enum SaveLoadOutcome
{
    /// <summary>The save file was read.</summary>
    Loaded,

    /// <summary>There is no save file.</summary>
    Missing,

    /// <summary>The save file was damaged; the previous save was read and put back in its place.</summary>
    RestoredFromBackup,

    /// <summary>Neither the save file nor its backup could be read; both were moved aside.</summary>
    Unreadable,
}

/// <summary>
/// Loads a key of the save store without ever losing or overwriting a damaged file: a damaged save
/// falls back to its backup; when that fails too, both are moved aside under a dated name.
/// </summary>
public static class SaveRecovery
{
    /// <summary>Loads <paramref name="key"/> into the bank; <paramref name="check"/> may reject a decoded object by throwing <see cref="FormatException"/>.</summary>
    public static SaveLoadOutcome Load<T>(DataBank bank, string key, Action<T> check) where T : class
    {
        var file = bank.SaveFilePath(key);
        Log.Debug("filepath " + file);
        if (!File.Exists(file))
        {
            return SaveLoadOutcome.Missing;
        }

        var failure = TryRead(file, check, out var loaded);
        if (failure is null)
        {
            bank.Store(key, loaded);
            return SaveLoadOutcome.Loaded;
        }

        var backup = AtomicFile.BackupPath(file);
        if (File.Exists(backup) && TryRead(backup, check, out var previous) is null)
        {
            var aside = MoveAside(file);
            var temp = file + ".tmp";
            File.Copy(backup, temp, overwrite: true);
            File.Move(temp, file, overwrite: true);
            bank.Store(key, previous);
            Log.Warning($"The save file could not be read ({failure.Message}); the previous save was restored, the damaged file is kept as {Path.GetFileName(aside)}.");
            return SaveLoadOutcome.RestoredFromBackup;
        }

        var kept = MoveAside(file);
        if (File.Exists(backup))
        {
            MoveAside(backup);
        }

        Log.Error($"The save file could not be read ({failure.Message}); it is kept as {Path.GetFileName(kept)} and the game starts afresh.");
        return SaveLoadOutcome.Unreadable;
    }

    private static Exception? TryRead<T>(string file, Action<T> check, out T? result) where T : class
    {
        result = null;
        try
        {
            var decoded = DataBank.Read<T>(file);
            check(decoded);
            result = decoded;
            return null;
        }
        catch (Exception e) when (e is CryptographicException or InvalidDataException or JsonException or FormatException)
        {
            return e;
        }
    }

    private static string MoveAside(string file)
    {
        var stamp = Player.Current.Clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{file}.unreadable-{stamp}";
        for (var n = 1; File.Exists(target); n++)
        {
            target = $"{file}.unreadable-{stamp}-{n}";
        }

        File.Move(file, target);
        return target;
    }
}
