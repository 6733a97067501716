/*
 * Tests the SVCoreUtils helpers that pass through the native class, along with the digest and
 * Base64 functions. A RecordingNative registered under JAVA_CLASS takes the calls, so a test can
 * inspect the arguments sent, prove that no call was made, or make the calls fail.
 */
using Engine.Diagnostics;
using Engine.Runtime;

namespace Framework.Tests.Utils;

public sealed class SVCoreUtilsTests : FrameworkTest
{
    [Theory]
    [InlineData("Pelorin", "【Pelorin】\nCome and see https://example.test/")]
    [InlineData("", "Come and see https://example.test/")]
    [InlineData(null, "Come and see https://example.test/")]
    public void Share_text_puts_a_title_in_brackets_on_a_line_of_its_own(string? title, string expected)
    {
        var native = new RecordingNative();
        Player.Native.Register(SVCoreUtils.JAVA_CLASS, native);

        SVCoreUtils.SocialShare(title!, "Come and see", "https://example.test/", "/tmp/shot.jpg");

        var (method, args) = Assert.Single(native.Calls);
        Assert.Equal("openShareDialog", method);
        // The message and the link are joined by one space into the second argument; the picture
        // path follows as the third.
        Assert.Equal(expected, args[1]);
        Assert.Equal("/tmp/shot.jpg", args[2]);
    }

    [Fact]
    public void Off_a_device_an_alert_is_a_warning_line_and_no_native_call()
    {
        var native = new RecordingNative();
        Player.Native.Register(SVCoreUtils.JAVA_CLASS, native);

        SVCoreUtils.ShowAlertDialog("No video", "Try again later");

        // The native class is registered and could answer, so an empty call list shows that the
        // alert took the logging route.
        Assert.Empty(native.Calls);
        Assert.True(Logged(LogLevel.Warning, "[No video]Try again later"));
    }

    [Fact]
    public void Failing_native_calls_answer_their_fallbacks_or_reach_the_caller()
    {
        Player.Native.Register(SVCoreUtils.JAVA_CLASS, new RecordingNative(fail: true));

        // These helpers swallow the failure, and each has its own fallback: an empty string,
        // "unknown" or false.
        Assert.Equal(
            ("", "", "", "unknown", "unknown", "unknown", false, false),
            (SVCoreUtils.ReadTextFileFromAssets("GameConf.json"), SVCoreUtils.EncodeBase64("a"), SVCoreUtils.DecodeBase64("YQ=="),
             SVCoreUtils.GetDeviceCRC(), SVCoreUtils.GetAppName(), SVCoreUtils.GetAppVersion(), SVCoreUtils.IsDebugVersion(),
             SVCoreUtils.JoinQQGroup()));
        // These three let the native exception through, so their callers have to be ready for it.
        Assert.Throws<InvalidOperationException>(() => SVCoreUtils.BroadcastCommand(1001, ""));
        Assert.Throws<InvalidOperationException>(() => SVCoreUtils.ExecApplicationQuit());
        Assert.Throws<InvalidOperationException>(() => SVCoreUtils.IsAppOnDevice("com.example"));
    }

    [Fact]
    public void Digest_and_Base64_helpers()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", SVCoreUtils.GetMD5Hash("abc"));
        Assert.Equal("YWJj", SVCoreUtils.Encrypter.Base64Encode("abc"));
        Assert.Equal("公园", SVCoreUtils.Encrypter.Base64Decode(SVCoreUtils.Encrypter.Base64Encode("公园")));
        // The exclamation mark is not a Base64 character; this decoder throws, unlike the native
        // DecodeBase64, which falls back to an empty string.
        Assert.Throws<FormatException>(() => SVCoreUtils.Encrypter.Base64Decode("not base64!"));
    }
}
