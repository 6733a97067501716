using Park.Scripts.DataBank;
using Park.Scripts.Tutorial;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The player-name editor, opened from the settings window (and returning to it) and during the
/// tutorial, where its answer moves the tutorial on.
/// </summary>
public sealed class NameEditModal : NameEditorBase
{
    /// <summary>The settings window to go back to; it is reopened through its "Open".</summary>
    public Modal? _modal;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Opens the editor on the player's name.</summary>
    public void Create() => OpenOn(Data.UserName, Text("no_name"));

    /// <summary>Opens the editor as the tutorial asks for the player's name.</summary>
    public void TutorialCreate()
    {
        Create();
        _originalText.Value = Text("tutorial_4");
    }

    public override void CloseCallBack()
    {
    }

    protected override void Store(string name) => Data.UserName = name;

    protected override void AfterOk() => Return(answer: true, tutorialNext: AnimalTutorialGates.NameGivenState);

    protected override void AfterCancel() => Return(answer: false, tutorialNext: AnimalTutorialGates.NameCancelledState);

    private void Return(bool answer, int tutorialNext)
    {
        if (Data.IsTutorialEnd())
        {
            _modal?.GameObject.SendMessage("Open");
            return;
        }

        if (Data._tutorialState == AnimalTutorialGates.PlayerNameState)
        {
            if (TutorialManager.Instance is { } tutorial)
            {
                tutorial._isOk = answer;
            }

            Data.SetTutorialState(tutorialNext);
        }
    }
}
