using System.Numerics;
using Engine.UI.Canvases;
using Engine.UI.Layout;

namespace Engine.UI.Graphics;

/// <summary>A text label. The host draws <see cref="GetLines"/> with its font at <see cref="DrawnFontSize"/>, placed by <see cref="Alignment"/>.</summary>
public sealed class Text : Graphic
{
    private string _value = string.Empty;
    private IReadOnlyList<string>? _lines;
    private int _drawnFontSize;
    private (string Value, int FontSize, int MinFontSize, Vector2 Size, bool Wrap, ITextMeasurer? Measurer) _linesKey;

    /// <summary>The text shown, as plain text (never a format).</summary>
    public string Value
    {
        get => _value;
        set => _value = value ?? string.Empty;
    }

    public int FontSize { get; set; } = 28;

    /// <summary>
    /// When above 0, a text too large for its rectangle is drawn smaller, down to this size: the
    /// largest size at which every line fits the width and, when wrapping, the lines fit the height.
    /// </summary>
    public int MinFontSize { get; set; }

    /// <summary>The face to draw with; null for the host's default.</summary>
    public Font? Font { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Whether long lines wrap at the rectangle's width; otherwise they overflow it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>The size the lines are drawn at: <see cref="FontSize"/>, or smaller to fit (see <see cref="MinFontSize"/>).</summary>
    public int DrawnFontSize
    {
        get
        {
            GetLines();
            return _drawnFontSize;
        }
    }

    /// <summary>
    /// The lines to draw, wrapped to the rectangle's width by the current measurer. They are kept
    /// until the text, its size, its rectangle or the measurer changes, so drawing a label that
    /// stays the same every frame costs no new lines.
    /// </summary>
    public IReadOnlyList<string> GetLines()
    {
        var measurer = UiSystem.Current.TextMeasurer;
        var size = MinFontSize > 0 || Wrap ? RectTransform.Size : Vector2.Zero;
        var key = (_value, FontSize, MinFontSize, size, Wrap, measurer);
        if (_lines is not null && _linesKey == key)
        {
            return _lines;
        }

        _linesKey = key;
        _drawnFontSize = FontSize;
        _lines = Layout(FontSize, size.X, measurer);
        while (MinFontSize > 0 && _drawnFontSize > MinFontSize && !Fits(_lines, _drawnFontSize, size, measurer))
        {
            _drawnFontSize--;
            _lines = Layout(_drawnFontSize, size.X, measurer);
        }

        return _lines;
    }

    /// <summary>The width of the text on one line, in canvas units.</summary>
    public float PreferredWidth => UiSystem.Current.TextMeasurer.MeasureWidth(_value, FontSize);

    private IReadOnlyList<string> Layout(int fontSize, float width, ITextMeasurer measurer)
        => Wrap
            ? TextLayout.Wrap(_value, fontSize, width, measurer)
            : _value.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');

    private bool Fits(IReadOnlyList<string> lines, int fontSize, Vector2 size, ITextMeasurer measurer)
    {
        if (Wrap && lines.Count * measurer.LineHeight(fontSize) > size.Y)
        {
            return false;
        }

        foreach (var line in lines)
        {
            if (measurer.MeasureWidth(line, fontSize) > size.X)
            {
                return false;
            }
        }

        return true;
    }
}
