using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>
/// The settings window: music and effect volume in four steps, the graphics quality, the display
/// language, the player's name, and the ways to help, cloud save, the store review, the privacy
/// pages and the support mail. Every setting is a field of the save model.
/// </summary>
public sealed partial class SettingModal : Modal
{
    public Text _titleText = null!;
    public Text _selectLangText = null!;
    public Text _soundText = null!;
    public Text _otherText = null!;
    public Text _bgmText = null!;
    public Text _seText = null!;
    public Text _qualityText = null!;
    public Text _nameEditText = null!;
    public Text _nameText = null!;
    public Text _helpText = null!;
    public Text _reviewText = null!;
    public Text _cloudsaveText = null!;
    public Text _inquiryText = null!;
    public Image _bgmImage = null!;
    public Image _seImage = null!;
    public Sprite? _soundSprite0;
    public Sprite? _soundSprite1;
    public Sprite? _soundSprite2;
    public Sprite? _soundSprite3;
    public Image _qualityImage = null!;
    public Toggle _jaToggle = null!;
    public Toggle _enToggle = null!;
    public GameObject _cloudSaveModal = null!;

    /// <summary>The player-name editor; the window opens it by its "Create". None while the scene has no editor.</summary>
    public Modal? _nameEdit;

    public HelpListModal _helpList = null!;
    public SpriteAtlas? _atlas;

    /// <summary>The label of the developer window's button, which only developer mode shows.</summary>
    public Text? _developerText;

    public override void CloseCallBack()
    {
    }

    /// <summary>The HUD's settings button, and the way back from the windows settings leads to.</summary>
    public void Open()
    {
        // Only shows the current language: no handler runs, so nothing is chosen or reloaded.
        switch (DataManager.Instance.GetLang())
        {
            case LanguageCodes.Japanese:
                _jaToggle.SetIsOnWithoutNotify(true);
                _enToggle.SetIsOnWithoutNotify(false);
                break;
            case LanguageCodes.English:
                _enToggle.SetIsOnWithoutNotify(true);
                _jaToggle.SetIsOnWithoutNotify(false);
                break;
        }

        PlaySe("click");
        Show();
    }

    public void ChangeBgmImage() => _bgmImage.Sprite = StepSprite(DataManager.Instance.GetBgmVol());

    public void ChangeSeImage() => _seImage.Sprite = StepSprite(DataManager.Instance.GetSeVol());

    protected override void Awake()
    {
        _titleText.Value = Text("setting");
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
    }

    protected override void OnEnable()
    {
        OnShown();
        _helpText.Value = Text("help");
        _reviewText.Value = Text("review");
        _selectLangText.Value = Text("select_language");
        _soundText.Value = Text("sound_title");
        _otherText.Value = Text("other_title");
        _inquiryText.Value = Text("inquiry");
        _cloudsaveText.Value = Text("cloudsave");
        _bgmText.Value = Text("bgm");
        _seText.Value = Text("se");
        _nameEditText.Value = Text("own_name_edit");
        var name = DataManager.Instance.UserName;
        _nameText.Value = name.Length == 0 ? Text("no_name") : Text("now_name") + ":" + name;
        ShowQuality(DataManager.Instance.QualityLevel != 0);
        ChangeBgmImage();
        ChangeSeImage();
        ShowLanguageChoice();
        SetLabel(_privacyText, "privacy_policy");
        SetLabel(_studioPrivacyText, "studio_privacy");
        SetLabel(_developerText, "developer");
    }

    private static void SetLabel(Text? label, string key)
    {
        if (label is not null)
        {
            label.Value = Text(key);
        }
    }

    private Sprite? StepSprite(float step) => step switch
    {
        0f => _soundSprite0,
        1f => _soundSprite1,
        2f => _soundSprite2,
        _ => _soundSprite3,
    };

    private void ShowQuality(bool high)
    {
        _qualityImage.Sprite = high ? Sprite("setting_button_quality_on") : Sprite("setting_button_quality_off");
        _qualityText.Value = Text(high ? "highquality" : "lowquality");
    }

    private Sprite? Sprite(string name) => _atlas?.GetSprite(name);
}
