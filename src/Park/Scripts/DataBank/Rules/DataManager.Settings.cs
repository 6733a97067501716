/*
 * Keeps the language, volume and tutorial state in the manager's fields; the setters store what
 * they are given, without a range check.
 */
using Engine.Runtime;

namespace Park.Scripts.DataBank;

public sealed partial class DataManager
{
    /// <summary>The display language: the stored choice, or else the system language (which is then stored).</summary>
    public int GetLang()
    {
        if (_lang != LanguageCodes.Undetermined)
        {
            return _lang;
        }

        // Once a language is stored, a later change of the system language has no effect.
        _lang = LanguageCodes.FromCultureName(Application.SystemLanguage);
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

    /// <summary>
    /// Steps past the end still count as finished.
    /// </summary>
    public bool IsTutorialEnd() => _tutorialState >= Config.TUTORIAL_END_NUM;
}
