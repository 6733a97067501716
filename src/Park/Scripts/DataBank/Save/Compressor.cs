using System.IO.Compression;

namespace Park.Scripts.DataBank;

/// <summary>Gzip (RFC 1952) of whole byte arrays.</summary>
public static class Compressor
{
    public static byte[] Compress(byte[] rawData)
    {
        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(rawData);
        }

        return buffer.ToArray();
    }

    /// <summary>Un-gzips; a damaged stream fails with <see cref="InvalidDataException"/>.</summary>
    public static byte[] Decompress(byte[] compressedData)
    {
        using var input = new MemoryStream(compressedData, writable: false);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        using var buffer = new MemoryStream(compressedData.Length * 8);
        gzip.CopyTo(buffer);
        return buffer.ToArray();
    }
}
