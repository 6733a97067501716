/*
 * Builds, reads and damages images of the preference file. An image starts with the eight ASCII
 * bytes "SAVEDATA", then the CRC-32 of the payload at byte 8 and the payload length at byte 12,
 * both little-endian, and the UTF-8 JSON from byte 16. The backup is such an image too, kept as
 * base64 text in the engine's own preferences.
 */
using System.Buffers.Binary;
using System.Text;
using com.norlix.stelvane;

namespace Framework.Tests.Prefs;

/// <summary>Reads and damages the preference file and its backup the way a crash or a bad disk would.</summary>
internal static class PrefFile
{
    public const string BackupKey = XPrefStore.SaveFileName + "_bkdata";

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, XPrefStore.SaveFileName);

    /// <summary>The header fields and the payload text of a file image.</summary>
    public static (string Tags, int Crc, int Length, string Payload) Parse(byte[] image)
        => (Encoding.ASCII.GetString(image, 0, 8),
            BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(8)),
            BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(12)),
            Encoding.UTF8.GetString(image, 16, image.Length - 16));

    /// <summary>A well-formed image around any payload, with its true CRC.</summary>
    public static byte[] Image(string payload)
    {
        var body = Encoding.UTF8.GetBytes(payload);
        // The length counts bytes, not characters: three katakana take nine bytes.
        var image = new byte[16 + body.Length];
        "SAVEDATA"u8.CopyTo(image);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(8), CRC32.GetCrc32(body));
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(12), body.Length);
        body.CopyTo(image.AsSpan(16));
        return image;
    }

    public static byte[] Damage(byte[] image, string how)
    {
        // The caller's array stays as it was, since the damage is done to a copy.
        var copy = (byte[])image.Clone();
        switch (how)
        {
            case "bad header":
                copy[3] = (byte)'X';
                return copy;
            case "bad CRC":
                // Flipping all bits of one byte guarantees that the stored CRC differs from the
                // true one.
                copy[8] ^= 0xFF;
                return copy;
            case "15 bytes":
                // One byte short of a full header.
                return copy[..15];
            case "cut payload":
                // The header still states the full length: of a 100-byte payload 50 bytes remain.
                return copy[..(16 + ((copy.Length - 16) / 2))];
            case "negative length":
                BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(12), -5);
                return copy;
            case "bad JSON":
                // Header and CRC are correct here, so only the JSON reader can reject the image.
                // The same goes for the next case.
                return Image("{\"intPool\":{\"APPSTART_TIMES\"");
            case "JSON null":
                return Image("null");
            default:
                throw new ArgumentOutOfRangeException(nameof(how), how, null);
        }
    }

    public static byte[] Backup() => Convert.FromBase64String(Engine.Storage.Prefs.GetString(BackupKey, string.Empty));
}
