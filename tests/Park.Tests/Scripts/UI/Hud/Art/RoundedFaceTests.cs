/*
 * Checks that a face painted into a small texture and stretched by slices looks the same as one
 * painted whole. Texel finds which texel lands on a drawn pixel, and Same compares its bytes with
 * the whole face's pixel at that place. AssertBandEqual adds what sampling at pixel centres can't
 * show, that the stretched middle band is uniform. A separate test limits the texture size.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.UI.Hud.Art;

namespace Park.Tests.Scripts.UI.Hud.Art;

public sealed class RoundedFaceTests
{
    // Window panels, a shop strip, button faces, and faces too small or too narrow to slice.
    [Theory]
    [InlineData(700, 1040, false)]
    [InlineData(620, 64, false)]
    [InlineData(695, 157, true)]
    [InlineData(149, 161, true)]
    [InlineData(410, 66, true)]
    [InlineData(61, 33, false)]
    [InlineData(30, 12, false)]
    public void A_sliced_face_draws_every_pixel_of_the_whole_face(int width, int height, bool raised)
    {
        var fill = new Color(1f, 0.95f, 0.84f, 0.9f);
        var whole = RoundedFace.Paint("whole", width, height, fill, raised);
        var sprite = RoundedFace.PaintSliced("sliced", width, height, fill, raised);
        var texture = (PixelTexture)sprite.Texture!;
        Assert.Equal(new System.Numerics.Vector2(width, height), sprite.Size);
        if (raised)
        {
            // A raised face is sliced across its width only; an edge of 0 means there is no
            // slicing along the height.
            Assert.Equal(0, sprite.Slices.Y);
        }

        for (var y = 0; y < height; y++)
        {
            var ty = Texel(y, height, sprite.Slices.Y, texture.Height);
            for (var x = 0; x < width; x++)
            {
                var tx = Texel(x, width, sprite.Slices.X, texture.Width);
                Assert.True(Same(whole, x, y, texture, tx, ty), $"pixel {x},{y} (texel {tx},{ty}) of {width}x{height}");
            }
        }

        // The stretch is filtered between the middle band's texels, so they must be equal.
        AssertBandEqual(texture, sprite.Slices.X, horizontal: true);
        AssertBandEqual(texture, sprite.Slices.Y, horizontal: false);
    }

    [Fact]
    public void Large_flat_panels_keep_a_small_texture()
    {
        var sprite = RoundedFace.PaintSliced("panel", 700, 1040, Color.White, raised: false);
        // The panel covers 728,000 pixels, yet its texture has to stay below 4,096 texels.
        Assert.True(sprite.Texture!.Width * sprite.Texture.Height < 64 * 64);
    }

    // The texel the drawn pixel's centre falls on.
    private static int Texel(int pixel, int size, int edge, int textureSize)
    {
        Span<SlicePiece> pieces = stackalloc SlicePiece[3];
        // The range is a sliver 0.001 wide starting at the pixel's centre, such as 10.5 to 10.501
        // for pixel 10, so it should fall within a single piece; room for three is passed in.
        var count = SlicedAxis.Split(pixel + 0.5f, pixel + 0.5f + 1e-3f, size, edge, textureSize, pieces);
        Assert.Equal(1, count);
        return (int)MathF.Floor(pieces[0].TexFrom);
    }

    private static void AssertBandEqual(PixelTexture texture, int edge, bool horizontal)
    {
        if (edge == 0)
        {
            // An axis that isn't sliced has no middle band to compare.
            return;
        }

        var across = horizontal ? texture.Height : texture.Width;
        for (var i = 0; i < across; i++)
        {
            // Starts at 1 because each texel of the band is compared with its first one, at the
            // edge offset.
            for (var b = 1; b < SpriteSlices.Band; b++)
            {
                var (x0, y0, x1, y1) = horizontal ? (edge, i, edge + b, i) : (i, edge, i, edge + b);
                Assert.True(Same(texture, x0, y0, texture, x1, y1), $"band texel {x1},{y1}");
            }
        }
    }

    /// <summary>
    /// Pixels holds four bytes for each pixel, row after row, so pixel (x, y) starts at (y * width
    /// + x) * 4. The match is exact, with no tolerance.
    /// </summary>
    private static bool Same(PixelTexture a, int ax, int ay, PixelTexture b, int bx, int by)
        => a.Pixels.AsSpan(((ay * a.Width) + ax) * 4, 4).SequenceEqual(b.Pixels.AsSpan(((by * b.Width) + bx) * 4, 4));
}
