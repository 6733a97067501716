using Engine.Core;
using Engine.InputSystem;
using Engine.UI.Events;
using Engine.UI.Graphics;

namespace Engine.UI.Widgets;

/// <summary>
/// A one-line text entry. A click focuses it; while focused it takes the frame's typed and pasted
/// text and the editing keys; Return or a press elsewhere ends the edit. Its text label shows the
/// text and its placeholder shows while the text is empty.
/// </summary>
public sealed partial class InputField : Selectable, IPointerClickHandler, IDeselectHandler
{
    private string _text = string.Empty;
    private Text? _textComponent;
    private Graphic? _placeholder;

    /// <summary>Raised with the new text whenever it changes, by typing or by code.</summary>
    public UiEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Raised with the text when an edit ends.</summary>
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>The most UTF-16 units the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>The caret's place as an index into <see cref="Text"/>.</summary>
    public int CaretPosition { get; private set; }

    public Text? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            ShowText();
        }
    }

    public Graphic? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            ShowText();
        }
    }

    /// <summary>The text; line breaks are dropped and the limit applies. Setting a different text raises <see cref="OnValueChanged"/>.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Focuses the field with the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        IsFocused = true;
        CaretPosition = _text.Length;
    }

    /// <summary>Ends the edit: the field loses focus and <see cref="OnEndEdit"/> is raised.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        OnEndEdit.Invoke(_text);
    }

    public void OnPointerClick(PointerEventData e) => ActivateInputField();

    public void OnDeselect(PointerEventData e) => DeactivateInputField();

    protected internal override void Update()
    {
        if (IsFocused)
        {
            ReadInput(Input.State);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    internal override void ResetAfterClone(GameObject owner)
    {
        base.ResetAfterClone(owner);
        OnValueChanged = OnValueChanged.Copy();
        OnEndEdit = OnEndEdit.Copy();
        IsFocused = false;
    }

    private void SetText(string? value, bool notify)
    {
        var clean = Limit(StripLineBreaks(value ?? string.Empty));
        if (clean == _text)
        {
            return;
        }

        _text = clean;
        CaretPosition = Math.Min(CaretPosition, _text.Length);
        ShowText();
        if (notify)
        {
            OnValueChanged.Invoke(_text);
        }
    }

    private void ShowText()
    {
        if (_textComponent)
        {
            _textComponent!.Value = _text;
        }

        if (_placeholder)
        {
            _placeholder!.Enabled = _text.Length == 0;
        }
    }

    private string Limit(string s) => CharacterLimit > 0 && s.Length > CharacterLimit ? s[..CharacterLimit] : s;

    private static string StripLineBreaks(string s) => s.Replace("\r", string.Empty, StringComparison.Ordinal).Replace("\n", string.Empty, StringComparison.Ordinal);
}
