/*
 * Draws the focus cue of a one-line text field and builds that field. Build nests a face inside a
 * frame, puts value, placeholder and caret on the face, and attaches this component to the frame
 * with its three references. Update then polls the field, recolours the frame, blinks the caret
 * and places it by measuring the text before it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace com.norlix.svaddiction.view;

/// <summary>
/// Shows where typing goes in a kit text field: while the field has focus its frame takes the accent
/// colour and a caret blinks after the character it stands behind.
/// </summary>
public sealed class InputCaret : Behaviour
{
    private const float BlinkSeconds = 0.5f;

    public InputField? m_Field;
    public Image? m_Frame;
    public Image? m_Caret;

    protected override void Update()
    {
        if (m_Field is null || m_Caret is null)
        {
            return;
        }

        var focused = m_Field.IsFocused;
        if (m_Frame is not null)
        {
            m_Frame.Color = focused ? KitLayout.Accent : KitLayout.Soft;
        }

        // The caret shows while the count of whole half-seconds is even: at 1.3 s, 2.6 truncates
        // to 2, so it is on; at 1.6 s, 3.2 gives 3, so it is off.
        var blinkOn = ((int)(Engine.Runtime.Time.RealtimeSinceStartup / BlinkSeconds) % 2) == 0;
        m_Caret.Enabled = focused && blinkOn;
        if (focused && m_Field.TextComponent is { } text)
        {
            // The clamp guards against a caret position beyond the text's length, where the slice
            // would throw.
            var before = m_Field.Text[..Math.Min(m_Field.CaretPosition, m_Field.Text.Length)];
            // Measures from the text's left edge: a field 400 wide has text 352 wide around 0, so
            // 60 units of typed text give -176 + 60 = -116, and the caret lands at -114.
            var x = text.RectTransform.AnchoredPosition.X - (text.RectTransform.Size.X / 2f)
                    + UiSystem.Current.TextMeasurer.MeasureWidth(before, text.FontSize);
            m_Caret.RectTransform.AnchoredPosition = new Vector2(x + 2f, 0f);
        }
    }

    /// <summary>A one-line field on a framed face with its placeholder and caret, the whole face taking the click.</summary>
    public static InputField Build(string name, Transform parent, float width, string placeholder)
    {
        const float height = 80f;
        const int fontSize = 30;
        var frame = KitLayout.Box(name + "Frame", parent, new Vector2(width, height));
        var frameImage = KitLayout.Fill(frame, KitLayout.Soft);
        var face = KitLayout.Box(name, frame, new Vector2(width - 6f, height - 6f));
        var faceImage = KitLayout.Fill(face, KitLayout.Paper);
        var field = face.GameObject.AddComponent<InputField>();
        field.TargetGraphic = faceImage;
        field.Transition = Transition.None;
        field.CharacterLimit = 32;

        var textWidth = width - 48f;
        var value = KitLayout.Label("Text", face, textWidth, "", fontSize, KitLayout.Ink, TextAnchor.MiddleLeft, fit: false);
        value.RectTransform.SizeDelta = new Vector2(textWidth, height - 6f);
        // The caret's place is worked out from width alone, which holds only while the value stays
        // on one line.
        value.Wrap = false;
        var hint = KitLayout.Label("Placeholder", face, textWidth, placeholder, fontSize - 4, KitLayout.Muted, TextAnchor.MiddleLeft, fit: false);
        hint.RectTransform.SizeDelta = new Vector2(textWidth, height - 6f);
        field.TextComponent = value;
        field.Placeholder = hint;

        var caret = KitLayout.Box("Caret", face, new Vector2(3f, fontSize * 1.1f));
        // Takes no input, so the caret cannot catch a click meant for the face.
        var caretImage = KitLayout.Fill(caret, KitLayout.Ink, blocksInput: false);
        caretImage.Enabled = false;
        var cue = frame.GameObject.AddComponent<InputCaret>();
        cue.m_Field = field;
        cue.m_Frame = frameImage;
        cue.m_Caret = caretImage;
        return field;
    }
}
