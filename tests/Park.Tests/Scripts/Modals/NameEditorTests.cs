/*
 * Checks the editors for an animal's name and for the player's name: which text is accepted, what
 * is stored, and which window follows. AnimalWindowsFixture supplies the windows and the data. The
 * animal editor is reached from the detail window by OpenEditor and returns there, while the
 * player's editor is opened by the tutorial or from the settings. Some tests click and paste as a
 * player would, others set the field and call the handlers directly.
 */
using Engine.Core;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.Tutorial;

namespace Park.Tests.Scripts.Modals;

public sealed class NameEditorTests
{
    private const string Field = "Canvas/Modal/AnimalNameEditModal/Frame/InputField";

    // Typed or pasted text, what is stored (null: refused, the window stays), the refusal shown.
    [Theory]
    [InlineData("Mochi", "Mochi", "")]
    [InlineData(" Mo chi ", " Mo chi ", "")]
    [InlineData("", "", "")]
    [InlineData("   ", "", "")]
    [InlineData("\U0001F600", null, "U+1F600")]
    [InlineData("e\u0301", null, "U+0301")]
    [InlineData("\u200FMochi", null, "U+200F")]
    [InlineData("ab\u202Ecd", null, "U+202E")]
    [InlineData("idiot", "*****", "")]
    [InlineData("my バカ pet", "my ** pet", "")]
    public void A_name_is_stored_readable_or_refused_with_the_characters_shown(string typed, string? stored, string refusal)
    {
        using var w = new AnimalWindowsFixture(data => data.GaveAnimal(9));
        OpenEditor(w, 9);
        // Puts the focus in the field, so that the paste has somewhere to go.
        w.Windows.Driver.Click(Field);
        w.Windows.Driver.Paste(typed);
        w.Windows.Driver.Click("Canvas/Modal/AnimalNameEditModal/Frame/OkButton");
        w.Seconds(0.3f);

        var editor = w.AnimalNameEdit;
        Assert.Equal(stored is null, editor.GameObject.ActiveSelf);
        // The animal has no name at first, so a refused text must leave the empty string. Masked
        // words keep their length: five letters become five stars.
        Assert.Equal(stored ?? "", w.Data.GetEditAnimalName(9));
        Assert.Equal(refusal, editor._validateText.Value);
        Assert.Equal(stored is null, editor._invalidText.GameObject.ActiveSelf);
        if (stored is not null)
        {
            Assert.True(w.Detail.GameObject.ActiveSelf);
            // An empty name is a valid choice and brings back the animal's default name, as the
            // case of three spaces shows.
            Assert.Equal(stored.Length == 0 ? Text(TextKeys.Animal(9)) : stored, w.Detail._nameText.Value);
        }
    }

    [Fact]
    public void Ten_thousand_pasted_characters_are_cut_to_the_fields_limit()
    {
        using var w = new AnimalWindowsFixture(data => data.GaveAnimal(9));
        OpenEditor(w, 9);
        w.Windows.Driver.Click(Field);
        // The emoji adds two char values, 10001 in all. It lies beyond the limit and is cut off;
        // had it stayed, the name would be refused for U+1F600.
        w.Windows.Driver.Paste(new string('あ', 9_999) + "\U0001F600");
        Assert.Equal(NameEditorBase.NameLimit, w.AnimalNameEdit._inputField.Text.Length);

        w.AnimalNameEdit.OnClickOk();
        Assert.Equal(new string('あ', NameEditorBase.NameLimit), w.Data.GetEditAnimalName(9));
    }

    [Fact]
    public void The_editor_opens_on_the_stored_name_or_shows_the_default_and_cancel_keeps_it()
    {
        using var w = new AnimalWindowsFixture(data =>
        {
            data.GaveAnimal(9);
            data.SetAnimalName(9, "Mochi");
        });
        OpenEditor(w, 9);
        var editor = w.AnimalNameEdit;
        Assert.Equal(("Mochi", Text("prev_name") + ":Mochi"), (editor._inputField.Text, editor._originalText.Value));
        editor._inputField.Text = "Other";
        editor.OnClickCancel();
        w.Seconds(0.3f);
        Assert.Equal("Mochi", w.Data.GetEditAnimalName(9));
        Assert.True(w.Detail.GameObject.ActiveSelf);

        // An empty stored name opens an empty field with the default as placeholder. The abandoned
        // "Other" must not reappear.
        w.Data.SetAnimalName(9, "");
        OpenEditor(w, 9);
        Assert.Equal(("", Text(TextKeys.Animal(9))), (editor._inputField.Text, editor._placeHolder.Value));
    }

    [Theory]
    [InlineData(21, true, 23, true)]
    [InlineData(21, false, 6, false)]
    [InlineData(30, true, 30, false)]
    public void In_the_tutorial_the_players_answer_moves_the_tutorial_on(int state, bool ok, int after, bool isOk)
    {
        // A confirmed name moves state 21 on to 23 and a cancelled one to 6. State 30 is not
        // waiting for a name, so it stays.
        using var w = new AnimalWindowsFixture(data => data._tutorialState = state, tutorialDone: false);
        var editor = w.NameEdit;
        editor.TutorialCreate();
        w.Frames(1);
        Assert.Equal(Text("tutorial_4"), editor._originalText.Value);
        editor._inputField.Text = "Aki";
        if (ok)
        {
            editor.OnClickOk();
        }
        else
        {
            editor.OnClickCancel();
        }

        // The name is stored in state 30 as well, though neither the state nor _isOk changes
        // there.
        Assert.Equal((after, isOk, ok ? "Aki" : ""), (w.Data._tutorialState, TutorialManager.Instance!._isOk, w.Data.UserName));
        // No time has run since the answer, so in the tutorial the editor must disappear at once.
        Assert.False(editor.GameObject.ActiveSelf);
    }

    [Fact]
    public void After_the_tutorial_the_player_editor_opened_from_settings_returns_to_them()
    {
        using var w = new AnimalWindowsFixture();
        var settings = w.Windows.Find<SettingModal>();
        settings.Open();
        w.Seconds(0.3f);
        settings.OnClickNameEdit();
        w.Seconds(0.3f);
        var editor = w.NameEdit;
        Assert.True(editor.GameObject.ActiveSelf);
        Assert.Equal(Text("no_name"), editor._placeHolder.Value);
        editor._inputField.Text = "Aki";
        editor.OnClickOk();
        w.Seconds(0.3f);
        Assert.Equal(("Aki", false, true), (w.Data.UserName, editor.GameObject.ActiveSelf, settings.GameObject.ActiveSelf));
    }

    private static void OpenEditor(AnimalWindowsFixture w, int no)
    {
        // The detail window comes first, because it supplies the animal's number and is shown
        // again when the editor closes.
        w.Detail.Open(no);
        w.Frames(1);
        w.Detail.OnClickNameEdit();
        w.Seconds(0.3f);
    }

    /// <summary>
    /// Takes the text from the running game, so expected values follow its language. A fixture has
    /// to exist before the call.
    /// </summary>
    private static string Text(string key) => Park.Scripts.ParkController.GameManager.Instance!.GetString(key);
}
