/*
 * Pins how the game configuration is put together: built-in defaults, then the keys found in
 * GameConf.json, then a player setting that can override the EnableFcm switch. Tests place the
 * text in the assets folder or have a fake native class return it, call GetGameConf, and compare
 * the six switches as one array.
 */
using Engine.Runtime;

namespace Framework.Tests.Utils;

public sealed class GameConfTests : FrameworkTest
{
    /// <summary>
    /// The order must match the array built in Switches, since the two are compared position by
    /// position.
    /// </summary>
    private static readonly bool[] Defaults = [true, true, true, false, false, true];

    private static bool[] Switches(SVCoreUtils.GameConf c)
        => [c.ShowBriscaAd, c.ShowExternalLinks, c.ShowContact, c.EnableFcm, c.EnableIap, c.IsCn];

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("not json")]
    [InlineData("[true]")]
    [InlineData("{\"EnableFcm\": \"yes\"}")]
    public void A_missing_or_unreadable_file_gives_the_defaults(string? content)
    {
        if (content is not null)
        {
            File.WriteAllText(Path.Combine(AssetsFolder, "GameConf.json"), content);
        }

        Assert.Equal(Defaults, Switches(SVCoreUtils.GetGameConf()));
    }

    [Theory]
    [InlineData("{\"EnableFcm\":true}")]
    [InlineData("\uFEFF{\"EnableFcm\":true}")]
    public void A_key_the_file_lacks_keeps_its_default(string content)
    {
        // The fake returns the content whatever method is called, which lets the byte-order mark
        // reach the parser exactly as given.
        Player.Native.Register(SVCoreUtils.JAVA_CLASS, new RecordingNative(_ => content));

        Assert.Equal([true, true, true, true, false, true], Switches(SVCoreUtils.GetGameConf()));
    }

    [Fact]
    public void The_file_is_read_again_on_every_call()
    {
        var path = Path.Combine(AssetsFolder, "GameConf.json");
        File.WriteAllText(path, "{\"IsCn\":false}");
        Assert.False(SVCoreUtils.GetGameConf().IsCn);

        File.WriteAllText(path, "{\"IsCn\":true}");
        Assert.True(SVCoreUtils.GetGameConf().IsCn);
    }

    [Theory]
    [InlineData("{\"EnableFcm\":false}", "true", true)]
    [InlineData("{\"EnableFcm\":true}", "false", false)]
    [InlineData("{\"EnableFcm\":true}", "maybe", true)]
    public void The_kit_switch_setting_wins_over_the_file(string content, string setting, bool expected)
    {
        File.WriteAllText(Path.Combine(AssetsFolder, "GameConf.json"), content);
        // The base class's player goes first; the replacement carries the setting and needs the
        // desktop native classes registered again.
        Player.Dispose();
        using var player = new Player(new PlayerOptions
        {
            Settings = new Engine.Configuration.Settings().With("dataFolder", DataFolder).With("assetsFolder", AssetsFolder).With(SVCoreUtils.EnableFcmSetting, setting),
        });
        com.norlix.stelvane.Desktop.DesktopNativeUtils.Register(player);

        Assert.Equal(expected, SVCoreUtils.GetGameConf().EnableFcm);
    }

    [Fact]
    public void The_shipped_file_is_found_beside_the_program()
    {
        Player.Dispose();
        using var shipped = NewPlayer(shippedAssets: true);

        // The last two switches differ from Defaults, so a file that was not found cannot pass for
        // the shipped one.
        Assert.Equal([true, true, true, false, true, false], Switches(SVCoreUtils.GetGameConf()));
    }
}
