using System.Text;

namespace Engine.Storage;

/// <summary>
/// Reads whole files that the program itself keeps small (saves, stores, settings, tables), refusing
/// one that has grown beyond what it could hold: a damaged or planted file of gigabytes must cost
/// nothing but an error, never the memory and minutes of reading it.
/// </summary>
public static class CappedFile
{
    public const long MiB = 1024 * 1024;

    /// <exception cref="InvalidDataException">The file is longer than <paramref name="maxBytes"/>.</exception>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var length = stream.Length;
        if (length > maxBytes)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} holds {length} bytes, more than the {maxBytes} it may hold.");
        }

        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The file as UTF-8 text (a byte-order mark is skipped; invalid bytes become U+FFFD).</summary>
    /// <exception cref="InvalidDataException">The file is longer than <paramref name="maxBytes"/>.</exception>
    public static string ReadAllText(string path, long maxBytes)
    {
        var bytes = ReadAllBytes(path, maxBytes);
        var bom = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return Encoding.UTF8.GetString(bytes, bom, bytes.Length - bom);
    }
}
