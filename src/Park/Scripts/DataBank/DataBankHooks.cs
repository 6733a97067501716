using Engine;

namespace Park;

/// <summary>
/// Where the texts, the clock check and the links read state that lives in the save model and in
/// the game-config switches. The defaults stand in until those are connected at start-up.
/// </summary>
public static class DataBankHooks
{
    /// <summary>The display language as a system-language number; the save model's language choice.</summary>
    public static Func<int> DisplayLanguage { get; set; } = DefaultDisplayLanguage;

    /// <summary>The game-config switch "IsCn" (on when the config file cannot be read).</summary>
    public static Func<bool> IsCn { get; set; } = static () => true;

    public static int DefaultDisplayLanguage()
    {
        try
        {
            return LanguageCodes.FromCultureName(Application.SystemLanguage);
        }
        catch (System.Globalization.CultureNotFoundException)
        {
            return LanguageCodes.English;
        }
    }
}
