/*
 * Compares the shipped text table with TextKeys.All in both directions, and TextKeys.All with the
 * keys written in the game's sources. The constructor reads the raw CSV rows once for each test;
 * one test builds a Localize from them for lookups, another inspects the rows directly, where
 * duplicates are still visible. Findings are gathered in lists and asserted empty at the end, so
 * one failing run names all the problems of that check.
 */
using System.Text.RegularExpressions;
using Engine.Runtime;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Texts;

/// <summary>The shipped text table against the keys the game uses.</summary>
public sealed partial class TextContentTests : IDisposable
{
    private static readonly int[] Languages =
    {
        LanguageCodes.Japanese, LanguageCodes.English, LanguageCodes.SimplifiedChinese, LanguageCodes.TraditionalChinese, LanguageCodes.Korean,
    };

    private readonly Player _player = TestPlayer.Create();
    private readonly List<Localize.Param> _rows;

    public TextContentTests()
    {
        // The path comes from the player's own settings, so the table checked is the one this
        // player would load.
        var path = Path.Combine(_player.Settings.AssetsFolder, LocalizeCsvImporter.FileName);
        using var reader = new StreamReader(path);
        _rows = LocalizeCsvImporter.Read(reader);
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Matches names of lower-case letters and underscores in braces, such as {count}, and the
    /// plain %s. {Count} or {0} would not be seen as placeholders.
    /// </summary>
    [GeneratedRegex(@"\{[a-z_]+\}|%s")]
    private static partial Regex Placeholder();

    // A key passed as a literal to the text lookup (unqualified, or through the owners of a text table).
    [GeneratedRegex(@"(?:(?<![\w.])|\b(?:GameManager|OpeningManager|TextLookup|Shipped|_localize)\.)GetString\(\s*""([^""]*)""\s*\)")]
    private static partial Regex LiteralLookup();

    private static string[] Texts(Localize.Param row) => new[] { row.ja, row.en, row.zh, row.tw, row.kr };

    [Fact]
    public void Every_used_key_has_a_text_in_all_five_languages_with_its_placeholders()
    {
        var table = new Localize(_rows);
        var problems = new List<string>();
        foreach (var key in TextKeys.All)
        {
            // Has to come before the lookups: for a missing key GetString returns the key itself,
            // which would pass as a text that is not empty.
            if (!table.Contains(key.Key))
            {
                problems.Add(key.Key + ": missing");
                continue;
            }

            foreach (var lang in Languages)
            {
                var text = table.GetString(key.Key, lang);
                if (string.IsNullOrWhiteSpace(text))
                {
                    problems.Add($"{key.Key}: empty in language {lang}");
                }

                // Adds one entry for each placeholder that a language lacks, so a text missing two
                // of them is reported twice.
                problems.AddRange(key.Placeholders.Where(p => !text.Contains(p, StringComparison.Ordinal))
                    .Select(p => $"{key.Key}: {p} missing in language {lang}"));
            }
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void Every_row_is_a_used_key_and_carries_the_same_placeholders_in_every_language()
    {
        var used = TextKeys.All.Select(k => k.Key).ToHashSet();
        var problems = new List<string>();
        foreach (var row in _rows)
        {
            if (!used.Contains(row.key))
            {
                problems.Add(row.key + ": not used by the game");
            }

            // Sorting makes word order irrelevant: "{count} of {name}" and "{name}: {count}" both
            // become "{count} {name}". Repeats are kept, so using a placeholder twice in one
            // language and once in another counts as a difference. One distinct string means that
            // the languages agree.
            var sets = Texts(row).Select(t => string.Join(" ", Placeholder().Matches(t).Select(m => m.Value).Order())).Distinct().ToArray();
            if (sets.Length > 1)
            {
                problems.Add($"{row.key}: placeholders differ between languages ({string.Join(" | ", sets)})");
            }
        }

        Assert.Empty(problems);
        // Counted on the raw rows, because the table uses the first of two equal keys and would
        // hide the second.
        Assert.Equal(_rows.Count, _rows.Select(r => r.key).Distinct().Count());
    }

    [Fact]
    public void Keys_written_literally_in_the_game_code_are_registered()
    {
        // Tries the pattern on samples first, since a pattern that matched nothing would let the
        // scan below pass without looking at a single key. The third sample must not match: its
        // GetString follows "csv.", which is no owner of a text table.
        Assert.Matches(LiteralLookup(), "var t = GameManager.GetString(\"ok\");");
        Assert.Matches(LiteralLookup(), "_text.Text = GetString(\"ok\");");
        Assert.DoesNotMatch(LiteralLookup(), "key = csv.GetString(\"key\"),");

        var used = TextKeys.All.Select(k => k.Key).ToHashSet();
        var sources = SourceTree.ParkSources;
        // Files are read line by line, so a call broken over two lines is not found. Group 1 is
        // the text between the quotes, the key itself.
        var unknown = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .SelectMany(line => LiteralLookup().Matches(line).Select(m => m.Groups[1].Value))
            .Where(key => !used.Contains(key))
            .Distinct()
            .ToList();
        Assert.Empty(unknown);
    }
}
