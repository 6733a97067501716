using Engine.Diagnostics;

namespace Park.Scripts.DataBank;

/// <summary>
/// The text table: rows of a key and its text in five languages. Lookups build the key index once;
/// a key that is missing shows as itself and logs an error, so a forgotten row never stops a window.
/// </summary>
public sealed class Localize
{
    /// <summary>One row: the key and its Japanese, English, simplified Chinese, traditional Chinese and Korean text.</summary>
    public sealed class Param
    {
        public string key = "";
        public string ja = "";
        public string en = "";
        public string zh = "";
        public string tw = "";
        public string kr = "";
    }

    public List<Param> _param = new();

    private readonly Dictionary<string, Param> _hash = new(StringComparer.Ordinal);

    public Localize()
    {
    }

    public Localize(IEnumerable<Param> rows) => _param.AddRange(rows);

    /// <summary>The text of <paramref name="key"/> in the display language (<see cref="DataBankHooks.DisplayLanguage"/>).</summary>
    public string GetString(string key) => GetString(key, DataBankHooks.DisplayLanguage());

    /// <summary>The text of <paramref name="key"/> in the language with system-language number <paramref name="lang"/>.</summary>
    public string GetString(string key, int lang)
    {
        if (TryGetRow(key, out var row))
        {
            return TextOf(row, lang);
        }

        if (lang == LanguageCodes.Japanese)
        {
            Log.Debug("key " + key);
        }

        Log.Error("not found key " + key);
        return key;
    }

    public bool Contains(string key) => TryGetRow(key, out _);

    private bool TryGetRow(string key, out Param row)
    {
        if (_hash.Count == 0)
        {
            BuildIndex();
        }

        return _hash.TryGetValue(key, out row!);
    }

    private void BuildIndex()
    {
        foreach (var row in _param)
        {
            row.ja = WithLineBreaks(row.ja);
            row.en = WithLineBreaks(row.en);
            row.zh = WithLineBreaks(row.zh);
            row.tw = WithLineBreaks(row.tw);
            row.kr = WithLineBreaks(row.kr);

            // A second row with the same key is an authoring fault: the first row stays, and the log says so.
            if (!_hash.TryAdd(row.key, row))
            {
                Log.Error($"The text table has a second row for the key {row.key}; the first one is used.");
            }
        }
    }

    private static string WithLineBreaks(string text) => text.Replace("\\n", Environment.NewLine, StringComparison.Ordinal);

    internal static string TextOf(Param row, int lang) => lang switch
    {
        LanguageCodes.Japanese => row.ja,
        LanguageCodes.SimplifiedChinese => row.zh,
        LanguageCodes.TraditionalChinese => row.tw,
        LanguageCodes.Korean => row.kr,
        _ => row.en,
    };
}
