/*
 * Checks the desktop answers behind `SVCoreUtils` and `XPrefStore`: package files, quitting, the
 * location of the store and small utilities. Most tests use the player that `FrameworkTest`
 * prepares, while the last one builds a bare `Player` to show what is lost without the desktop
 * side.
 */
using com.norlix.stelvane;
using Engine.Configuration;
using Engine.Runtime;

namespace Framework.Tests.Desktop;

public sealed class DesktopNativeTests : FrameworkTest
{
    [Fact]
    public void Package_files_come_from_the_assets_folder_and_nothing_outside_it_is_read()
    {
        File.WriteAllText(Path.Combine(AssetsFolder, "TDConf.json"), "{\"appId\":\"x\"}");
        // This file really is written, beside the data folder, so the empty answer to the "../"
        // path shows a refusal and not just an absent file. A missing file also reads as an empty
        // string, not as an exception.
        File.WriteAllText(Path.Combine(DataFolder + "-secret.txt"), "secret");

        Assert.Equal("{\"appId\":\"x\"}", SVCoreUtils.ReadTextFileFromAssets("TDConf.json"));
        Assert.Equal("", SVCoreUtils.ReadTextFileFromAssets("../data-secret.txt"));
        Assert.Equal("", SVCoreUtils.ReadTextFileFromAssets("missing.json"));
    }

    /// <summary>
    /// `ExecApplicationQuit` only raises the request; the test then plays the host and calls
    /// `Quit`. The value set first gives the store something to save.
    /// </summary>
    [Fact]
    public void Quitting_asks_the_host_for_the_normal_quit_which_saves_the_store()
    {
        XPrefStore.SetInt("APPSTART_TIMES", 3);

        SVCoreUtils.ExecApplicationQuit();

        Assert.True(Player.QuitRequested);
        Player.Quit();
        Assert.True(File.Exists(Path.Combine(DataFolder, XPrefStore.SaveFileName)));
    }

    [Fact]
    public void The_store_lives_in_the_data_folder_and_utilities_answer_desktop_values()
    {
        Assert.Equal(Path.GetFullPath(DataFolder), XPrefStore.GetSaveDirectory());
        Assert.Equal("YWJj", SVCoreUtils.EncodeBase64("abc"));
        Assert.Equal("abc", SVCoreUtils.DecodeBase64("YWJj"));
        // The checksum depends on the machine, so only its form is checked: eight lower-case
        // hexadecimal digits.
        Assert.Matches("^[0-9a-f]{8}$", SVCoreUtils.GetDeviceCRC());
        Assert.Equal(Player.Settings.Identity.Name, SVCoreUtils.GetAppName());
        Assert.False(SVCoreUtils.IsAppOnDevice("com.example"));
        Assert.False(SVCoreUtils.JoinQQGroup());
    }

    /// <summary>
    /// The bare player does have the "dataFolder" setting, which shows that the setting alone is
    /// not enough. The store then throws instead of answering the default of 0, whereas reading a
    /// package file still falls back to an empty string.
    /// </summary>
    [Fact]
    public void Without_the_desktop_side_the_store_cannot_find_its_folder()
    {
        Player.Dispose();
        using var bare = new Player(new PlayerOptions { Settings = new Settings().With("dataFolder", DataFolder) });

        Assert.Throws<InvalidOperationException>(() => XPrefStore.GetInt("sv_ad_remove", 0));
        Assert.Equal("", SVCoreUtils.ReadTextFileFromAssets("GameConf.json"));
    }
}
