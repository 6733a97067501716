using Engine.Animations;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>One help topic's text; closing it, by its button or the frame's, returns to the topic list.</summary>
public sealed class HelpModal : Modal
{
    public Text _text = null!;
    public Text _okText = null!;
    public GameObject _okButton = null!;
    public HelpListModal _modal = null!;

    /// <summary>The topic's title, shown in the frame's ribbon.</summary>
    public Text? _titleText;

    public override void CloseCallBack()
    {
        _modal.Open();
        _okButton.GetComponent<Animator>()?.SetTrigger("Normal");
    }

    public void Open(int textNo, string okText)
    {
        Show();
        if (_titleText is not null)
        {
            _titleText.Value = Text(TextKeys.TutorialTitle(textNo));
        }

        _text.Value = Text(TextKeys.Tutorial(textNo));
        _okText.Value = Text(okText);
    }

    public void OnClickYes() => Close(true);

    public void OnClickNo() => Close(true);
}
