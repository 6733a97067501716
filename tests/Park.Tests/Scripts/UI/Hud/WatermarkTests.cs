/*
 * Checks the blending of a small mark into a picture, and the cutting of the logo out of a larger
 * texture, on textures small enough to work out by hand. Blend runs the column routine over the
 * mark's full width, even where that lies outside the picture, and At reads back single pixels for
 * comparison.
 */
using Engine.Core;
using Park.Scripts.UI.Hud;

namespace Park.Tests.Scripts.UI.Hud;

public sealed class WatermarkTests
{
    // A 4 x 3 grey picture and a 3 x 2 mark: opaque red at its left, clear in the middle, half
    // see-through blue at its right (positions from the bottom-left corner).
    private static PixelTexture Background()
    {
        var t = new PixelTexture(4, 3);
        Array.Fill(t.Pixels, (byte)100);
        return t;
    }

    private static PixelTexture Mark()
    {
        var t = new PixelTexture(3, 2);
        for (var y = 0; y < 2; y++)
        {
            t.SetPixel(0, y, new Color(1f, 0f, 0f, 1f));
            t.SetPixel(1, y, new Color(0f, 1f, 0f, 0f));
            t.SetPixel(2, y, Color.FromBytes(0, 0, 255, 128));
        }

        return t;
    }

    // Pixel (x, y) counted from the bottom-left corner.
    private static byte[] At(PixelTexture t, int x, int y) => t.Pixels.AsSpan((((t.Height - 1 - y) * t.Width) + x) * 4, 4).ToArray();

    private static PixelTexture Blend(int x0, int y0)
    {
        var background = Background();
        var mark = Mark();
        for (var x = x0; x < x0 + mark.Width; x++)
        {
            // x is a column of the picture, not of the mark, and may be negative or past the right
            // edge; BlendColumn has to cope with that.
            Watermark.BlendColumn(background, mark, x, x0, y0);
        }

        return background;
    }

    [Fact]
    public void Each_pixel_moves_towards_the_mark_by_the_marks_alpha_on_all_four_channels()
    {
        var picture = Blend(1, 0);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, At(picture, 1, 0));
        Assert.Equal(new byte[] { 100, 100, 100, 100 }, At(picture, 2, 1));
        // Alpha 128 of 255 is about 0.502, so red goes from 100 to 50, blue from 100 to 178 and
        // alpha from 100 to 114.
        Assert.Equal(new byte[] { 50, 50, 178, 114 }, At(picture, 3, 0));
        Assert.Equal(new byte[] { 100, 100, 100, 100 }, At(picture, 1, 2));
        Assert.Equal(new byte[] { 100, 100, 100, 100 }, At(picture, 0, 0));
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(3, 0)]
    [InlineData(0, 2)]
    [InlineData(-1, -1)]
    public void A_mark_that_reaches_past_an_edge_is_blended_only_where_it_covers_the_picture(int x0, int y0)
    {
        var picture = Blend(x0, y0);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                var (mx, my) = (x - x0, y - y0);
                // The background is uniform, so a covered pixel must equal the one at the same
                // mark position when the mark lies wholly inside, at (0, 0). With x0 = -2 only the
                // mark's blue column is left, in picture column 0.
                var expected = mx is >= 0 and < 3 && my is >= 0 and < 2
                    ? Blend(0, 0).Pixels.AsSpan((((3 - 1 - my) * 4) + mx) * 4, 4).ToArray()
                    : new byte[] { 100, 100, 100, 100 };
                Assert.Equal(expected, At(picture, x, y));
            }
        }
    }

    [Fact]
    public void The_logo_copy_takes_the_corner_at_the_textures_origin()
    {
        var source = new PixelTexture(3, 3);
        // Red and blue sit at opposite ends of the left column, and a 2 x 2 copy can hold just one
        // of them. Red must come out at the copy's bottom left, with an unset pixel above it.
        source.SetPixel(0, 2, new Color(1f, 0f, 0f, 1f));
        source.SetPixel(0, 0, new Color(0f, 0f, 1f, 1f));
        var copy = Watermark.CopyCorner(source, 2, 2);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, At(copy, 0, 0));
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, At(copy, 0, 1));
    }
}
