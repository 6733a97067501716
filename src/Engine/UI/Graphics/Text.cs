using Engine.UI.Canvases;
using Engine.UI.Layout;

namespace Engine.UI.Graphics;

/// <summary>A text label. The host draws <see cref="GetLines"/> with its font, placed by <see cref="Alignment"/>.</summary>
public sealed class Text : Graphic
{
    private string _value = string.Empty;
    private IReadOnlyList<string>? _lines;
    private (string Value, int FontSize, bool Wrap, float Width, ITextMeasurer Measurer) _linesKey;

    /// <summary>The text shown, as plain text (never a format).</summary>
    public string Value
    {
        get => _value;
        set => _value = value ?? string.Empty;
    }

    public int FontSize { get; set; } = 28;

    /// <summary>The face to draw with; null for the host's default.</summary>
    public Font? Font { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Whether long lines wrap at the rectangle's width; otherwise they overflow it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>The lines to draw, wrapped to the rectangle's width by the current measurer.</summary>
    public IReadOnlyList<string> GetLines()
    {
        // Labels are drawn every frame and rarely change: the lines are kept until what they depend on does.
        var measurer = UiSystem.Current.TextMeasurer;
        var width = RectTransform.Size.X;
        var key = (_value, FontSize, Wrap, Wrap ? width : 0f, measurer);
        if (_lines is null || !_linesKey.Equals(key))
        {
            _linesKey = key;
            _lines = Wrap
                ? TextLayout.Wrap(_value, FontSize, width, measurer)
                : _value.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        }

        return _lines;
    }

    /// <summary>The width of the text on one line, in canvas units.</summary>
    public float PreferredWidth => UiSystem.Current.TextMeasurer.MeasureWidth(_value, FontSize);
}
