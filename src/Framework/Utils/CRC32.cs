using System.IO.Hashing;

namespace com.norlix.stelvane;

/// <summary>The CRC-32 of zip and zlib, as a signed 32-bit value.</summary>
public static class CRC32
{
    public static int GetCrc32(ReadOnlySpan<byte> data) => unchecked((int)Crc32.HashToUInt32(data));

    public static int GetCrc32(byte[] data) => GetCrc32(data.AsSpan());
}
