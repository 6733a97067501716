/*
 * Pins down the kit's key-value store: its JSON layout, the scrambling on disk, the cache in
 * memory and the recovery from broken files. Tests write through the static SharedPreferences,
 * then read the file with StoreFile or open a second KitTestPlayer on the same folder to force a
 * load from disk. A file in the wrong format is logged and replaced by an empty store, while one
 * that cannot be read is kept and writes to it fail. The temporary file has the store's path plus
 * "~" and can complete an interrupted write.
 */
using System.Text;
using com.norlix.svaddiction.utils;
using TestSupport;

namespace AntiAddiction.Tests.utils;

public sealed class SharedPreferencesTests
{
    [Fact]
    public void FirstUseWritesAnEmptyStoreBeforeReading()
    {
        using var kit = new KitTestPlayer();

        // A miss returns the given default, yet this first access already creates the file checked
        // below.
        Assert.Equal("none", SharedPreferences.GetString("aak.userToken", "none"));

        Assert.Equal(StoreFile.EmptyStore, StoreFile.ReadPlain(kit.StorePath));
        Assert.False(SharedPreferences.DoesTempSaveFileExist());
    }

    [Theory]
    [InlineData("")]
    [InlineData("plain ASCII token 0123456789abcdef")]
    [InlineData("张三丰的记录")]
    [InlineData("emoji 😀🎉 with \"quotes\", a \\ and a\nline break")]
    public void StringsSurviveAReloadAndAreStoredExactly(string value)
    {
        using var first = new KitTestPlayer();
        SharedPreferences.SetString("aak.userToken", value);
        // The bytes are taken before the second player opens, so they are what the first save
        // wrote.
        var bytes = File.ReadAllBytes(first.StorePath);

        using var second = new KitTestPlayer(first.DataFolder);
        Assert.Equal(value, SharedPreferences.GetString("aak.userToken", null));

        // The file must not begin with a UTF-8 byte order mark.
        Assert.False(bytes.AsSpan().StartsWith(new byte[] { 0xEF, 0xBB, 0xBF }));
        // Backslashes are doubled first; done later, the ones added for quotes and line breaks
        // would be doubled as well. Chinese characters and emoji are expected unescaped.
        var escaped = value.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n");
        Assert.Equal(
            "{\"StringData\":[{\"Key\":\"aak.userToken\",\"Value\":\"" + escaped + "\"}],\"IntData\":[],\"FloatData\":[],\"BoolData\":[]}",
            StoreFile.ReadPlain(first.StorePath));
        // The key name must not be readable in the raw file, which shows that the text was
        // scrambled.
        Assert.DoesNotContain("aak.userToken", Encoding.UTF8.GetString(bytes));
    }

    [Fact]
    public void EveryTypeKeepsItsOwnArrayAcrossAReload()
    {
        using var first = new KitTestPlayer();
        SharedPreferences.SetString("k", "text");
        SharedPreferences.SetInt("k", -5);
        SharedPreferences.SetFloat("k", 1.25f);
        // Standard JSON has no literal for NaN, so this value needs its own proof that it survives
        // saving and loading.
        SharedPreferences.SetFloat("nan", float.NaN);
        SharedPreferences.SetBool("k", true);

        using var second = new KitTestPlayer(first.DataFolder);
        Assert.Equal("text", SharedPreferences.GetString("k", null));
        Assert.Equal(-5, SharedPreferences.GetInt("k", 0));
        Assert.Equal(1.25f, SharedPreferences.GetFloat("k", 0f));
        Assert.True(float.IsNaN(SharedPreferences.GetFloat("nan", 0f)));
        Assert.True(SharedPreferences.GetBool("k", false));
        // Nothing is stored under this key, so the read returns the default of 7.
        Assert.Equal(7, SharedPreferences.GetInt("only-string", 7));
        // Keys walks the arrays in the order string, int, float, bool and does not merge equal
        // names, hence four times "k" with "nan" after the float one.
        Assert.Equal(["k", "k", "k", "nan", "k"], SharedPreferences.Keys());

        // The typed delete clears the string entry and leaves the int under the same name.
        // DeleteKey then removes "k" from the remaining arrays without touching "nan".
        SharedPreferences.DeleteString("k");
        Assert.False(SharedPreferences.HasKeyForString("k"));
        Assert.True(SharedPreferences.HasKeyForInt("k"));
        SharedPreferences.DeleteKey("k");
        Assert.False(SharedPreferences.HasKey("k"));
        Assert.True(SharedPreferences.HasKey("nan"));
    }

