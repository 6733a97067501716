namespace Park.Scripts.DataBank;

/// <summary>An editable one-line text field as the word filter sees it.</summary>
public interface ITextInput
{
    /// <summary>The field's text; setting it raises the value-changed listeners.</summary>
    string Text { get; set; }

    void AddValueChangedListener(Action<string> listener);
}

/// <summary>A text label as the word filter sees it.</summary>
public interface ITextLabel
{
    string Text { get; set; }
}
