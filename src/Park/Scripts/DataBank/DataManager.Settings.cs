using Engine;

namespace Park;

public sealed partial class DataManager
{
    private const int UndeterminedLanguage = 42;

    /// <summary>The display language: the stored choice, or else the system language (which is then stored).</summary>
    public int GetLang()
    {
        if (_lang != UndeterminedLanguage)
        {
            return _lang;
        }

        _lang = LanguageCode(Application.SystemLanguage);
        return _lang;
    }

    public void SetLang(int lang) => _lang = lang;

    public void SetBgmVol(int vol) => _bgmVol = vol;

    public void SetSeVol(int vol) => _seVol = vol;

    public float GetBgmVol() => _bgmVol;

    public float GetSeVol() => _seVol;

    public int GetTutorialState() => _tutorialState;

    public void SetTutorialState(int num) => _tutorialState = num;

    public void AddTutorialState() => _tutorialState++;

    public bool IsTutorialEnd() => _tutorialState >= Config.TUTORIAL_END_NUM;

    /// <summary>The language number of a culture name: Japanese 22, Simplified Chinese 40, Traditional Chinese 41, Korean 23, else English 10.</summary>
    public static int LanguageCode(string cultureName)
    {
        var parts = cultureName.Replace('_', '-').Split('-');
        return parts[0].ToLowerInvariant() switch
        {
            "ja" => 22,
            "ko" => 23,
            "zh" => IsTraditionalChinese(parts) ? 41 : 40,
            _ => 10,
        };
    }

    private static bool IsTraditionalChinese(string[] parts)
        => parts.Skip(1).Any(p => p.ToUpperInvariant() is "HANT" or "TW" or "HK" or "MO");
}
