using Engine.UI.Widgets;

namespace Park.Scripts.DataBank;

/// <summary>An input field of the UI toolkit as the word filter sees it.</summary>
public sealed class InputFieldText(InputField field) : ITextInput
{
    public string Text
    {
        get => field.Text;
        set => field.Text = value;
    }

    public void AddValueChangedListener(Action<string> listener) => field.OnValueChanged.AddListener(listener);
}
