using Engine.Core;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Scenes;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

// The choices the window makes: volume steps, graphics quality and the display language.
public sealed partial class SettingModal
{
    private const int LowFrameRate = 30;
    private const int HighFrameRate = 60;

    /// <summary>The marks of the language buttons beside the two toggles, shown on the stored language's button.</summary>
    public GameObject? _zhMark;
    public GameObject? _zhtwMark;
    public GameObject? _koMark;

    /// <summary>The step after <paramref name="step"/>: 0, 1, 2, 3, then 0 again (any other value goes to 0).</summary>
    public static int NextVolumeStep(float step) => step switch
    {
        0f => 1,
        1f => 2,
        2f => 3,
        _ => 0,
    };

    public void OnClickBgm()
    {
        DataManager.Instance.SetBgmVol(NextVolumeStep(DataManager.Instance.GetBgmVol()));
        ChangeBgmImage();
        AudioManager.ChangeBgmVolume();
        PlaySe("click");
    }

    public void OnClickSe()
    {
        DataManager.Instance.SetSeVol(NextVolumeStep(DataManager.Instance.GetSeVol()));
        ChangeSeImage();
        AudioManager.ChangeSeVolume();
        PlaySe("click");
    }

    public void OnClickQuality()
    {
        PlaySe("click");
        var high = DataManager.Instance.QualityLevel == 0;
        DataManager.Instance.QualityLevel = high ? QualityState.High : QualityState.Low;
        QualitySettings.SetQualityLevel(DataManager.Instance.QualityLevel, true);
        Application.TargetFrameRate = high ? HighFrameRate : LowFrameRate;
        ShowQuality(high);
    }

    public void OnClickJa() => OnLanguageToggle(_jaToggle, _enToggle, LanguageCodes.Japanese);

    public void OnClickEn() => OnLanguageToggle(_enToggle, _jaToggle, LanguageCodes.English);

    public void OnClickZhtw() => Choose(LanguageCodes.TraditionalChinese);

    /// <summary>Simplified Chinese and Korean are shipped too, so the player can always return to them.</summary>
    public void OnClickZh() => Choose(LanguageCodes.SimplifiedChinese);

    public void OnClickKo() => Choose(LanguageCodes.Korean);

    /// <summary>Saves the park and loads the scene again, so every text is looked up in the new language.</summary>
    public void ReLoad()
    {
        PlaySe("click");
        DataManager.Instance.Save();
        SceneLoader.LoadSceneAsync(SceneLoader.ActiveScene.Name);
    }

    // The toggle acts only when it is switched on; pressed again while its language is shown, it stays on, as one of a group does.
    private void OnLanguageToggle(Toggle own, Toggle other, int language)
    {
        if (own.IsOn)
        {
            other.IsOn = false;
            Choose(language);
        }
        else if (DataManager.Instance.GetLang() == language)
        {
            own.SetIsOnWithoutNotify(true);
        }
    }

    private void Choose(int language)
    {
        DataManager.Instance.SetLang(language);
        ReLoad();
    }

    private void ShowLanguageChoice()
    {
        var language = DataManager.Instance.GetLang();
        _zhMark?.SetActive(language == LanguageCodes.SimplifiedChinese);
        _zhtwMark?.SetActive(language == LanguageCodes.TraditionalChinese);
        _koMark?.SetActive(language == LanguageCodes.Korean);
    }
}
