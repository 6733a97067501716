/*
 * Builds the name editors through one generic method, and the walking-limit notice through a
 * separate one. Build fills the fields that NameEditorBase declares, gets the input field from
 * Field, and then attaches the word filter to that field's object. Field puts the typed text, the
 * placeholder and the caret on one face and joins them to the InputField.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.UI.Windows;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// Builds the two name editors (a one-line field with its word filter, the previous name, OK and
/// cancel, and the refusal lines) and the notice that the walking limit is reached.
/// </summary>
public static class NameEditWindowBuilder
{
    private static readonly Color FieldFill = new(1f, 1f, 1f);
    private static readonly Color Refusal = new(0.85f, 0.2f, 0.2f);

    /// <summary>
    /// T is the concrete editor, and name becomes the window's object name. OptionWindows.Build
    /// looks up the player-name editor by that name under the same root, so that editor has to be
    /// built before it to be found.
    /// </summary>
    public static T Build<T>(Transform modalRoot, string name) where T : NameEditorBase, new()
    {
        var window = Window<T>(modalRoot, name, new Vector2(620f, 660f), out var shell);
        var frame = shell.Frame;
        window._titleText = shell.Title;
        window._detailText = Label("DetailText", frame, new Vector2(0f, 180f), new Vector2(540f, 60f), 26);
        window._originalText = Label("OriginalText", frame, new Vector2(0f, 110f), new Vector2(540f, 44f), 24, color: SoftInk);
        window._inputField = Field(frame, out window._placeHolder);
        window._invalidText = Label("InvalidText", frame, new Vector2(0f, -60f), new Vector2(540f, 40f), 22, color: Refusal);
        // The two refusal lines are each 40 high and 40 apart, so both can show at once without
        // overlapping.
        window._validateText = Label("ValidateText", frame, new Vector2(0f, -100f), new Vector2(540f, 40f), 22, color: Refusal);
        var ok = TextButton<Button>("OkButton", frame, new Vector2(130f, -220f), new Vector2(220f, 88f), PlainFace, 30, out window._okText);
        ok.OnClick.AddListener(window.OnClickOk);
        var cancel = TextButton<Button>("CancelButton", frame, new Vector2(-130f, -220f), new Vector2(220f, 88f), CancelFace, 30, out window._noText);
        cancel.OnClick.AddListener(window.OnClickCancel);

        // The filter lives on the field's own object and reaches it through an InputFieldText
        // wrapper, so this has to come after Field has returned.
        var filter = window._inputField.GameObject.AddComponent<SensitiveWords>();
        filter.InputField = new InputFieldText(window._inputField);
        window._wordFilter = filter;
        return window;
    }

    public static MaxAnimalModal BuildMaxAnimal(Transform modalRoot)
    {
        var window = Window<MaxAnimalModal>(modalRoot, "MaxAnimalModal", new Vector2(580f, 520f), out var shell);
        window._title = shell.Title;
        Picture("Icon", shell.Frame, new Vector2(0f, 110f), new Vector2(110f, 110f), HudArt.Icon("paw"));
        window._text = Label("Text", shell.Frame, new Vector2(0f, -90f), new Vector2(500f, 200f), 26);
        return window;
    }

    // The field takes a click anywhere on its face; the placeholder shows the name kept when the field is left empty.
    private static InputField Field(Transform frame, out Text placeholder)
    {
        // The face is 520 wide and the labels 480, which leaves a margin of 20 on each side.
        var face = UiParts.Box("InputField", frame, new Vector2(0f, 30f), new Vector2(520f, 84f));
        var image = UiParts.Image(face, HudArt.Panel(520, 84, FieldFill));
        var field = face.GameObject.AddComponent<InputField>();
        field.TargetGraphic = image;
        // The limit comes from the editor's base class, so the field and the editors share one
        // number.
        field.CharacterLimit = NameEditorBase.NameLimit;
        var text = Label("Text", face, new Vector2(0f, 0f), new Vector2(480f, 70f), 32, TextAnchor.MiddleLeft);
        // Keeps a long name on one line, since the field is only one line high.
        text.Wrap = false;
        placeholder = Label("Placeholder", face, new Vector2(0f, 0f), new Vector2(480f, 70f), 30, TextAnchor.MiddleLeft, new Color(0.6f, 0.55f, 0.5f));
        placeholder.Wrap = false;
        // Tells the field which label holds the typed text and which one stands in for it. Both
        // use the same box, so they line up.
        field.TextComponent = text;
        field.Placeholder = placeholder;
        var caret = Picture("Caret", face, Vector2.Zero, new Vector2(3f, 36f), HudArt.Panel(4, 36, Ink));
        // The caret is a plain picture; FieldCaret is given both it and the field it belongs to.
        var cue = face.GameObject.AddComponent<FieldCaret>();
        cue._field = field;
        cue._caret = caret;
        return field;
    }
}
