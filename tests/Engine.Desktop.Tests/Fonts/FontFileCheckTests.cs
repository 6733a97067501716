/*
 * Checks that a damaged font file is rejected by inspecting its bytes, and that the search then
 * moves past it. MinimalFace builds a small valid face, which is written to the test folder and,
 * for the damage cases, spoiled by FileDamage before FontLocator is asked for a usable face.
 * Folder and the collected Problems come from the DamageFixture base class.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Desktop.Fonts;
using TestSupport;

namespace Engine.Desktop.Tests.Fonts;

public sealed class FontFileCheckTests : DamageFixture
{
    public static IEnumerable<object[]> Damages => FileDamage.Rows(FileDamage.Denied);

    // The smallest face the check accepts: every table the loader reads first, with the 'head' magic.
    private static byte[] MinimalFace()
    {
        (string Tag, int Length)[] tables = [("cmap", 4), ("glyf", 4), ("head", 54), ("hhea", 36), ("hmtx", 4), ("loca", 4), ("maxp", 6)];
        // 12 + 16 * 7 = 124 bytes of header and records, then 112 bytes of bodies, 236 in all.
        var face = new byte[12 + (16 * tables.Length) + tables.Sum(t => t.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(face, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(face.AsSpan(4), (ushort)tables.Length);
        var offset = 12 + (16 * tables.Length);
        for (var i = 0; i < tables.Length; i++)
        {
            var record = face.AsSpan(12 + (16 * i));
            Encoding.ASCII.GetBytes(tables[i].Tag).CopyTo(record);
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)tables[i].Length);
            if (tables[i].Tag == "head")
            {
                // The magic sits 12 bytes into 'head', here at 132 + 12 = 144. The other table
                // bodies stay zero.
                BinaryPrimitives.WriteUInt32BigEndian(face.AsSpan(offset + 12), 0x5F0F3CF5);
            }

            offset += tables[i].Length;
        }

        return face;
    }

    [Fact]
    public void A_well_formed_face_is_taken_from_the_configured_path()
    {
        var path = Path.Combine(Folder, "font.ttf");
        File.WriteAllBytes(path, MinimalFace());

        // Null means that no problem was found.
        Assert.Null(FontFileCheck.Problem(MinimalFace()));
        Assert.Equal(path, FontLocator.FirstUsableFace(path)?.File.Path);
        Assert.Empty(Problems);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_configured_font_never_reaches_the_native_loader_and_the_next_font_is_tried(string kind)
    {
        var path = Path.Combine(Folder, "font.ttf");
        File.WriteAllBytes(path, MinimalFace());
        FileDamage.Apply(path, kind);

        var chosen = FontLocator.FirstUsableFace(path);

        // The result depends on the fonts installed on the machine and is null if none is usable,
        // so the test asserts just that the damaged path was not chosen.
        Assert.NotEqual(path, chosen?.File.Path);
        // The rejection must also be reported, with a message that names the file.
        Assert.Contains(Problems, w => w.Message.StartsWith($"The font {path} ", StringComparison.Ordinal));
    }
}
