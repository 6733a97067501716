/*
 * Each frame shows or hides the caret image and, while it shows, places it by measuring the text
 * before the caret.
 */
using System.Numerics;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Park.Scripts.UI.Behaviours;

/// <summary>Blinks a caret after the character the field's caret stands behind while the field has focus.</summary>
public sealed class FieldCaret : Behaviour
{
    private const float BlinkSeconds = 0.5f;

    public InputField? _field;
    public Image? _caret;

    protected override void Update()
    {
        if (_field is null || _caret is null)
        {
            return;
        }

        // Half-second slots of the running clock alternate: on from 0 to 0.5 s, off to 1 s.
        // Gaining focus does not restart the cycle.
        var on = _field.IsFocused && ((int)(Time.RealtimeSinceStartup / BlinkSeconds) % 2) == 0;
        _caret.Enabled = on;
        if (on && _field.TextComponent is { } text)
        {
            // The clamp keeps the slice valid when the caret position exceeds the text length.
            var before = _field.Text[..Math.Min(_field.CaretPosition, _field.Text.Length)];
            var left = text.RectTransform.AnchoredPosition.X - (text.RectTransform.Size.X / 2f);
            // Capped at the label's width, so long text cannot push the caret further out.
            var width = Math.Min(UiSystem.Current.TextMeasurer.MeasureWidth(before, text.DrawnFontSize), text.RectTransform.Size.X);
            _caret.RectTransform.AnchoredPosition = new Vector2(left + width + 2f, 0f);
        }
    }
}
