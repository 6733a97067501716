using System.Text;

namespace Engine.UI.Graphics;

/// <summary>
/// Breaks text into lines no wider than a limit: at spaces, and beside a wide (East Asian) character
/// unless that would start a line with closing punctuation or end one with an opening bracket.
/// </summary>
public static class TextLayout
{
    public static IReadOnlyList<string> Wrap(string text, int fontSize, float maxWidth, ITextMeasurer measurer)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            WrapParagraph(paragraph, fontSize, maxWidth, measurer, lines);
        }

        return lines;
    }

    // Closing punctuation never starts a line, and opening brackets never end one, as East Asian
    // typesetting has it: the character before moves down with the punctuation instead.
    private const string NoLineStart = "，。、；：！？）》」』】〉”’…・ー〕｝,.;:!?)]}";
    private const string NoLineEnd = "（《「『【〈“‘〔｛([{";

    private static void WrapParagraph(string text, int fontSize, float maxWidth, ITextMeasurer measurer, List<string> lines)
    {
        var line = new StringBuilder();
        var breakAt = -1; // length of the line up to its last break opportunity
        var earlierBreak = -1; // the opportunity before that one
        void Mark(int at)
        {
            if (at != breakAt)
            {
                earlierBreak = breakAt;
                breakAt = at;
            }
        }

        foreach (var c in text)
        {
            if (NoLineStart.Contains(c, StringComparison.Ordinal))
            {
                if (breakAt == line.Length)
                {
                    breakAt = earlierBreak;
                    earlierBreak = -1;
                }
            }
            else if (EstimatingTextMeasurer.IsWide(c) && line.Length > 0 && !EndsWithOpening(line))
            {
                Mark(line.Length);
            }

            line.Append(c);
            if (c == ' ')
            {
                Mark(line.Length);
                continue;
            }

            if (line.Length > 1 && measurer.MeasureWidth(line.ToString(), fontSize) > maxWidth)
            {
                var cut = breakAt > 0 ? breakAt : line.Length - 1;
                lines.Add(line.ToString(0, cut).TrimEnd(' '));
                line.Remove(0, cut);
                breakAt = -1;
                earlierBreak = -1;
            }

            if (EstimatingTextMeasurer.IsWide(c) && !NoLineEnd.Contains(c, StringComparison.Ordinal))
            {
                Mark(line.Length);
            }
        }

        lines.Add(line.ToString().TrimEnd(' '));
    }

    private static bool EndsWithOpening(StringBuilder line) => NoLineEnd.Contains(line[^1], StringComparison.Ordinal);
}
