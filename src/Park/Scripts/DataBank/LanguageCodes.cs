namespace Park;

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
    public static int FromCultureName(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return English;
        }

        var culture = System.Globalization.CultureInfo.GetCultureInfo(name);
        switch (culture.TwoLetterISOLanguageName)
        {
            case "ja":
                return Japanese;
            case "ko":
                return Korean;
            case "zh":
                return IsTraditional(culture) ? TraditionalChinese : SimplifiedChinese;
            default:
                return English;
        }
    }

    private static bool IsTraditional(System.Globalization.CultureInfo culture)
    {
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            if (c.Name is "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO")
            {
                return true;
            }
        }

        return false;
    }
}
