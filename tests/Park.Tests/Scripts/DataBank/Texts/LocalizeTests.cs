/*
 * Exercises the text table at three levels: a Localize built from rows in memory, the CSV reader
 * that produces such rows, and TextLookup, which loads the shipped file. Lookups without a
 * language argument ask the static DataBankHooks.DisplayLanguage, so tests replace that hook and
 * Dispose puts the earlier one back. A failed lookup is expected to return the key itself and
 * leave its trace in the log, which LogCapture records for the tests that check it.
 */
using Engine.Diagnostics;
using Engine.Runtime;
using Park.Scripts.DataBank;
using TestSupport;

namespace Park.Tests.Scripts.DataBank.Texts;

public sealed class LocalizeTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();
    /// <summary>
    /// Read when xunit builds the instance, before a test body can replace the hook.
    /// </summary>
    private readonly Func<int> _displayLanguage = DataBankHooks.DisplayLanguage;

    public void Dispose()
    {
        // The hook is static and outlives this instance; without this line a language chosen here
        // would leak into later tests.
        DataBankHooks.DisplayLanguage = _displayLanguage;
        _player.Dispose();
    }

    private static Localize Table(params Localize.Param[] rows) => new(rows);

    /// <summary>
    /// Each column holds its own name, so the text that comes back tells which column was read.
    /// </summary>
    private static Localize.Param Row(string key) => new() { key = key, ja = "ja", en = "en", zh = "zh", tw = "tw", kr = "kr" };

    [Theory]
    [InlineData(LanguageCodes.Japanese, "ja")]
    [InlineData(LanguageCodes.English, "en")]
    [InlineData(LanguageCodes.SimplifiedChinese, "zh")]
    [InlineData(LanguageCodes.TraditionalChinese, "tw")]
    [InlineData(LanguageCodes.Korean, "kr")]
    [InlineData(LanguageCodes.Undetermined, "en")]
    [InlineData(99, "en")]
    public void Each_language_code_reads_its_column(int lang, string expected)
    {
        // The code 99 belongs to no listed language and, like Undetermined, must read the English
        // column.
        DataBankHooks.DisplayLanguage = () => lang;
        Assert.Equal(expected, Table(Row("k")).GetString("k"));
    }

    [Theory]
    [InlineData("fr-FR", LanguageCodes.English)]
    [InlineData("ja-JP", LanguageCodes.Japanese)]
    [InlineData("ko-KR", LanguageCodes.Korean)]
    [InlineData("zh-CN", LanguageCodes.SimplifiedChinese)]
    [InlineData("zh-Hans", LanguageCodes.SimplifiedChinese)]
    [InlineData("zh-TW", LanguageCodes.TraditionalChinese)]
    [InlineData("zh-Hant-HK", LanguageCodes.TraditionalChinese)]
    [InlineData("", LanguageCodes.English)]
    public void System_languages_map_to_the_five_display_languages(string culture, int expected)
        => Assert.Equal(expected, LanguageCodes.FromCultureName(culture));

    [Fact]
    public void A_backslash_n_in_any_column_becomes_a_line_break_once()
    {
        // The C# literal "a\\nb" is four characters: a, backslash, n, b. The Korean text holds the
        // pair twice, so it must give two line breaks.
        var row = new Localize.Param { key = "k", ja = "a\\nb", en = "a\\nb", zh = "a\\nb", tw = "a\\nb", kr = "a\\n\\nb" };
        var table = Table(row);
        var nl = Environment.NewLine;
        Assert.Equal("a" + nl + "b", table.GetString("k", LanguageCodes.English));
        Assert.Equal("a" + nl + "b", table.GetString("k", LanguageCodes.Japanese));
        Assert.Equal("a" + nl + nl + "b", table.GetString("k", LanguageCodes.Korean));
        // No lookup asked for Traditional Chinese, yet the caller's own row is changed: the
        // conversion covers the whole row and writes back into it.
        Assert.Equal("a" + nl + "b", row.tw);
    }

    [Fact]
    public void A_missing_key_shows_the_key_and_logs_an_error()
    {
        using var log = new LogCapture();
        var table = Table(Row("k"));
        Assert.Equal("nope", table.GetString("nope", LanguageCodes.Japanese));
        Assert.True(log.Has(LogLevel.Debug, "key nope"));
        Assert.True(log.Has(LogLevel.Error, "not found key nope"));

        // Emptied so that the check for an absent debug line sees just the English lookup. The
        // Japanese one logs a debug line and an error, the English one the error alone.
        log.Lines.Clear();
        Assert.Equal("nope", table.GetString("nope", LanguageCodes.English));
        Assert.False(log.Has(LogLevel.Debug, "key nope"));
        Assert.True(log.Has(LogLevel.Error, "not found key nope"));
    }

    [Fact]
    public void Of_two_rows_with_one_key_the_first_is_used_and_the_key_is_named_in_an_error()
    {
        using var log = new LogCapture();
        var second = Row("k");
        second.en = "second";

        Assert.Equal("en", Table(Row("k"), second).GetString("k", LanguageCodes.English));
        Assert.True(log.Has(LogLevel.Error, "The text table has a second row for the key k; the first one is used."));
    }

    public static IEnumerable<object[]> Damages => FileDamage.Rows(FileDamage.Missing);

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_shipped_table_gives_keys_for_texts_and_one_error_line(string kind)
    {
        var assets = Path.Combine(TestPlayer.NewDataFolder(), "assets");
        Directory.CreateDirectory(assets);
        var file = Path.Combine(assets, LocalizeCsvImporter.FileName);
        // The damage is done to a copy in a folder of the test's own, because the shipped file in
        // the output folder is read by other tests.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "assets", LocalizeCsvImporter.FileName), file);
        FileDamage.Apply(file, kind);
        using var log = new LogCapture();

        var table = TextLookup.Load(new Engine.Configuration.Settings().With("assetsFolder", assets));

        // The intact table has "OK" for this key in English, so the lower-case answer proves that
        // the key was returned and not a text.
        Assert.Equal("ok", table.GetString("ok", LanguageCodes.English));
        // Only the start of the message is compared, since the reason in the brackets depends on
        // the kind of damage.
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith($"The text table {file} could not be read (", StringComparison.Ordinal));
        // Deletes the parent of the assets folder, which is the whole data folder made for this
        // test.
        Directory.Delete(Path.GetDirectoryName(assets)!, recursive: true);
    }

    [Fact]
    public void The_csv_keeps_quoted_commas_quotes_and_blanks()
    {
        // Inside quotes a comma belongs to the text, a doubled quote stands for one, and the blank
        // after Phase survives: the English cell of row a reads say "hi".
        const string csv = "key,ja,en,zh,tw,kr\n"
            + "a,\"x, y\",\"say \"\"hi\"\"\",z,t,k\n"
            + "phase,p,\"Phase \",p,p,p\n";
        var table = new Localize(LocalizeCsvImporter.Read(new StringReader(csv)));
        Assert.Equal("x, y", table.GetString("a", LanguageCodes.Japanese));
        Assert.Equal("say \"hi\"", table.GetString("a", LanguageCodes.English));
        Assert.Equal("Phase ", table.GetString("phase", LanguageCodes.English));
    }

    /// <summary>
    /// The first table lacks the kr column in its header and row; the second has a full header but
    /// a row of four cells. Any exception type counts as a refusal.
    /// </summary>
    [Theory]
    [InlineData("key,ja,en,zh,tw\nk,a,b,c,d\n")]
    [InlineData("key,ja,en,zh,tw,kr\nk,a,b,c\n")]
    public void A_table_without_all_six_columns_is_refused(string csv)
        => Assert.ThrowsAny<Exception>(() => LocalizeCsvImporter.Read(new StringReader(csv)));

    [Fact]
    public void The_shipped_lookup_follows_the_display_language_hook()
    {
        DataBankHooks.DisplayLanguage = () => LanguageCodes.English;
        Assert.Equal("OK", TextLookup.GetString("ok"));
        // The hook is changed after the first lookup, so the language has to be asked for again at
        // the next lookup and not remembered.
        DataBankHooks.DisplayLanguage = () => LanguageCodes.Korean;
        Assert.Equal("확인", TextLookup.GetString("ok"));
    }
}
