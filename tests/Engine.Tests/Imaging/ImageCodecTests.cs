/*
 * Runs ImageCodec and Bilinear on small pictures made in memory and checks sizes, pixel bytes and
 * refusals. Pixels holds four bytes for each pixel in the order red, green, blue, alpha, row after
 * row, which the index sums below rely on.
 */
using Engine.Core;
using Engine.Imaging;
using TestSupport;

namespace Engine.Tests.Imaging;

public sealed class ImageCodecTests
{
    /// <summary>
    /// Kept low so that tiny inputs can break one limit at a time: 64 KB of input, 65,536 pixels,
    /// 256 pixels a side.
    /// </summary>
    private static readonly ImageLimits Small = new(64 * 1024, 256 * 256, 256, TimeSpan.FromSeconds(2));

    [Fact]
    public void A_picture_decodes_into_its_size_and_colour()
    {
        var texture = ImageCodec.Decode(TestPictures.Png(3, 2, 10, 20, 30), Small, "p");
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal(new byte[] { 10, 20, 30, 255 }, texture.Pixels[..4]);
    }

    public static TheoryData<string, byte[]> Refused()
    {
        var png = TestPictures.Png(16, 16);
        // The 300 x 2 header claims only 600 pixels, well under the pixel limit, so it is the side
        // of 300 that gets it refused.
        return new TheoryData<string, byte[]>
        {
            { "no bytes", Array.Empty<byte>() },
            { "text, not a picture", "<html>not found</html>"u8.ToArray() },
            { "cut short", png[..(png.Length / 2)] },
            { "a header claiming 100000 x 100000", TestPictures.PngClaiming(100_000, 100_000) },
            { "a header claiming a side above the limit", TestPictures.PngClaiming(300, 2) },
            { "more bytes than the limit", new byte[(64 * 1024) + 1] },
        };
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void What_is_no_picture_or_too_large_a_one_is_refused_before_decoding(string what, byte[] bytes)
    {
        var e = Assert.Throws<InvalidDataException>(() => ImageCodec.Decode(bytes, Small));
        Assert.False(string.IsNullOrEmpty(e.Message), what);
    }

    [Fact]
    public void A_jpeg_written_reads_back_as_the_same_picture_without_transparency()
    {
        var texture = new PixelTexture(32, 16);
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 32; x++)
            {
                texture.SetPixel(x, y, new Color(0.9f, 0.1f, 0.2f, 0.5f));
            }
        }

        var jpeg = ImageCodec.EncodeJpeg(texture);
        Assert.Equal(new byte[] { 0xFF, 0xD8, 0xFF }, jpeg[..3]);
        var back = ImageCodec.Decode(jpeg, Small);
        Assert.Equal((32, 16), (back.Width, back.Height));
        // Red 0.9 is about 230 of 255; the range leaves room for JPEG's lossy coding. Alpha went
        // in as 0.5 and comes back as 255 because JPEG stores none.
        Assert.InRange(back.Pixels[0], 215, 245);
        Assert.Equal(255, back.Pixels[3]);
    }

    [Fact]
    public void A_bilinear_resize_averages_neighbours_and_keeps_flat_areas()
    {
        var source = new PixelTexture(2, 1);
        source.SetPixel(0, 0, new Color(0f, 0f, 0f, 1f));
        source.SetPixel(1, 0, new Color(1f, 1f, 1f, 1f));
        var half = Bilinear.Resize(source, 1, 1);
        // The mean of 0 and 255 is 127.5, so rounding either way passes.
        Assert.InRange(half.Pixels[0], 126, 129);
        var wide = Bilinear.Resize(source, 4, 2);
        Assert.Equal(0, wide.Pixels[0]);
        // Byte 13 is the green of the fourth pixel, the right end of the first row.
        Assert.Equal(255, wide.Pixels[(3 * 4) + 1]);
        // A row is 4 pixels of 4 bytes, so this compares the two rows.
        Assert.Equal(wide.Pixels[..16], wide.Pixels[16..]);
    }
}
