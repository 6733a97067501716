namespace Engine.UI.Graphics;

/// <summary>
/// Breaks text into lines no wider than a limit: at spaces, and beside a wide (East Asian) character
/// unless that would start a line with closing punctuation or end one with an opening bracket.
/// Lines are laid out as ranges of the text, so laying out makes no strings.
/// </summary>
public static class TextLayout
{
    public static IReadOnlyList<string> Wrap(string text, int fontSize, float maxWidth, ITextMeasurer measurer)
    {
        var ranges = new List<Range>();
        WrapRanges(text, fontSize, maxWidth, measurer, ranges);
        return ranges.ConvertAll(r => text[r]);
    }

    /// <summary>Adds to <paramref name="lines"/> the wrapped lines of <paramref name="text"/>, as ranges of it.</summary>
    public static void WrapRanges(ReadOnlySpan<char> text, int fontSize, float maxWidth, ITextMeasurer measurer, List<Range> lines)
    {
        var start = 0;
        while (NextParagraph(text, ref start, out var paragraph))
        {
            WrapParagraph(text, paragraph, fontSize, maxWidth, measurer, lines);
        }
    }

    /// <summary>Adds to <paramref name="lines"/> the paragraphs of <paramref name="text"/> as they stand: split at "\n" and "\r\n".</summary>
    public static void Paragraphs(ReadOnlySpan<char> text, List<Range> lines)
    {
        var start = 0;
        while (NextParagraph(text, ref start, out var paragraph))
        {
            lines.Add(paragraph);
        }
    }

    // The paragraph from start to the next line break (a "\r" before it is the break's), and the
    // start of the one after; an empty text is one empty paragraph, as a break at the end leaves one.
    private static bool NextParagraph(ReadOnlySpan<char> text, ref int start, out Range paragraph)
    {
        if (start > text.Length)
        {
            paragraph = default;
            return false;
        }

        var breakAt = text[start..].IndexOf('\n');
        var end = breakAt < 0 ? text.Length : start + breakAt;
        var contentEnd = breakAt >= 0 && end > start && text[end - 1] == '\r' ? end - 1 : end;
        paragraph = start..contentEnd;
        start = end + 1;
        return true;
    }

    // Closing punctuation never starts a line, and opening brackets never end one, as East Asian
    // typesetting has it: the character before moves down with the punctuation instead.
    private const string NoLineStart = "，。、；：！？）》」』】〉”’…・ー〕｝,.;:!?)]}";
    private const string NoLineEnd = "（《「『【〈“‘〔｛([{";

    private static void WrapParagraph(ReadOnlySpan<char> text, Range paragraph, int fontSize, float maxWidth, ITextMeasurer measurer, List<Range> lines)
    {
        var (from, count) = paragraph.GetOffsetAndLength(text.Length);
        var lineStart = from;
        var length = 0; // of the line so far, from lineStart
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

        for (var i = from; i < from + count; i++)
        {
            var c = text[i];
            if (NoLineStart.Contains(c, StringComparison.Ordinal))
            {
                if (breakAt == length)
                {
                    breakAt = earlierBreak;
                    earlierBreak = -1;
                }
            }
            else if (EstimatingTextMeasurer.IsWide(c) && length > 0 && !NoLineEnd.Contains(text[lineStart + length - 1], StringComparison.Ordinal))
            {
                Mark(length);
            }

            length++;
            if (c == ' ')
            {
                Mark(length);
                continue;
            }

            if (length > 1 && measurer.MeasureWidth(text.Slice(lineStart, length), fontSize) > maxWidth)
            {
                var cut = breakAt > 0 ? breakAt : length - 1;
                lines.Add(TrimmedLine(text, lineStart, cut));
                lineStart += cut;
                length -= cut;
                breakAt = -1;
                earlierBreak = -1;
            }

            if (EstimatingTextMeasurer.IsWide(c) && !NoLineEnd.Contains(c, StringComparison.Ordinal))
            {
                Mark(length);
            }
        }

        lines.Add(TrimmedLine(text, lineStart, length));
    }

    // A line without the spaces it ends with.
    private static Range TrimmedLine(ReadOnlySpan<char> text, int start, int length)
    {
        while (length > 0 && text[start + length - 1] == ' ')
        {
            length--;
        }

        return start..(start + length);
    }
}