    [Fact]
    public void ReadsIgnoreCaseWhileKeyTestsAndWritesDoNot()
    {
        using var kit = new KitTestPlayer();
        SharedPreferences.SetString("aak.User.Key", "first");
        SharedPreferences.SetString("aak.user.key", "second");

        // A read takes the first entry that matches regardless of case, so even the exact key
        // "aak.user.key" gives "first" although its own entry holds "second".
        Assert.Equal("first", SharedPreferences.GetString("AAK.USER.KEY", null));
        Assert.Equal("first", SharedPreferences.GetString("aak.user.key", null));
        Assert.False(SharedPreferences.HasKey("AAK.USER.KEY"));
        Assert.False(SharedPreferences.HasKeyForString("AAK.USER.KEY"));
        // Writing compares keys exactly, so the two spellings became two entries.
        Assert.Equal(2, SharedPreferences.GetSaveFile().StringData.Count);
    }

    [Fact]
    public void StoringNoValueAppendsAnItemThatReloadsAsEmpty()
    {
        using var first = new KitTestPlayer();
        SharedPreferences.SetString("k", "kept");
        // Null does not replace the stored value but adds a second item under the same key. The
        // read below still finds "kept" because that item comes first.
        SharedPreferences.SetString("k", null);
        Assert.Equal("kept", SharedPreferences.GetString("k", null));

        using var second = new KitTestPlayer(first.DataFolder);
        var items = SharedPreferences.GetSaveFile().StringData;
        // After the reload both items are there, and the null has become an empty string.
        Assert.Equal(["kept", ""], items.Select(i => i.Value));
    }

    [Fact]
    public void AnInterruptedWriteIsCompletedFromTheTemporaryFile()
    {
        using var first = new KitTestPlayer();
        SharedPreferences.SetString("aak.userToken", "张三😀");
        File.Move(first.StorePath, first.StorePath + "~"); // cut short after the old store was removed

        using var second = new KitTestPlayer(first.DataFolder);
        // The first read finds no store but a complete temporary file, takes its content and puts
        // it in the store's place, which is why "~" is gone afterwards.
        Assert.Equal("张三😀", SharedPreferences.GetString("aak.userToken", null));
        Assert.True(File.Exists(second.StorePath));
        Assert.False(File.Exists(second.StorePath + "~"));
    }

