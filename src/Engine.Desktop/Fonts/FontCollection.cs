/*
 * Rebuilds one face's table directory and tables as a contiguous file, reading the big-endian
 * headers directly. ExtractFace makes two passes: the first checks each table's bounds and adds up
 * the padded sizes, the second copies the tables and rewrites their offsets. Both must pad alike,
 * or the copies would not match the array sized by the first.
 */
using System.Buffers.Binary;

namespace Engine.Desktop.Fonts;

/// <summary>
/// Copies one face out of a TrueType/OpenType collection (.ttc) into a standalone font file, because
/// the font loader reads single faces only.
/// </summary>
public static class FontCollection
{
    private const uint CollectionTag = 0x74746366; // "ttcf"

    public static bool IsCollection(ReadOnlySpan<byte> data)
        => data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    public static int FaceCount(ReadOnlySpan<byte> data)
        => IsCollection(data) ? (int)BinaryPrimitives.ReadUInt32BigEndian(data[8..]) : 1;

    /// <summary>The bytes of face <paramref name="index"/> as a standalone font; a single-face file is returned as it is.</summary>
    public static byte[] ExtractFace(byte[] data, int index)
    {
        if (!IsCollection(data))
        {
            return data;
        }

        var count = FaceCount(data);
        if (index < 0 || index >= count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"The collection has {count} faces.");
        }

        var span = data.AsSpan();
        // Face offsets follow the 12-byte collection header, four bytes each, so index 2 is read
        // at byte 20.
        var faceOffset = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(12 + (4 * index))..]);
        var numTables = BinaryPrimitives.ReadUInt16BigEndian(span[(faceOffset + 4)..]);
        var headerSize = 12 + (16 * numTables);
        var tables = new (int Record, int Offset, int Length)[numTables];
        var total = headerSize;
        for (var i = 0; i < numTables; i++)
        {
            var record = faceOffset + 12 + (16 * i);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(record + 8)..]);
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(record + 12)..]);
            // A value above int.MaxValue turns negative in the cast, and the sum is taken as a
            // long so it cannot wrap past this check.
            if (offset < 0 || length < 0 || (long)offset + length > data.Length)
            {
                throw new InvalidDataException("A table of the font lies outside the file.");
            }

            tables[i] = (record, offset, length);
            total += Align4(length);
        }

        var result = new byte[total];
        span.Slice(faceOffset, 12).CopyTo(result);
        var position = headerSize;
        for (var i = 0; i < numTables; i++)
        {
            var (record, offset, length) = tables[i];
            var target = 12 + (16 * i);
            span.Slice(record, 16).CopyTo(result.AsSpan(target));
            // Offsets count from the start of the file, so the copied record needs the table's new
            // place; its tag, checksum and length stay.
            BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(target + 8), (uint)position);
            span.Slice(offset, length).CopyTo(result.AsSpan(position));
            position += Align4(length);
        }

        return result;
    }

    /// <summary>
    /// Rounds up to a multiple of four: 5 gives 8, and 8 stays 8.
    /// </summary>
    private static int Align4(int n) => (n + 3) & ~3;
}
