using System.Security.Cryptography;
using System.Text.Json;

namespace Park.Scripts.DataBank;

public sealed partial class DataManager
{
    private static HashSet<string>? _savedKeys;

    // The keys this build writes; a save holding any other was written by a newer build.
    private static HashSet<string> SavedKeys => _savedKeys ??= SaveJson.Options.GetTypeInfo(typeof(DataManager)).Properties
        .Select(static p => p.Name).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Reads the bytes of a save file that came from elsewhere as a load would: decrypted,
    /// decompressed, parsed and put through the load's checks. A save holding values this build does
    /// not know was written by a newer one, and taking it would drop them, so it is refused as well.
    /// </summary>
    public static CloudRestoreResult CheckSaveFile(byte[] fileBytes, out string problem)
    {
        problem = string.Empty;
        try
        {
            var json = Compressor.Decompress(Cryptor.Decrypt(fileBytes));
            var unknown = UnknownKeys(json);
            if (unknown.Count > 0)
            {
                problem = "it holds values this build does not know: " + string.Join(", ", unknown.Take(5));
                return CloudRestoreResult.NewerBuild;
            }

            SaveJson.FromUtf8<DataManager>(json).CheckSaved();
            return CloudRestoreResult.Restored;
        }
        catch (Exception e) when (e is CryptographicException or InvalidDataException or JsonException or FormatException)
        {
            problem = e.Message;
            return CloudRestoreResult.Damaged;
        }
    }

    private static List<string> UnknownKeys(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The save is not a JSON object.");
        }

        return document.RootElement.EnumerateObject().Select(static p => p.Name).Where(static name => !SavedKeys.Contains(name)).ToList();
    }
}
