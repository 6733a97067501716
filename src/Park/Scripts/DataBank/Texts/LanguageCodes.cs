namespace Park.Scripts.DataBank;

/// <summary>The device's system-language numbers the game stores and compares.</summary>
public static class LanguageCodes
{
    public const int English = 10;
    public const int Japanese = 22;
    public const int Korean = 23;
    public const int SimplifiedChinese = 40;
    public const int TraditionalChinese = 41;

    /// <summary>No language chosen yet.</summary>
    public const int Undetermined = 42;

    /// <summary>Maps a culture name ("ja-JP", "zh-Hant-TW") to one of the five display languages; anything else is English.</summary>
    /// <summary>
    /// The display language of a culture name ("ja-JP", "zh_TW", "zh-Hant-HK"); anything that is not
    /// Japanese, Korean or Chinese, an unknown name included, is English.
    /// </summary>
    public static int FromCultureName(string? name)
    {
        var parts = (name ?? string.Empty).Replace('_', '-').Split('-');
        return parts[0].ToLowerInvariant() switch
        {
            "ja" => Japanese,
            "ko" => Korean,
            "zh" => parts.Skip(1).Any(static p => p.ToUpperInvariant() is "HANT" or "TW" or "HK" or "MO") ? TraditionalChinese : SimplifiedChinese,
            _ => English,
        };
    }
}
