using System.Buffers.Binary;

namespace Engine.Desktop.Fonts;

/// <summary>
/// Checks that bytes are a TrueType or OpenType face before they reach the native font loader, which
/// trusts its input and crashes the process on a file that is not a font.
/// </summary>
public static class FontFileCheck
{
    private const int DirectorySize = 12;
    private const int RecordSize = 16;
    private const int MaxTables = 512;
    private const uint HeadMagic = 0x5F0F3CF5;

    private static readonly uint[] Versions = [0x00010000, Tag("OTTO"), Tag("true"), Tag("typ1")];

    // The tables the loader reads before anything else, with the least length each must have.
    private static readonly (string Tag, int MinLength)[] Required = [("cmap", 4), ("head", 54), ("hhea", 36), ("hmtx", 4), ("maxp", 6)];

    /// <summary>What is wrong with <paramref name="face"/>, or null when it has the shape of a loadable face.</summary>
    public static string? Problem(ReadOnlySpan<byte> face)
    {
        if (face.Length < DirectorySize || Array.IndexOf(Versions, BinaryPrimitives.ReadUInt32BigEndian(face)) < 0)
        {
            return "it does not start like a TrueType or OpenType font";
        }

        int count = BinaryPrimitives.ReadUInt16BigEndian(face[4..]);
        if (count is 0 or > MaxTables || DirectorySize + ((long)count * RecordSize) > face.Length)
        {
            return "its table directory is damaged";
        }

        var tables = new Dictionary<uint, (uint Offset, uint Length)>();
        for (var i = 0; i < count; i++)
        {
            var record = face.Slice(DirectorySize + (i * RecordSize), RecordSize);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((ulong)offset + length > (ulong)face.Length)
            {
                return "a table lies outside the file";
            }

            tables[BinaryPrimitives.ReadUInt32BigEndian(record)] = (offset, length);
        }

        foreach (var (tag, minLength) in Required)
        {
            if (!tables.TryGetValue(Tag(tag), out var table) || table.Length < minLength)
            {
                return $"the table '{tag}' is missing or too short";
            }
        }

        var hasOutlines = (tables.ContainsKey(Tag("glyf")) && tables.ContainsKey(Tag("loca"))) || tables.ContainsKey(Tag("CFF "));
        if (!hasOutlines)
        {
            return "it has no glyph outlines";
        }

        var head = tables[Tag("head")];
        return BinaryPrimitives.ReadUInt32BigEndian(face[((int)head.Offset + 12)..]) == HeadMagic ? null : "its 'head' table is damaged";
    }

    private static uint Tag(string tag) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(tag));
}
