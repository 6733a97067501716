using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Storage;

namespace Park.Scripts.DataBank;

/// <summary>How reading a save file went.</summary>
public enum SaveLoadOutcome
{
    /// <summary>The save file was read.</summary>
    Loaded,

    /// <summary>There is neither a save file nor a backup.</summary>
    Missing,

    /// <summary>The save file was missing or damaged; the previous save was read and put back in its place.</summary>
    RestoredFromBackup,

    /// <summary>Neither the save file nor its backup could be read; both were moved aside.</summary>
    Unreadable,

    /// <summary>
    /// The save could not be read and stays where it is, because the key settings may not match it or
    /// it could not be moved aside; nothing is saved over it in this run.
    /// </summary>
    LeftInPlace,
}

/// <summary>
/// Loads a key of the save store without ever losing or overwriting a readable file: a missing or
/// damaged save falls back to its backup; when that fails too, both are moved aside under a dated
/// name. A save that may only be encrypted with another key is left in place and not written over.
/// </summary>
public static class SaveRecovery
{
    /// <summary>Loads <paramref name="key"/> into the bank; <paramref name="check"/> may reject a decoded object by throwing.</summary>
    public static SaveLoadOutcome Load<T>(DataBank bank, string key, Action<T> check) where T : class
    {
        var file = bank.SaveFilePath(key);
        Log.Debug("filepath " + file);
        if (Cryptor.SettingsProblem(Player.Current.Settings) is { } setting)
        {
            bank.Hold(key);
            Log.Error(setting + " The save is not read, and nothing is saved over it in this run.");
            return SaveLoadOutcome.LeftInPlace;
        }

        var main = SaveFileReading<T>.Of(file, check);
        if (main.State == SaveFileState.Read)
        {
            bank.Store(key, main.Value);
            return SaveLoadOutcome.Loaded;
        }

        var backupFile = AtomicFile.BackupPath(file);
        var backup = SaveFileReading<T>.Of(backupFile, check);
        if (main.State == SaveFileState.Absent && backup.State == SaveFileState.Absent)
        {
            return SaveLoadOutcome.Missing;
        }

        if (backup.State == SaveFileState.Read)
        {
            bank.Store(key, backup.Value);
            PutBackupInPlace(bank, key, file, main);
            return SaveLoadOutcome.RestoredFromBackup;
        }

        var problem = main.Problem is null ? $"its backup: {backup.Problem}" : main.Problem;
        if (!main.ProvesKey && !backup.ProvesKey && (main.State == SaveFileState.Undecryptable || backup.State == SaveFileState.Undecryptable))
        {
            bank.Hold(key);
            Log.Error($"The save file {file} could not be decrypted: the settings {Cryptor.KeySetting} and {Cryptor.IVSetting} may not match "
                + "the ones it was written with. Nothing was moved; the game starts afresh and saves nothing over it in this run.");
            return SaveLoadOutcome.LeftInPlace;
        }

        try
        {
            var kept = new[] { file, backupFile }.Where(Exists).Select(MoveAside).Select(Path.GetFileName).ToList();
            Log.Error($"The save file could not be read ({problem}); it is kept as {string.Join(" and ", kept)} and the game starts afresh.");
            return SaveLoadOutcome.Unreadable;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            bank.Hold(key);
            Log.Error($"The save file could not be read ({problem}) nor moved aside ({e.Message}); it is left in place, the game starts afresh "
                + "and saves nothing over it in this run.");
            return SaveLoadOutcome.LeftInPlace;
        }
    }

    // The main file's place gets the backup's bytes, so that the next save keeps a good previous save.
    private static void PutBackupInPlace<T>(DataBank bank, string key, string file, SaveFileReading<T> main) where T : class
    {
        var what = main.State == SaveFileState.Absent ? "The save file is missing" : $"The save file could not be read ({main.Problem})";
        try
        {
            var aside = main.State == SaveFileState.Absent ? null : MoveAside(file);
            AtomicFile.WriteAllBytes(file, DataBank.ReadFileBytes(AtomicFile.BackupPath(file)));
            Log.Warning(what + "; the previous save was restored" + (aside is null ? "." : $", the damaged file is kept as {Path.GetFileName(aside)}."));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            bank.Hold(key);
            Log.Error($"{what}; the previous save was loaded but could not be put in its place ({e.Message}); nothing is saved over it in this run.");
        }
    }

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    private static string MoveAside(string file)
    {
        var stamp = Player.Current.Clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{file}.unreadable-{stamp}";
        for (var n = 1; Exists(target); n++)
        {
            target = $"{file}.unreadable-{stamp}-{n}";
        }

        if (Directory.Exists(file))
        {
            Directory.Move(file, target);
        }
        else
        {
            File.Move(file, target);
        }

        return target;
    }
}
