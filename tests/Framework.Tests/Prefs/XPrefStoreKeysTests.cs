/*
 * Exercises the preference store from outside: values go in through the static XPrefStore calls,
 * and the saved file is parsed to see what reached the disk. Where a value has to outlive the
 * running player, Restart from the base class comes between writing and reading. The last test
 * triggers saving through player events instead of calling Save.
 */
using com.norlix.stelvane;

namespace Framework.Tests.Prefs;

public sealed class XPrefStoreKeysTests : FrameworkTest
{
    /// <summary>
    /// Reads the file again on each access, so it shows what is on disk and not what the store
    /// holds in memory; it throws while no file exists.
    /// </summary>
    private string Payload => PrefFile.Parse(File.ReadAllBytes(PrefFile.PathIn(DataFolder))).Payload;

    [Fact]
    public void Keys_ignore_letter_case_and_keep_the_case_they_were_first_stored_in()
    {
        XPrefStore.SetInt("AppStart", 1);
        XPrefStore.SetInt("APPSTART", 2);
        XPrefStore.SetVector3("Cam", new(1, 1, 1));
        XPrefStore.SetVector3("CAM", new(2, 2, 2));
        XPrefStore.Save();

        Assert.Contains("\"AppStart\":{\"Key\":\"AppStart\",\"Value\":2}", Payload);
        // Unlike the int entry above, a vector entry keeps its first spelling as the map key while
        // its inner Key field takes the latest one.
        Assert.Contains("\"Cam\":{\"Key\":\"CAM\",", Payload);

        Restart();

        Assert.Equal(2, XPrefStore.GetInt("appstart", 0));
        Assert.Equal(new(2, 2, 2), XPrefStore.GetVector3("cam"));
    }

    [Fact]
    public void DeleteKey_removes_a_key_from_every_pool_and_DeleteAll_writes_empty_pools()
    {
        XPrefStore.SetInt("shared", 1);
        XPrefStore.SetString("shared", "x");
        XPrefStore.SetInt("other", 2);

        XPrefStore.DeleteKey("shared");
        XPrefStore.Save();
        Restart();

        Assert.False(XPrefStore.HasKey("shared"));
        Assert.True(XPrefStore.HasKey("other"));

        XPrefStore.DeleteAll();

        // No Save comes before this, so DeleteAll has to write the file itself.
        Assert.StartsWith("{\"strPool\":{},\"floatPool\":{},\"intPool\":{},\"boolPool\":{},\"vector2Pool\":{},\"vector3Pool\":{}", Payload);
    }

    [Fact]
    public void A_put_that_fails_is_logged_and_answered_false()
    {
        Assert.False(XPrefStore.TrySetInt(null!, 1));
        Assert.Contains(Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error);
        Assert.True(XPrefStore.TrySetInt("fine", 1));
    }

    [Fact]
    public void The_store_is_written_on_focus_loss_while_paused_and_at_quit_only()
    {
        XPrefStore.SetInt("a", 1);
        Player.SetFocused(false);
        Player.SetFocused(true);

        // Losing focus without entering the background must leave the disk untouched.
        Assert.False(File.Exists(PrefFile.PathIn(DataFolder)));

        Player.EnterBackground();

        Assert.Contains("\"a\"", Payload);

        Player.ReturnToForeground();
        XPrefStore.SetInt("b", 2);
        Player.Quit();

        Assert.Contains("\"b\"", Payload);
    }
}
