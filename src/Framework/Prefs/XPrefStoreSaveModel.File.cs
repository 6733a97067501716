using System.Buffers.Binary;
using System.Text;
using Engine.Diagnostics;
using Engine.Storage;

namespace com.norlix.stelvane;

// The file image: "SAVE", "DATA", CRC-32 of the payload, payload length (little-endian int32s),
// then the payload, the model as one line of UTF-8 JSON. A Base64 copy of the image is kept in
// the engine's preference store, written before the file.
public sealed partial class XPrefStoreSaveModel
{
    private const string BK_SUFFIX = "_bkdata";
    private const int HeaderSize = 16;

    // Small settings only; a file near this size is damage, and the backup is read instead.
    private const long MaxFileBytes = 4 * CappedFile.MiB;

    // What a missing backup reads as; it decodes to fewer bytes than a header.
    private const string MissingBackup = "JTdCJTdE";

    private static readonly UTF8Encoding Utf8NoBom = new(false);

    private string? savePath;
    private string? saveName;
    private int lastCrc = -255;
    private bool inFSWrite;
    private byte[]? chunkdata;

    private enum ImageCheck
    {
        Ok,
        TooShort,
        BadTag,
        BadCrc,
    }

    /// <summary>Writes the model when it changed; <paramref name="onComplete"/> runs after a write and when the content is unchanged.</summary>
    public void Save(string path, string fileName, Action? onComplete)
    {
        if (!isChanged || inFSWrite)
        {
            return;
        }

        try
        {
            isChanged = false;
            savePath = path;
            saveName = fileName;
            inFSWrite = true;
            var payload = Utf8NoBom.GetBytes(FrameworkUtils.JsonSerialize(this, false));
            var crc = CRC32.GetCrc32(payload);
            if (crc != lastCrc)
            {
                chunkdata = BuildImage(crc, payload);
                Directory.CreateDirectory(savePath);
                Prefs.SetString(saveName + BK_SUFFIX, EncodeBase64(chunkdata));
                var backupWritten = Prefs.Save();
                AtomicFile.WriteAllBytes(Path.Combine(savePath, saveName), chunkdata);
                if (!backupWritten)
                {
                    throw new IOException("The backup copy of the preference file could not be written; both are written again at the next save.");
                }

                // Remembered only once the file is on disk, so that a failed write is tried again.
                lastCrc = crc;
            }

            inFSWrite = false;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            isChanged = true;
            inFSWrite = false;
            return;
        }

        onComplete?.Invoke();
    }

    /// <summary>Loads the file; a missing, damaged or unreadable one falls back to the backup, and never throws.</summary>
    public void LoadFromData(string path, string fileName)
    {
        isChanged = true;
        try
        {
            var fullPath = Path.Combine(path, fileName);
            if (!File.Exists(fullPath) && !Directory.Exists(fullPath))
            {
                // Without a file the backup is all that may still hold, say, a bought ad removal.
                if (Prefs.HasKey(fileName + BK_SUFFIX))
                {
                    isLoaded = true;
                    LoadFromBackup(path, fileName);
                }

                return;
            }

            var check = ReadImage(CappedFile.ReadAllBytes(fullPath, MaxFileBytes), out var loaded);
            if (check == ImageCheck.Ok)
            {
                TakePools(loaded!);
                return;
            }

            Log.Error($"The preference file {fullPath} is damaged ({Describe(check)}); its backup copy is read instead.");
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }

        isLoaded = true;
        LoadFromBackup(path, fileName);
    }

    public void LoadFromBackup(string path, string fileName)
    {
        try
        {
            isChanged = true;
            var text = Prefs.GetString(fileName + BK_SUFFIX, MissingBackup);
            if (string.IsNullOrEmpty(text))
            {
                return;
            }

            if (ReadImage(DecodeBase64(text), out var loaded) == ImageCheck.Ok)
            {
                TakePools(loaded!);
            }
            else
            {
                isLoaded = true;
            }
        }
        catch (Exception)
        {
            // A damaged backup leaves the store empty; there is nothing further to fall back to.
        }
    }

    private static byte[] BuildImage(int crc, byte[] payload)
    {
        var image = new byte[HeaderSize + payload.Length];
        "SAVE"u8.CopyTo(image);
        "DATA"u8.CopyTo(image.AsSpan(4));
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(8), crc);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(12), payload.Length);
        payload.CopyTo(image.AsSpan(HeaderSize));
        return image;
    }

    /// <summary>Checks an image; a negative length, bad JSON or a payload without a model throw.</summary>
    private static ImageCheck ReadImage(byte[] data, out XPrefStoreSaveModel? model)
    {
        model = null;
        if (data.Length < HeaderSize)
        {
            return ImageCheck.TooShort;
        }

        var storedCrc = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(8));
        var length = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(12));
        if (length < 0)
        {
            throw new InvalidDataException($"The preference file gives a negative payload length ({length}).");
        }

        var payload = data.AsSpan(HeaderSize, Math.Min(length, data.Length - HeaderSize));
        if (!data.AsSpan(0, 4).SequenceEqual("SAVE"u8) || !data.AsSpan(4, 4).SequenceEqual("DATA"u8))
        {
            return ImageCheck.BadTag;
        }

        if (CRC32.GetCrc32(payload) != storedCrc)
        {
            return ImageCheck.BadCrc;
        }

        model = FrameworkUtils.JsonDeserialize<XPrefStoreSaveModel>(Encoding.UTF8.GetString(payload))
            ?? throw new InvalidDataException("The preference file holds no model.");
        return ImageCheck.Ok;
    }

    private static string Describe(ImageCheck check) => check switch
    {
        ImageCheck.TooShort => "shorter than its header",
        ImageCheck.BadTag => "its tags are wrong",
        _ => "its checksum does not match",
    };

    private static string EncodeBase64(byte[] bytes) => Convert.ToBase64String(bytes);

    private static byte[] DecodeBase64(string result) => Convert.FromBase64String(result);
}
