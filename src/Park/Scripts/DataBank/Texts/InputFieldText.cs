using Engine.UI.Widgets;

namespace Park.Scripts.DataBank;

/// <summary>An input field of the UI toolkit as the word filter sees it.</summary>
public sealed class InputFieldText(InputField input) : ITextInput
{
    public string Text
    {
        get => input.Text;
        set => input.Text = value;
    }

    public void AddValueChangedListener(Action<string> listener) => input.OnValueChanged.AddListener(listener);
}
