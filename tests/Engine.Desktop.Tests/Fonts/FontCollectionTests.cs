/*
 * Checks that one face can be cut out of a font collection into a font file that stands alone.
 * BuildCollection assembles a tiny big-endian collection in memory with WriteFace, and the tests
 * read the extracted bytes back by the same record layout. They also cover input that is not a
 * collection, a face index out of range and a table that runs past the end of the data.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Desktop.Fonts;

namespace Engine.Desktop.Tests.Fonts;

public sealed class FontCollectionTests
{
    // A collection of two faces; face 1 has tables "cmap" (5 bytes) and "glyf" (8 bytes) stored after face 0's.
    private static byte[] BuildCollection()
    {
        // Layout: collection header 0 to 19, face 0 at 20 to 47, face 1 at 60 to 103, then the
        // bodies at 120, 140 and 150. A new table must keep clear of these ranges, since WriteFace
        // doesn't check for overlap.
        var data = new byte[200];
        var s = data.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(s, 0x74746366);
        BinaryPrimitives.WriteUInt32BigEndian(s[4..], 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(s[8..], 2);
        BinaryPrimitives.WriteUInt32BigEndian(s[12..], 20);
        BinaryPrimitives.WriteUInt32BigEndian(s[16..], 60);
        WriteFace(s, 20, ("head", 120, "AAAA"));
        WriteFace(s, 60, ("cmap", 140, "CMAP!"), ("glyf", 150, "GLYPHS01"));
        return data;
    }

    /// <summary>
    /// Writes a 12-byte header and a 16-byte record per table. Offsets count from the start of the
    /// collection, not of the face, which is why extraction has to rewrite them.
    /// </summary>
    private static void WriteFace(Span<byte> s, int at, params (string Tag, int Offset, string Body)[] tables)
    {
        BinaryPrimitives.WriteUInt32BigEndian(s[at..], 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(s[(at + 4)..], (ushort)tables.Length);
        for (var i = 0; i < tables.Length; i++)
        {
            var rec = at + 12 + (16 * i);
            Encoding.ASCII.GetBytes(tables[i].Tag).CopyTo(s[rec..]);
            BinaryPrimitives.WriteUInt32BigEndian(s[(rec + 8)..], (uint)tables[i].Offset);
            BinaryPrimitives.WriteUInt32BigEndian(s[(rec + 12)..], (uint)tables[i].Body.Length);
            Encoding.ASCII.GetBytes(tables[i].Body).CopyTo(s[tables[i].Offset..]);
        }
    }

    [Fact]
    public void Extracted_face_is_a_standalone_font_with_its_tables_moved_behind_the_header()
    {
        var collection = BuildCollection();
        Assert.True(FontCollection.IsCollection(collection));
        Assert.Equal(2, FontCollection.FaceCount(collection));

        var face = FontCollection.ExtractFace(collection, 1);

        Assert.Equal(0x00010000u, BinaryPrimitives.ReadUInt32BigEndian(face));
        Assert.Equal(2, BinaryPrimitives.ReadUInt16BigEndian(face.AsSpan(4)));
        string TableBody(int i)
        {
            var rec = 12 + (16 * i);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(face.AsSpan(rec + 8));
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(face.AsSpan(rec + 12));
            // Tables must start on a multiple of four. "CMAP!" starts at 44 and is 5 bytes long,
            // so the next table moves from 49 to 52.
            Assert.Equal(0, offset % 4);
            return Encoding.ASCII.GetString(face, offset, length);
        }

        Assert.Equal("CMAP!", TableBody(0));
        Assert.Equal("GLYPHS01", TableBody(1));
        // 44 is the header and two records (12 + 2 * 16); the 5-byte table is padded to 8 and the
        // other is 8 already, 60 in all.
        Assert.Equal(44 + 8 + 8, face.Length);
    }

    [Fact]
    public void A_single_face_file_is_kept_and_a_bad_index_or_table_is_refused()
    {
        var single = new byte[] { 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };
        // A plain font comes back as the very same array, not a copy.
        Assert.Same(single, FontCollection.ExtractFace(single, 0));
        // With two faces the valid indexes are 0 and 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => FontCollection.ExtractFace(BuildCollection(), 2));

        var broken = BuildCollection();
        // Byte 84 is the length field of face 1's first record: face at 60, 12 bytes of header, 12
        // into the record. A length of 10,000 can't fit in 200 bytes.
        BinaryPrimitives.WriteUInt32BigEndian(broken.AsSpan(60 + 12 + 12), 10_000);
        Assert.Throws<InvalidDataException>(() => FontCollection.ExtractFace(broken, 1));
    }
}
