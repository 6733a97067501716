/*
 * Checks textures whose pixels are painted in the background after the texture itself exists. Size
 * and name are known at once, while reading Pixels waits for the painter or runs it. Most tests
 * hold painters back with an event, so that they can look at the state before painting ends and
 * then release it.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public sealed class PixelTextureTests
{
    private static PixelTexture Solid(int width, int height, Color color)
    {
        var texture = new PixelTexture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                texture.SetPixel(x, y, color);
            }
        }

        return texture;
    }

    [Fact]
    public async Task A_texture_painted_later_has_its_size_at_once_and_its_pixels_when_they_are_read()
    {
        using var release = new ManualResetEventSlim();
        var texture = PixelTexture.PaintedLater(3, 2, "red", () =>
        {
            release.Wait();
            return Solid(3, 2, Color.Red);
        });

        Assert.Equal((3, 2, "red"), (texture.Width, texture.Height, texture.Name));
        // The read runs on another thread because it blocks until the painter is released; on the
        // test's own thread it would never reach Set.
        var reader = Task.Run(() => texture.Pixels[0]);
        await Task.Delay(50);
        Assert.False(reader.IsCompleted);
        release.Set();

        Assert.Equal(255, await reader);
        Assert.Equal(Solid(3, 2, Color.Red).Pixels, texture.Pixels);
    }

    [Fact]
    public async Task A_reader_paints_the_picture_itself_rather_than_wait_behind_busy_painters()
    {
        using var release = new ManualResetEventSlim();
        try
        {
            // ToList runs the lazy Select now, so the four blocked painters are queued before the
            // fifth picture.
            var busy = Enumerable.Range(0, 4).Select(i => PixelTexture.PaintedLater(1, 1, "busy" + i, () =>
            {
                release.Wait();
                return Solid(1, 1, Color.Red);
            })).ToList();
            var queued = PixelTexture.PaintedLater(1, 1, "queued", () => Solid(1, 1, Color.Blue));

            // The event is still unset here, so the read can finish only if it does not depend on
            // the blocked painters. The ten-second race turns a hang into a failed assertion.
            var read = Task.Run(() => queued.Pixels[2]);
            Assert.Same(read, await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10))));
            Assert.Equal(255, await read);
        }
        finally
        {
            // Released even when an assertion fails, or the blocked painters would hold their
            // threads for good.
            release.Set();
        }
    }

    [Fact]
    public void A_painter_that_fails_or_paints_another_size_fails_the_reader()
    {
        var failing = PixelTexture.PaintedLater(2, 2, "broken", () => throw new InvalidDataException("no paint"));
        var wrongSize = PixelTexture.PaintedLater(2, 2, "small", () => Solid(1, 2, Color.Red));

        // A painter's failure stays hidden until Pixels is read, and then arrives as its own
        // exception type, unwrapped. A picture of the wrong size is refused with both sizes in the
        // message.
        Assert.Throws<InvalidDataException>(() => failing.Pixels);
        Assert.Contains("1x2, not 2x2", Assert.Throws<InvalidOperationException>(() => wrongSize.Pixels).Message);
    }

    [Fact]
    public async Task All_painted_waits_for_every_queued_picture_and_a_failed_one_does_not_hold_it()
    {
        using var release = new ManualResetEventSlim();
        var slow = PixelTexture.PaintedLater(1, 1, "slow", () =>
        {
            release.Wait();
            return Solid(1, 1, Color.Red);
        });
        _ = PixelTexture.PaintedLater(1, 1, "broken", () => throw new InvalidDataException("no paint"));
        var allPainted = PixelTexture.AllPainted();

        await Task.Delay(50);
        Assert.False(allPainted.IsCompleted);
        release.Set();

        // Awaiting would rethrow if the broken picture made the combined task fail, so this also
        // proves that its error is left to its own readers.
        await allPainted.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(255, slow.Pixels[0]);
    }
}
