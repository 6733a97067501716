using Engine.Assets;
using Engine.Core;
using Engine.Platform.SavedGames;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>
/// Copies the save file to the cloud saved game "saved_game" and restores it from there, behind a
/// confirmation panel each and an OK from the device-clock check; shows when the last copy was
/// made. Opened from the settings window, to which it returns when closed.
/// </summary>
public sealed partial class CloudSaveModal : Modal
{
    public const string SavedGameName = "saved_game";

    private const float LoadingSeconds = 5f;

    /// <summary>The last opened handle of the saved game; none before the first open's answer.</summary>
    public SavedGame? selectedSavedGame;

    public SpriteAtlas? _atlas;
    public Text _titleText = null!;
    public Text _saveText = null!;
    public Text _loadText = null!;
    public Text _noticeText = null!;
    public Text _timeLastSave = null!;
    public Text _dateTimeText = null!;
    public Text _titleConfirmText = null!;
    public Text _saveConfirmText = null!;
    public Text _timeLastSaveConfirm = null!;
    public Text _dateTimeConfirmText = null!;
    public Text _saveYesText = null!;
    public Text _saveNoText = null!;
    public Text _titleLoadConfirmText = null!;
    public Text _loadConfirmText = null!;
    public Text _timeLoadLastSaveConfirm = null!;
    public Text _dateTimeLoadConfirmText = null!;
    public Text _loadYesText = null!;
    public Text _loadNoText = null!;
    public GameObject _window = null!;
    public GameObject _confirmWindow = null!;
    public GameObject _loadConfirmWindow = null!;
    public GameObject _loading = null!;
    public GameObject _splash = null!;
    public Button _loadButton = null!;
    public DeviceTimeWarningModal _warningModal = null!;
    public SettingModal? _settingModal;

    public override void CloseCallBack() => _settingModal?.Open();

    /// <summary>The settings window's cloud button: the window opens once the device clock is confirmed.</summary>
    public void Open() => DeviceTimeChecker.Instance!.Check(CheckOpen);

    public void CheckOpen(DeviceTimeCheckerResult res)
    {
        PlaySe("click");
        if (res == DeviceTimeCheckerResult.OK)
        {
            Show();
        }
        else
        {
            Warn(res);
        }
    }

    public void DeleteLoading()
    {
        CancelInvoke(nameof(DeleteLoading));
        _loading.SetActive(false);
    }

    /// <summary>The save button: the save confirmation panel.</summary>
    public void OnClickSaveConfirm()
    {
        PlaySe("click");
        _titleConfirmText.Value = Text("save_game");
        _saveConfirmText.Value = Text("save_game_description");
        _timeLastSaveConfirm.Value = Text("time_last_saved");
        _confirmWindow.SetActive(true);
    }

    /// <summary>Yes on the save panel.</summary>
    public void OnClickSave() => DeviceTimeChecker.Instance!.Check(Save);

    public void Save(DeviceTimeCheckerResult res)
    {
        if (res != DeviceTimeCheckerResult.OK)
        {
            Close(false);
            Warn(res);
            return;
        }

        PlaySe("click");
        _loading.SetActive(true);
        Invoke(nameof(DeleteLoading), LoadingSeconds);
        ShowText();
        WriteSavedGame();
        _confirmWindow.SetActive(false);
    }

    /// <summary>No on the save panel.</summary>
    public void OnClickCancel()
    {
        PlaySe("click");
        _confirmWindow.SetActive(false);
        _window.SetActive(true);
        _innerValue._closeButton?.GameObject.SetActive(true);
    }

    /// <summary>The load button: the load confirmation panel.</summary>
    public void OnClickLoadConfirm()
    {
        PlaySe("click");
        _titleLoadConfirmText.Value = Text("load_game_data");
        _loadConfirmText.Value = Text("load_data");
        _timeLoadLastSaveConfirm.Value = Text("time_last_saved");
        _loadConfirmWindow.SetActive(true);
    }

    /// <summary>Yes on the load panel: the restore runs once the device clock is confirmed.</summary>
    public void OnClickLoad() => DeviceTimeChecker.Instance!.Check(Load);

    public void Load(DeviceTimeCheckerResult res)
    {
        if (res != DeviceTimeCheckerResult.OK)
        {
            Close(false);
            Warn(res);
            return;
        }

        _loading.SetActive(true);
        ReadSavedGame();
    }

    /// <summary>No on the load panel.</summary>
    public void OnClickLoadCancel()
    {
        PlaySe("click");
        _loadConfirmWindow.SetActive(false);
        _innerValue._closeButton?.GameObject.SetActive(true);
    }

    protected override void Awake() => _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");

    protected override void OnEnable()
    {
        _loading.SetActive(true);
        OnShown();
        _loadConfirmWindow.SetActive(false);
        _confirmWindow.SetActive(false);
        ShowText();
        Invoke(nameof(DeleteLoading), LoadingSeconds);
        OpenSavedGame();
        _loadButton.Interactable = false;
        SetLoadSprite("window_button_3");
        ShowTime(Text("no_data"));
        _saveYesText.Value = _loadYesText.Value = Text("yes");
        _saveNoText.Value = _loadNoText.Value = Text("no");
    }

    private void ShowText()
    {
        _titleText.Value = Text("migrate_data");
        _saveText.Value = Text("save");
        _loadText.Value = Text("load");
        _noticeText.Value = Text("good_internet_connection");
        _timeLastSave.Value = Text("time_last_saved");
    }

    private void ShowTime(string time) => _dateTimeText.Value = _dateTimeConfirmText.Value = _dateTimeLoadConfirmText.Value = time;

    private void SetLoadSprite(string name) => _loadButton.GetComponent<Image>()!.Sprite = Sprite(name);

    private Sprite? Sprite(string name) => _atlas?.GetSprite(name);

    private void Warn(DeviceTimeCheckerResult res) => _warningModal.Open(res);
}
