using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Platform.SavedGames;
using Park.Scripts.DataBank;

namespace Park.Scripts.Modals;

public sealed partial class CloudSaveModal
{
    private static readonly JsonWriterOptions WireOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Record to bytes: compact UTF-8 JSON with "demoInt", "largeData" (numbers 0..255) and "largeDataString", in that order; no record gives no bytes.</summary>
    public static byte[] SavedGameDataToByteArray(DemoSavedGameData? data)
    {
        if (data is null)
        {
            return [];
        }

        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, WireOptions))
        {
            json.WriteStartObject();
            json.WriteNumber("demoInt", data.demoInt);
            json.WriteStartArray("largeData");
            foreach (var b in data.largeData)
            {
                json.WriteNumberValue(b);
            }

            json.WriteEndArray();
            json.WriteString("largeDataString", data.largeDataString);
            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// Bytes to record; no bytes, and bytes that are not such a record (cut short, another format,
    /// larger than a saved game may be), give no record.
    /// </summary>
    public static DemoSavedGameData? ByteArrayToSavedGameData(byte[]? bytes)
    {
        if (bytes is null || bytes.Length == 0 || bytes.Length > SavedGameFolder.MaxDataBytes)
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("demoInt", out var time) || time.ValueKind != JsonValueKind.Number || !time.TryGetInt32(out var demoInt)
                || !root.TryGetProperty("largeData", out var array) || array.ValueKind != JsonValueKind.Array)
            {
                return null;
            }

            var data = new byte[array.GetArrayLength()];
            var i = 0;
            foreach (var value in array.EnumerateArray())
            {
                if (value.ValueKind != JsonValueKind.Number || !value.TryGetByte(out data[i++]))
                {
                    return null;
                }
            }

            return new DemoSavedGameData(demoInt, data);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The cloud copy of the park: when it was made and the save file as stored on disk.</summary>
    public sealed class DemoSavedGameData
    {
        /// <summary>Time of the upload, Unix seconds (UTC).</summary>
        public int demoInt;

        /// <summary>The complete save file, compressed and encrypted.</summary>
        public byte[] largeData;

        /// <summary>Base64 of <see cref="largeData"/>.</summary>
        public string largeDataString;

        public DemoSavedGameData(int demoInt, byte[] largeData)
        {
            this.demoInt = demoInt;
            this.largeData = largeData;
            largeDataString = Convert.ToBase64String(largeData);
        }

        /// <summary>Saves the park and takes its save file, stamped <paramref name="time"/>; null when there is no save file yet.</summary>
        public static DemoSavedGameData? OfSaveFile(int time)
        {
            DataManager.Instance.Save();
            return CloudRestore.ReadSaveFile() is { } file ? new DemoSavedGameData(time, file) : null;
        }
    }
}
