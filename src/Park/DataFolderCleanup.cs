using com.norlix.svaddiction.utils;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Storage;

namespace Park;

/// <summary>
/// Removes, at start, the temporary files that writes cut short by a crash or a kill left in the data
/// folder: those of the atomic writes (save, preference stores, pictures), the kit store's (by its own
/// rule, which keeps one that is the only copy) and the fixed names an earlier save writer used.
/// </summary>
public static class DataFolderCleanup
{
    private static readonly string[] EarlierSaveTemporaryFiles = ["SaveData/data.dat.tmp", "SaveData/data.dat.bak.tmp"];

    public static void Run(Player player)
    {
        var folder = player.Settings.DataFolder;
        try
        {
            var removed = AtomicFile.RemoveStaleTemporaryFiles(folder);
            foreach (var name in EarlierSaveTemporaryFiles.Select(name => Path.Combine(folder, name)).Where(File.Exists))
            {
                File.Delete(name);
                removed++;
            }

            SharedPreferences.RemoveStaleTempSaveFile();
            if (removed > 0)
            {
                Log.Info($"Removed {removed} temporary file(s) of writes that were cut short.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Temporary files in {folder} could not be removed: {e.Message}");
        }
    }
}
