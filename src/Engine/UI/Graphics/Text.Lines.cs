using System.Numerics;
using Engine.UI.Canvases;

namespace Engine.UI.Graphics;

// The label's lines, laid out as ranges of its characters: kept until the text, its size, its
// rectangle or the measurer changes, so drawing a label costs no new lines, even one whose
// characters change every frame.
public sealed partial class Text
{
    private List<Range>? _lines;
    private IReadOnlyList<string>? _lineStrings;
    private int _drawnFontSize;
    private (int Version, int FontSize, int MinFontSize, Vector2 Size, bool Wrap, ITextMeasurer? Measurer) _linesKey;

    /// <summary>The lines to draw, each a range of <see cref="Characters"/>, wrapped to the rectangle's width by the current measurer.</summary>
    public IReadOnlyList<Range> GetLineRanges()
    {
        var measurer = UiSystem.Current.TextMeasurer;
        var size = MinFontSize > 0 || Wrap ? RectTransform.Size : Vector2.Zero;
        var key = (_version, FontSize, MinFontSize, size, Wrap, measurer);
        if (_lines is not null && _linesKey == key)
        {
            return _lines;
        }

        _linesKey = key;
        _lineStrings = null;
        _drawnFontSize = FontSize;
        Layout(FontSize, size.X, measurer);
        while (MinFontSize > 0 && _drawnFontSize > MinFontSize && !Fits(_drawnFontSize, size, measurer))
        {
            _drawnFontSize--;
            Layout(_drawnFontSize, size.X, measurer);
        }

        return _lines!;
    }

    /// <summary>The lines to draw as strings (see <see cref="GetLineRanges"/>), kept as long as the layout is.</summary>
    public IReadOnlyList<string> GetLines()
    {
        var ranges = GetLineRanges();
        if (_lineStrings is null)
        {
            var text = Characters;
            var lines = new string[ranges.Count];
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i] = new string(text[ranges[i]]);
            }

            _lineStrings = lines;
        }

        return _lineStrings;
    }

    private void Layout(int fontSize, float width, ITextMeasurer measurer)
    {
        // Made at the first layout: most labels of the windows built ahead are never drawn.
        _lines ??= new List<Range>();
        _lines.Clear();
        if (Wrap)
        {
            TextLayout.WrapRanges(Characters, fontSize, width, measurer, _lines);
        }
        else
        {
            TextLayout.Paragraphs(Characters, _lines);
        }
    }

    private bool Fits(int fontSize, Vector2 size, ITextMeasurer measurer)
    {
        if (Wrap && _lines!.Count * measurer.LineHeight(fontSize) > size.Y)
        {
            return false;
        }

        var text = Characters;
        foreach (var line in _lines!)
        {
            if (measurer.MeasureWidth(text[line], fontSize) > size.X)
            {
                return false;
            }
        }

        return true;
    }
}
