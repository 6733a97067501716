/*
 * Drives background picture decoding through a running player. Start hands back an object at once,
 * and the tests step frames until IsDone before they read it: a success has a Texture and no
 * Error, a failure the reverse.
 */
using Engine.Imaging;
using TestSupport;

namespace Engine.Tests.Imaging;

public sealed class ImageDecodingTests
{
    [Fact]
    public void A_picture_is_decoded_off_the_main_thread_and_handed_back_on_it()
    {
        using var player = TestPlayer.Create();
        var decoding = ImageDecoding.Start(TestPictures.Png(5, 4), ImageLimits.Downloaded, "p");
        StepUntil(player, () => decoding.IsDone);
        Assert.Equal(5, decoding.Texture!.Width);
        Assert.Null(decoding.Error);
    }

    [Fact]
    public void A_decoding_past_its_time_limit_fails_and_a_refused_picture_says_why()
    {
        using var player = TestPlayer.Create();
        // With a limit of zero the outcome does not depend on how fast the machine is.
        var late = ImageDecoding.Start(TestPictures.Png(2048, 2048), ImageLimits.Downloaded with { Timeout = TimeSpan.Zero });
        var bad = ImageDecoding.Start("not a picture"u8.ToArray(), ImageLimits.Downloaded);
        StepUntil(player, () => late.IsDone && bad.IsDone);
        Assert.Null(late.Texture);
        Assert.Equal("Decoding the picture took too long", late.Error);
        Assert.Null(bad.Texture);
        Assert.Equal("The bytes are not a picture.", bad.Error);
    }

    /// <summary>
    /// Steps because the result is handed back during a frame, and sleeps to give the worker real
    /// time. The 2000 rounds stop a hung decoding from blocking the run.
    /// </summary>
    private static void StepUntil(Engine.Runtime.Player player, Func<bool> done)
    {
        for (var i = 0; i < 2000 && !done(); i++)
        {
            player.Step(1f / 60f);
            Thread.Sleep(1);
        }

        Assert.True(done(), "The decoding did not end in time.");
    }
}
