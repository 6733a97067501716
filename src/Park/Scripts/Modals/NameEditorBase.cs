using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// What the player-name and animal-name editors share: the labels, the one-line field with the word
/// filter, the previous-name line and the refusal of names that could not be read.
/// </summary>
public abstract class NameEditorBase : Modal
{
    /// <summary>The most UTF-16 units a name field takes; a longer paste is cut there.</summary>
    public const int NameLimit = 16;

    public Text _titleText = null!;
    public Text _detailText = null!;
    public Text _originalText = null!;
    public Text _placeHolder = null!;
    public Text _okText = null!;
    public Text _noText = null!;
    public Text _validateText = null!;
    public Text _invalidText = null!;
    public InputField _inputField = null!;

    /// <summary>The word filter on the field; it masks listed words as the player types.</summary>
    public SensitiveWords? _wordFilter;

    /// <summary>The refused units of the field's text, or empty text when the name can be stored.</summary>
    public string Validate() => NameText.Validate(_inputField.Text);

    /// <summary>Whether the unit can be shown on its own (see <see cref="NameText"/>).</summary>
    public static bool IsDisplayable(char character) => NameText.IsDisplayable(character);

    /// <summary>The OK button: stores a readable name and closes; a name that cannot be read keeps the window open.</summary>
    public void OnClickOk()
    {
        if (IsClosing || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        ParkLinks.PlaySe("click", -1);
        _wordFilter?.OnValueChanged(_inputField.Text);
        var refused = Validate();
        if (refused.Length > 0)
        {
            _validateText.Value = NameText.Describe(refused);
            _invalidText.GameObject.SetActive(true);
            return;
        }

        Store(NameText.ToStored(_inputField.Text));
        Close(false);
        AfterOk();
    }

    /// <summary>The cancel button: closes without storing.</summary>
    public void OnClickCancel()
    {
        if (IsClosing || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        ParkLinks.PlaySe("click", -1);
        Close(false);
        AfterCancel();
    }

    /// <summary>Opens the editor on <paramref name="current"/>, the stored name, with <paramref name="fallback"/> shown when it is empty.</summary>
    protected void OpenOn(string current, string fallback)
    {
        Show();
        _titleText.Value = Text("name_edit_title");
        _detailText.Value = Text("name_edit_detail");
        _okText.Value = Text("edit_button_text");
        _noText.Value = Text("no");
        var shown = string.IsNullOrEmpty(current) ? fallback : current;
        _inputField.Text = current;
        _placeHolder.Value = shown;
        _originalText.Value = Text("prev_name") + ":" + shown;
        _validateText.Value = string.Empty;
        _invalidText.Value = Text("invalid");
        _invalidText.GameObject.SetActive(false);
        _inputField.ActivateInputField();
    }

    protected abstract void Store(string name);

    protected abstract void AfterOk();

    protected abstract void AfterCancel();

    protected static string Text(string key) => GameManager.Instance!.GetString(key);
}
