/*
 * Checks that sharing leaves a JPEG at a fixed path under the data folder. A fake screen capture
 * or picture supplies known bytes, a share call starts the work, and stepping the player lets it
 * finish, after which the file is compared byte for byte.
 */
using com.norlix.stelvane;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Framework.Tests.Share;

public sealed class StelvaneNativeShareTests : FrameworkTest
{
    private string ImagePath => Path.Combine(DataFolder, "datas", "screencapture.jpg");

    public override void Dispose()
    {
        // The capture is a static property, so a fake left here would carry over into later tests,
        // including the one that relies on having none.
        StelvaneNativeShare.ScreenCapture = null;
        base.Dispose();
    }

    [Fact]
    public void A_screenshot_is_written_as_the_share_picture_at_the_end_of_the_frame()
    {
        var capture = new FakeCapture([1, 2, 3]);
        StelvaneNativeShare.ScreenCapture = capture;

        StelvaneNativeShare.Instance.ShareScreenShot("t", "d", "u");

        // The share call only prepares the folder; the picture is written during the next frame
        // step, so the file must still be missing here.
        Assert.False(File.Exists(ImagePath));
        Assert.True(Logged(LogLevel.Info, "create temp screenshot directory"));

        Player.Step(Frame);

        Assert.Equal([1, 2, 3], File.ReadAllBytes(ImagePath));
        Player.RunFor(0.5f);
        // Half a second later the share routine must have ended and not linger in the player.
        Assert.Equal(0, Player.ActiveRoutineCount);
    }

    [Fact]
    public void A_given_picture_replaces_the_older_file_and_without_one_the_screen_is_captured()
    {
        StelvaneNativeShare.ScreenCapture = new FakeCapture([9]);
        StelvaneNativeShare.Instance.ShareTexture("t", "d", "u", new FakePicture([7, 7]));
        Player.Step(Frame);
        Assert.Equal([7, 7], File.ReadAllBytes(ImagePath));

        // A null picture falls back to the screen capture, so the bytes 7, 7 give way to 9.
        StelvaneNativeShare.Instance.ShareTexture("t", "d", "u", null);
        Player.Step(Frame);
        Assert.Equal([9], File.ReadAllBytes(ImagePath));
    }

    [Fact]
    public void Without_a_screen_capture_nothing_is_written()
    {
        StelvaneNativeShare.Instance.ShareScreenShot("t", "d", "u");
        Player.RunFor(0.5f);

        Assert.False(File.Exists(ImagePath));
        Assert.Contains(Lines, l => l.Level == LogLevel.Warning && l.Message.StartsWith("[StelvaneNativeShare]", StringComparison.Ordinal));
    }

    private sealed class FakePicture(byte[] jpeg) : IJpegSource
    {
        public byte[] EncodeToJpg() => jpeg;
    }

    private sealed class FakeCapture(byte[] jpeg) : IScreenCapture
    {
        public IJpegSource CaptureScreen() => new FakePicture(jpeg);
    }
}
