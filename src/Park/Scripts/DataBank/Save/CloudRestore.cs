using Engine.Diagnostics;
using Engine.Storage;

namespace Park.Scripts.DataBank;

/// <summary>How putting a downloaded save in place went.</summary>
public enum CloudRestoreResult
{
    /// <summary>The download replaced the save file.</summary>
    Restored,

    /// <summary>The download is no save file this build can read; nothing was replaced.</summary>
    Damaged,

    /// <summary>The download was written by a newer build; nothing was replaced.</summary>
    NewerBuild,

    /// <summary>The save file could not be written; it is as it was.</summary>
    NotWritten,
}

/// <summary>
/// Puts a downloaded save file in the place of the local one, but only once it reads as a save of
/// this build. The replaced file is kept beside it (".before-restore") and as the save's backup.
/// </summary>
public static class CloudRestore
{
    public const string KeptSuffix = ".before-restore";

    /// <summary>The save file a cloud copy is made of and restored to.</summary>
    public static string SaveFile => DataBank.Open().SaveFilePath("data");

    /// <summary>The save file as stored on disk; null when there is none yet.</summary>
    public static byte[]? ReadSaveFile() => File.Exists(SaveFile) ? DataBank.ReadFileBytes(SaveFile) : null;

    public static CloudRestoreResult Replace(byte[] fileBytes)
    {
        var result = DataManager.CheckSaveFile(fileBytes, out var problem);
        if (result != CloudRestoreResult.Restored)
        {
            Log.Warning($"The cloud copy was not restored: {problem}.");
            return result;
        }

        var file = SaveFile;
        try
        {
            if (File.Exists(file))
            {
                AtomicFile.WriteAllBytes(file + KeptSuffix, DataBank.ReadFileBytes(file));
            }

            AtomicFile.WriteAllBytes(file, fileBytes, keepBackup: true);
            return CloudRestoreResult.Restored;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The cloud copy could not replace the save file: {e.Message}");
            return CloudRestoreResult.NotWritten;
        }
    }
}
