/*
 * Checks where text is broken into lines for a given width, using estimated character widths so
 * that no font is needed.
 */
using Engine.UI.Graphics;

namespace Engine.Tests.UI.Graphics;

/// <summary>
/// At width 60 three wide characters fit, but a closing mark may not start a line, so "书" moves
/// down with "》。"; likewise an opening "《" may not end one.
/// </summary>
public sealed class TextLayoutTests
{
    // The estimate gives 10 units per narrow character and 20 per wide one at size 20.
    [Theory]
    [InlineData("one two three", 80, new[] { "one two", "three" })]
    [InlineData("abcdefghij", 40, new[] { "abcd", "efgh", "ij" })]
    [InlineData("line\nbreak", 500, new[] { "line", "break" })]
    [InlineData("パンダの森です", 60, new[] { "パンダ", "の森で", "す" })]
    [InlineData("", 50, new[] { "" })]
    [InlineData("通知书》。年", 60, new[] { "通知", "书》。", "年" })]
    [InlineData("游戏周、六", 60, new[] { "游戏", "周、六" })]
    [InlineData("以及《国家", 60, new[] { "以及", "《国家" })]
    [InlineData("「一二」", 60, new[] { "「一", "二」" })]
    public void Wraps_at_spaces_or_beside_wide_characters(string text, float width, string[] lines)
        => Assert.Equal(lines, TextLayout.Wrap(text, 20, width, new EstimatingTextMeasurer()));
}
