using System.Text.Json;

namespace Park.Scripts.DataBank;

public sealed partial class DataManager
{
    private static HashSet<string>? _savedKeys;

    // The keys this build writes; a save holding any other was written by a newer build.
    private static HashSet<string> SavedKeys => _savedKeys ??= SaveJson.Options.GetTypeInfo(typeof(DataManager)).Properties
        .Select(static p => p.Name).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Reads the bytes of a save file that came from elsewhere through the gate a load reads the save
    /// file through. A save holding values this build does not know was written by a newer one, and
    /// taking it would drop them, so it is refused as well.
    /// </summary>
    public static CloudRestoreResult CheckSaveFile(byte[] fileBytes, out string problem)
    {
        var reading = SaveFileReading<DataManager>.OfBytes(fileBytes, static d => d.CheckSaved());
        if (reading.State != SaveFileState.Read)
        {
            problem = reading.Problem ?? "it is no save file";
            return CloudRestoreResult.Damaged;
        }

        using var document = JsonDocument.Parse(DataBank.Unpack(fileBytes));
        var unknown = document.RootElement.EnumerateObject().Select(static p => p.Name).Where(static name => !SavedKeys.Contains(name)).Take(5).ToList();
        problem = unknown.Count > 0 ? "it holds values this build does not know: " + string.Join(", ", unknown) : string.Empty;
        return unknown.Count > 0 ? CloudRestoreResult.NewerBuild : CloudRestoreResult.Restored;
    }
}
