using System.IO.Compression;

namespace Park.Scripts.DataBank;

/// <summary>Gzip (RFC 1952) of whole byte arrays.</summary>
public static class Compressor
{
    /// <summary>Whether <paramref name="data"/> starts like a gzip stream of deflated data (1F 8B 08).</summary>
    public static bool HasGzipHeader(ReadOnlySpan<byte> data) => data is [0x1F, 0x8B, 0x08, ..];

    public static byte[] Compress(byte[] rawData)
    {
        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(rawData);
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// Un-gzips, stopping at <paramref name="maxBytes"/>: a small stream that unpacks to gigabytes
    /// fails like a damaged one (<see cref="InvalidDataException"/>), after reading no more than the cap.
    /// </summary>
    public static byte[] Decompress(byte[] compressedData, int maxBytes = int.MaxValue)
    {
        using var input = new MemoryStream(compressedData, writable: false);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        using var buffer = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int read;
        while ((read = gzip.Read(chunk)) > 0)
        {
            if (buffer.Length + read > maxBytes)
            {
                throw new InvalidDataException($"The data unpacks to more than {maxBytes} bytes.");
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }
}
