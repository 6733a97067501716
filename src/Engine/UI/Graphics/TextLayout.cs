using System.Text;

namespace Engine.UI.Graphics;

/// <summary>Breaks text into lines no wider than a limit: at spaces, and anywhere beside a wide (East Asian) character.</summary>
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

    private static void WrapParagraph(string text, int fontSize, float maxWidth, ITextMeasurer measurer, List<string> lines)
    {
        var line = new StringBuilder();
        var breakAt = -1; // length of the line up to its last break opportunity
        foreach (var c in text)
        {
            if (EstimatingTextMeasurer.IsWide(c) && line.Length > 0)
            {
                breakAt = line.Length;
            }

            line.Append(c);
            if (c == ' ')
            {
                breakAt = line.Length;
                continue;
            }

            if (line.Length > 1 && measurer.MeasureWidth(line.ToString(), fontSize) > maxWidth)
            {
                var cut = breakAt > 0 ? breakAt : line.Length - 1;
                lines.Add(line.ToString(0, cut).TrimEnd(' '));
                line.Remove(0, cut);
                breakAt = -1;
            }

            if (EstimatingTextMeasurer.IsWide(c))
            {
                breakAt = line.Length;
            }
        }

        lines.Add(line.ToString().TrimEnd(' '));
    }
}
