/*
 * Applies one frame of input to the focused field, called from Update while it has focus. Pasted
 * text goes in first, then typed text, then the editing keys, so each step works on the text and
 * caret the previous one left. Edits pass through Replace into SetText, which updates the label
 * and notifies listeners; arrows, Home and End move only the caret.
 */
using System.Text;
using Engine.InputSystem;

namespace Engine.UI.Widgets;

/// <summary>Editing of a focused field by the frame's keys and text.</summary>
public sealed partial class InputField
{
    private void ReadInput(InputState input)
    {
        if (input.PastedText.Length > 0)
        {
            Insert(input.PastedText);
        }

        // Gathered into one string so a frame's typing raises a single change event.
        var typed = new StringBuilder();
        foreach (var c in input.TypedText)
        {
            if (!char.IsControl(c))
            {
                typed.Append(c);
            }
        }

        if (typed.Length > 0)
        {
            Insert(typed.ToString());
        }

        if (input.WentDown(KeyCode.Backspace) && CaretPosition > 0)
        {
            var width = UnitsBefore(CaretPosition);
            var at = CaretPosition - width;
            Replace(_text.Remove(at, width), at);
        }

        if (input.WentDown(KeyCode.Delete) && CaretPosition < _text.Length)
        {
            Replace(_text.Remove(CaretPosition, UnitsAfter(CaretPosition)), CaretPosition);
        }

        if (input.WentDown(KeyCode.LeftArrow))
        {
            CaretPosition -= UnitsBefore(CaretPosition);
        }

        if (input.WentDown(KeyCode.RightArrow))
        {
            CaretPosition += UnitsAfter(CaretPosition);
        }

        if (input.WentDown(KeyCode.Home))
        {
            CaretPosition = 0;
        }

        if (input.WentDown(KeyCode.End))
        {
            CaretPosition = _text.Length;
        }

        // Handled last, so OnEndEdit carries this frame's edits.
        if (input.WentDown(KeyCode.Return))
        {
            DeactivateInputField();
        }
    }

    /// <summary>Inserts at the caret what fits under the limit, without splitting a surrogate pair.</summary>
    private void Insert(string s)
    {
        s = StripLineBreaks(s);
        if (CharacterLimit > 0)
        {
            // Zero when the limit was lowered below the current length, which also keeps s[room -
            // 1] in range.
            var room = Math.Max(0, CharacterLimit - _text.Length);
            if (s.Length > room)
            {
                // With room for 1 unit and a surrogate pair first, cut is 0 and nothing is
                // inserted.
                var cut = room > 0 && char.IsHighSurrogate(s[room - 1]) ? room - 1 : room;
                s = s[..cut];
            }
        }

        if (s.Length > 0)
        {
            Replace(_text.Insert(CaretPosition, s), CaretPosition + s.Length);
        }
    }

    /// <summary>
    /// The caret is set before SetText so listeners see its new place, and again afterwards,
    /// clamped, because a listener may have changed the text.
    /// </summary>
    private void Replace(string text, int caret)
    {
        CaretPosition = caret;
        SetText(text, notify: true);
        CaretPosition = Math.Clamp(caret, 0, _text.Length);
    }

    /// <summary>One unit, or two when the caret sits just after a surrogate pair.</summary>
    private int UnitsBefore(int i)
        => i >= 2 && char.IsLowSurrogate(_text[i - 1]) && char.IsHighSurrogate(_text[i - 2]) ? 2 : Math.Min(i, 1);

    /// <summary>
    /// Returns 0 at the end of the text, so the right arrow stays put there.
    /// </summary>
    private int UnitsAfter(int i)
        => i + 1 < _text.Length && char.IsHighSurrogate(_text[i]) && char.IsLowSurrogate(_text[i + 1]) ? 2 : Math.Min(_text.Length - i, 1);
}
