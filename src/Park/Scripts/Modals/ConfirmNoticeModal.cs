using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>What the two notices share: a title, a detail, two "next" steps, and one tutorial step when closed.</summary>
public abstract class ConfirmNoticeModal : Modal
{
    public Text _text = null!;
    public Text _detailText = null!;
    public Text _buttonText = null!;
    public Text _button2Text = null!;
    public GameObject _okButton = null!;
    public GameObject _closeButton = null!;

    public override void CloseCallBack() => DataManager.Instance.AddTutorialState();

    public void Open() => Show();

    /// <summary>The first "next".</summary>
    public abstract void OnClick();

    /// <summary>The second "next".</summary>
    public void OnClick2()
    {
        PlaySe("click");
        Close(true);
    }

    protected void ShowSecondStep()
    {
        _okButton.SetActive(false);
        _closeButton.SetActive(true);
    }

    protected void ShowTexts(string title, string detail)
    {
        _text.Value = Text(title);
        _detailText.Value = Text(detail);
        _buttonText.Value = _button2Text.Value = Text("next");
    }
}