    // Raw bytes are written as they are; texts are scrambled first, as the kit would have written them.
    public static TheoryData<string, byte[]?, string?> DamagedFiles => new()
    {
        { "garbage bytes", [0xFF, 0x00, 0x13, 0x37, 0xC3, 0x28, 0x7B], null },
        { "an empty file", [], null },
        { "plain JSON, not scrambled", Encoding.UTF8.GetBytes("{\"StringData\":[{\"Key\":\"a\",\"Value\":\"b\"}]}"), null },
        { "a JSON array", null, "[]" },
        { "a number where a string belongs", null, "{\"StringData\":[{\"Key\":\"a\",\"Value\":5}]}" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void AFileInTheWrongFormatResetsTheStore(string what, byte[]? raw, string? text)
    {
        using var kit = new KitTestPlayer();
        // Nothing has used the store yet, so the folder may not exist, and File.WriteAllBytes does
        // not create one.
        Directory.CreateDirectory(kit.DataFolder);
        if (raw is not null)
        {
            File.WriteAllBytes(kit.StorePath, raw);
        }
        else
        {
            StoreFile.WritePlain(kit.StorePath, text!);
        }

        // The plain JSON row holds "b" under this key, yet the default comes back: nothing is
        // salvaged from a file in the wrong format.
        Assert.Equal("fresh", SharedPreferences.GetString("a", "fresh"));

        Assert.Contains(kit.LogLines, l => l.StartsWith("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : ", StringComparison.Ordinal));
        // Compared with Assert.True so that a failure names the kind of damage.
        Assert.True(StoreFile.ReadPlain(kit.StorePath) == StoreFile.EmptyStore, what);
    }

    /// <summary>
    /// A directory in the store's place is left out here because it cannot be read at all, which
    /// leads to the other outcome, tested with UnreadableFiles.
    /// </summary>
    public static IEnumerable<object[]> FormatDamages => FileDamage.Rows().Where(row => (string)row[0] != FileDamage.Directory);

    public static IEnumerable<object[]> UnreadableFiles => FileDamage.Rows(FileDamage.Denied).Where(row => row[0] is FileDamage.Directory or FileDamage.Denied);

    [Theory]
    [MemberData(nameof(FormatDamages))]
    public void AStoreDamagedOnDiskIsResetByTheKitsRule(string kind)
    {
        using var first = new KitTestPlayer();
        SharedPreferences.SetString("aak.userToken", "token");
        // The damage is done after the save, and the second player then meets it on its first
        // load.
        FileDamage.Apply(first.StorePath, kind);

        using var second = new KitTestPlayer(first.DataFolder);
        Assert.Equal("", SharedPreferences.GetString("aak.userToken", ""));
        Assert.Contains(second.LogLines, l => l.StartsWith("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : ", StringComparison.Ordinal));
        Assert.Equal(StoreFile.EmptyStore, StoreFile.ReadPlain(second.StorePath));
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AStoreThatCannotBeReadIsLeftAsItIsAndNotWrittenOver(string kind)
    {
        using var first = new KitTestPlayer();
        SharedPreferences.SetString("aak.userToken", "token");
        FileDamage.Apply(first.StorePath, kind);

        using var second = new KitTestPlayer(first.DataFolder);
        Assert.Equal("", SharedPreferences.GetString("aak.userToken", ""));
        // The read above fell back to its default, but a write has to throw: saving now would
        // replace a store whose content was not loaded.
        Assert.ThrowsAny<IOException>(() => SharedPreferences.SetString("aak.userToken", "other"));

        Assert.Contains(second.LogLines, l => l.StartsWith("[AntiAddictionKit] The kit store could not be read (", StringComparison.Ordinal));
        // Depending on the kind, a file or a directory stands at the path, so either one counts as
        // left in place.
        Assert.True(File.Exists(second.StorePath) || Directory.Exists(second.StorePath), kind);
    }

    [Fact]
    public void AtStartATemporaryFileBesideACompleteStoreIsRemovedAndALoneOneKept()
    {
        using var kit = new KitTestPlayer();
        SharedPreferences.SetString("aak.userToken", "kept");
        File.WriteAllText(kit.StorePath + "~", "cut short");

        // With a complete store present, the temporary file is a leftover and can go.
        SharedPreferences.RemoveStaleTempSaveFile();
        Assert.False(File.Exists(kit.StorePath + "~"));

        // Now the temporary file is the sole copy of the data. Removing it would lose the store
        // that the next load can still recover from it.
        File.Move(kit.StorePath, kit.StorePath + "~");
        SharedPreferences.RemoveStaleTempSaveFile();
        Assert.True(File.Exists(kit.StorePath + "~"));
    }

    [Fact]
    public void AStoreScrambledWithAnotherCodewordIsResetWithoutLeakingItsContent()
    {
        using var kit = new KitTestPlayer();
        // Unscrambling with the kit's own codeword turns this text into nonsense, so the store is
        // handled as one in the wrong format.
        StoreFile.WritePlain(kit.StorePath, "{\"StringData\":[{\"Key\":\"aak.userToken\",\"Value\":\"secret-token\"}]}", "0123456789ABCDEF0123456789ABCDEF");

        Assert.Equal("", SharedPreferences.GetString("aak.userToken", ""));
        // The wrong-format message must not carry the stored values into the log.
        Assert.DoesNotContain(kit.LogLines, l => l.Contains("secret", StringComparison.Ordinal));
    }

    [Fact]
    public void TheScramblerIsItsOwnInverse()
    {
        using var kit = new KitTestPlayer();
        const string text = "{\"k\":\"张三 😀 \\u0001\"}";
        var scrambled = SharedPreferences.DataScrambler(text);

        Assert.NotEqual(text, scrambled);
        Assert.Equal(text.Length, scrambled.Length);
        // StoreFile depends on this: it calls the same method to scramble and to unscramble.
        Assert.Equal(text, SharedPreferences.DataScrambler(scrambled));
        Assert.Equal("", SharedPreferences.DataScrambler(""));
    }

    [Fact]
    public void DeleteAllEmptiesTheFileAndTheCache()
    {
        using var kit = new KitTestPlayer();
        SharedPreferences.SetString("a", "b");

        SharedPreferences.DeleteAll();

        // The key test covers the copy in memory, the next line the file.
        Assert.False(SharedPreferences.HasKey("a"));
        Assert.Equal(StoreFile.EmptyStore, StoreFile.ReadPlain(kit.StorePath));
    }

    [Fact]
    public void AnOverwrittenFileIsReadAtTheNextAccess()
    {
        using var kit = new KitTestPlayer();
        SharedPreferences.SetString("a", "old");

        // Takes plain JSON and drops the cached data; otherwise the read below would still return
        // "old".
        SharedPreferences.OverwriteLocalSaveFile("{\"StringData\":[{\"Key\":\"a\",\"Value\":\"new\"}]}");

        Assert.Equal("new", SharedPreferences.GetString("a", null));
        // GetSaveFileAsJson returns the scrambled text, and the three arrays missing from the JSON
        // have not been added by the read.
        Assert.Equal(SharedPreferences.DataScrambler("{\"StringData\":[{\"Key\":\"a\",\"Value\":\"new\"}]}"), SharedPreferences.GetSaveFileAsJson());
    }

    [Fact]
    public void TheStoreIsReadableByItsOwnerOnly()
    {
        if (OperatingSystem.IsWindows())
        {
            return; // Unix file modes only
        }

        using var kit = new KitTestPlayer();
        SharedPreferences.SetString("a", "b");

        // Equals mode 600, with no rights for group or others.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(kit.StorePath));
    }

    [Fact]
    public void TheCodewordSettingScramblesTheStoreAndAStoreOfAnotherCodewordIsReset()
    {
        const string other = "00112233445566778899AABBCCDDEEFF";
        Func<Engine.Configuration.Settings, Engine.Configuration.Settings> withOther = s => s.With(SharedPreferences.CodewordSetting, other);
        using var first = new KitTestPlayer(configure: withOther);
        SharedPreferences.SetString("k", "v");

        // Same folder and same codeword, so the value is readable. The block closes this player
        // before the next one opens the folder.
        using (new KitTestPlayer(first.DataFolder, configure: withOther))
        {
            Assert.Equal("v", SharedPreferences.GetString("k", null));
        }

        // Without the setting the built-in codeword applies. The file is intact, but it no longer
        // unscrambles to JSON and is reset.
        using var builtIn = new KitTestPlayer(first.DataFolder);
        Assert.Null(SharedPreferences.GetString("k", null));
        Assert.Contains(builtIn.LogLines, l => l.StartsWith("SAVE FILE IN WRONG FORMAT", StringComparison.Ordinal));
    }

    [Fact]
    public void TheQuitListenerSavesOnFocusChangesAndKeepsOneInstance()
    {
        using var kit = new KitTestPlayer();
        SharedPreferences.SetString("k", "v");
        var first = new Engine.Core.GameObject("store saver").AddComponent<SharedPreferencesQuitListener>();
        var second = new Engine.Core.GameObject("second saver").AddComponent<SharedPreferencesQuitListener>();
        kit.Player.Step(KitTestPlayer.Frame);
        // From here "v" exists in memory alone, so finding it in the file later proves that
        // entering the background saved it.
        File.Delete(kit.StorePath);

        kit.Player.EnterBackground();

        Assert.Same(first, SharedPreferencesQuitListener.Instance);
        // The variable still holds a reference; the engine's own equality makes a destroyed
        // component equal to null.
        Assert.True(second == null);
        Assert.Contains("\"Value\":\"v\"", StoreFile.ReadPlain(kit.StorePath), StringComparison.Ordinal);
    }
}
