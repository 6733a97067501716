using Engine.Runtime;

namespace Park.Scripts.DataBank;

/// <summary>
/// Where the texts, the clock check and the links read state that lives in the save model and in
/// the game-config switches; tests replace them to pin a language or a switch.
/// </summary>
public static class DataBankHooks
{
    /// <summary>The display language as a system-language number; the save model's language choice.</summary>
    public static Func<int> DisplayLanguage { get; set; } = static () => DataManager.Instance.GetLang();

    /// <summary>The game-config switch "IsCn" (on when the config file cannot be read).</summary>
    public static Func<bool> IsCn { get; set; } = static () => SVCoreUtils.GetGameConf().IsCn;

    public static int DefaultDisplayLanguage() => LanguageCodes.FromCultureName(Application.SystemLanguage);
}
