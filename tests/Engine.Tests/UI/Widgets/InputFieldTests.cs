/*
 * Checks InputField from the user's side (focus, typing, keys, paste) and from code that sets its
 * text. The constructor builds a field with a label and a placeholder, and attaches two listeners
 * that collect the change and end-of-edit texts in order. Tests send input through the fixture's
 * driver, which reaches the field only after a click has focused it, then compare the text, the
 * caret and the collected lists.
 */
using System.Numerics;
using Engine.InputSystem;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public sealed class InputFieldTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly InputField _field;
    private readonly Text _label;
    private readonly Text _placeholder;
    private readonly List<string> _changed = new();
    private readonly List<string> _ended = new();

    public InputFieldTests()
    {
        var box = UiFixture.Panel("Name", _ui.Root, new Vector2(0, 200), new Vector2(500, 80));
        _field = box.GameObject.AddComponent<InputField>();
        _label = RectTransform.Create("Text", box.Transform).GameObject.AddComponent<Text>();
        _placeholder = RectTransform.Create("Placeholder", box.Transform).GameObject.AddComponent<Text>();
        _placeholder.Value = "Pip";
        _field.TextComponent = _label;
        _field.Placeholder = _placeholder;
        _field.OnValueChanged.AddListener(_changed.Add);
        _field.OnEndEdit.AddListener(_ended.Add);
        // A second press target, so that a test can end an edit by pressing something other than
        // the field.
        UiFixture.Button("Ok", _ui.Root, new Vector2(0, -200), new Vector2(200, 80));
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Typing_needs_focus_and_each_change_is_reported_and_shown()
    {
        _ui.Driver.Type("ignored");
        Assert.Equal(string.Empty, _field.Text);
        Assert.True(_placeholder.Enabled);

        _ui.Driver.Click("Canvas/Name");
        Assert.True(_field.IsFocused);
        _ui.Driver.Type("Mo");
        _ui.Driver.Type("ss\u0007"); // control characters are not text
        _ui.Driver.PressKey(KeyCode.Backspace);

        Assert.Equal("Mos", _field.Text);
        // Reports come one per Type call or key press, not one per character: "ss" gives a single
        // "Moss".
        Assert.Equal(new[] { "Mo", "Moss", "Mos" }, _changed);
        Assert.Equal("Mos", _label.Value);
        Assert.False(_placeholder.Enabled);
        Assert.Equal(3, _field.CaretPosition);
    }

    [Fact]
    public void Paste_drops_line_breaks_inserts_at_the_caret_and_respects_the_limit()
    {
        _field.CharacterLimit = 8;
        _field.Text = "ab";
        _ui.Driver.Click("Canvas/Name");
        _ui.Driver.PressKey(KeyCode.Home);
        // With the caret at 0 before "ab", the paste loses its line break and gives "xyab" with
        // the caret at 2. The next paste has room for 8 - 4 = 4 characters, so "1234" goes in and
        // the caret ends at 6.
        _ui.Driver.Paste("x\r\ny");
        _ui.Driver.Paste("123456789");

        Assert.Equal("xy1234ab", _field.Text);
        Assert.Equal(6, _field.CaretPosition);
    }

    [Fact]
    public void Backspace_removes_a_whole_surrogate_pair()
    {
        _ui.Driver.Click("Canvas/Name");
        // The emoji takes two UTF-16 chars, so deleting a single char would leave half a pair
        // after the "a".
        _ui.Driver.Type("a\U0001F600");
        _ui.Driver.PressKey(KeyCode.Backspace);

        Assert.Equal("a", _field.Text);
    }

    [Theory]
    [InlineData("return")]
    [InlineData("press elsewhere")]
    public void An_edit_ends_on_return_or_a_press_elsewhere(string how)
    {
        _ui.Driver.Click("Canvas/Name");
        _ui.Driver.Type("Kiki");
        if (how == "return")
        {
            _ui.Driver.PressKey(KeyCode.Return);
        }
        else
        {
            _ui.Driver.Click("Canvas/Ok");
        }

        Assert.False(_field.IsFocused);
        Assert.Equal(new[] { "Kiki" }, _ended);
        // Typed once focus is gone, so it must not reach the text.
        _ui.Driver.Type("more");
        Assert.Equal("Kiki", _field.Text);
    }

    [Fact]
    public void Setting_the_text_from_code_reports_a_change_once_and_clearing_shows_the_placeholder()
    {
        // This listener sets the text from inside its own notification. The nested set reports "a
        // *** name"; the listener then runs again, but its replacement changes nothing, and
        // setting an equal text reports nothing, which ends the recursion. The recording listener
        // was added first, so it notes the outer text before the nested one.
        _field.OnValueChanged.AddListener(t => _field.Text = t.Replace("bad", "***", StringComparison.Ordinal));

        _field.Text = "a bad name";
        Assert.Equal("a *** name", _field.Text);
        Assert.Equal(new[] { "a bad name", "a *** name" }, _changed);

        // The silent setter skips the listeners, so the count stays at 2, yet it still has to
        // bring the placeholder back.
        _field.SetTextWithoutNotify(string.Empty);
        Assert.True(_placeholder.Enabled);
        Assert.Equal(2, _changed.Count);
    }
}
