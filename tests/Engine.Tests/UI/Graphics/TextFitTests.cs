/*
 * Checks how a label shrinks to fit its rectangle and when its wrapped lines are kept or laid out
 * again. Label builds the text under test, and the estimating measurer makes the widths plain
 * arithmetic: at size 20 a narrow character is 10 units wide.
 */
using System.Numerics;
using Engine.UI.Canvases;
using Engine.UI.Graphics;

namespace Engine.Tests.UI.Graphics;

public sealed class TextFitTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Size 20 is the starting point for shrinking. Ten characters need 5 em, so a width of 80
    /// gives 16; a width of 40 would give 8, but a least size of 10 stops it there. A least size of
    /// 0 turns shrinking off.
    /// </summary>
    private Text Label(string value, Vector2 size, bool wrap, int minFontSize)
    {
        var text = UiFixture.Box("Label", _ui.Root, Vector2.Zero, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = 20;
        text.Wrap = wrap;
        text.MinFontSize = minFontSize;
        return text;
    }

    // The estimate gives 0.5 em per narrow character and 1.2 em per line.
    [Theory]
    [InlineData("abcdefghij", 100, 24, false, 10, 20)]
    [InlineData("abcdefghij", 80, 24, false, 10, 16)]
    [InlineData("abcdefghij", 40, 24, false, 10, 10)]
    [InlineData("abcdefghij", 40, 24, false, 0, 20)]
    [InlineData("one two three four", 90, 30, true, 8, 12)]
    public void A_label_too_large_for_its_rectangle_is_drawn_smaller_down_to_its_least_size(string value, float width, float height, bool wrap, int min, int drawn)
        => Assert.Equal(drawn, Label(value, new Vector2(width, height), wrap, min).DrawnFontSize);

    [Fact]
    public void The_lines_of_an_unchanged_label_are_kept_and_laid_out_again_after_a_change()
    {
        var text = Label("one two three", new Vector2(80, 100), wrap: true, minFontSize: 0);
        var first = text.GetLines();
        Assert.Same(first, text.GetLines());

        // At 80 units the text takes two lines; its 13 characters need 130, so at 200 it fits on
        // one.
        text.RectTransform.SizeDelta = new Vector2(200, 100);
        Assert.Equal(["one two three"], text.GetLines());
        text.Value = "four";
        Assert.Equal(["four"], text.GetLines());
        UiSystem.Current.TextMeasurer = new EstimatingTextMeasurer();
        Assert.NotSame(text.GetLines(), first);
    }

    // A counter writes its characters into the label's own buffer every frame: what it shows, reads
    // and lays out must be those characters, and the lines stay kept while they do not change.
    [Fact]
    public void A_label_shows_characters_written_into_its_buffer_as_it_shows_a_string()
    {
        var text = Label("one", new Vector2(80, 100), wrap: true, minFontSize: 0);
        text.SetCharacters("four five six seven");
        // "four five" needs 90 units and breaks, while "five six" needs exactly 80 and stays
        // together.
        Assert.Equal(["four", "five six", "seven"], text.GetLines());
        var lines = text.GetLines();
        text.SetCharacters("four five six seven".AsSpan());
        Assert.Same(lines, text.GetLines());
        Assert.Equal("four five six seven", text.Value);

        // Shorter than the text before it, so no leftover characters may show.
        text.SetCharacters("ab");
        Assert.Equal("ab", text.Value);
        Assert.Equal(["ab"], text.GetLines());
        // The carriage return and line feed count as one break, which splits the text even with
        // wrapping off.
        text.Value = "a\r\nb";
        text.Wrap = false;
        Assert.Equal(["a", "b"], text.GetLines());
    }
}
