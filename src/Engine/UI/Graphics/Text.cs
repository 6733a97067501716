using Engine.UI.Canvases;

namespace Engine.UI.Graphics;

/// <summary>
/// A text label. The host draws each of <see cref="GetLineRanges"/> of <see cref="Characters"/>
/// with its font at <see cref="DrawnFontSize"/>, placed by <see cref="Alignment"/>.
/// </summary>
public sealed partial class Text : Graphic
{
    // The text is either a string (Value) or characters written into a buffer the label keeps
    // (SetCharacters), so a counter that changes every frame needs no new string; a string of the
    // buffer is only made when someone asks for Value.
    private string? _value = string.Empty;
    private char[] _chars = [];
    private int _length;
    private int _version;

    /// <summary>The text shown, as plain text (never a format).</summary>
    public string Value
    {
        get => _value ??= new string(_chars, 0, _length);
        set
        {
            value ??= string.Empty;
            if (!Characters.SequenceEqual(value))
            {
                _version++;
            }

            _value = value;
        }
    }

    /// <summary>The text shown, from the string or the kept buffer, whichever holds it.</summary>
    public ReadOnlySpan<char> Characters => _value is not null ? _value.AsSpan() : _chars.AsSpan(0, _length);

    /// <summary>Shows a copy of <paramref name="characters"/>, kept in a buffer of the label's own rather than in a new string.</summary>
    public void SetCharacters(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Characters))
        {
            return;
        }

        if (_chars.Length < characters.Length)
        {
            _chars = new char[Math.Max(characters.Length, _chars.Length * 2)];
        }

        characters.CopyTo(_chars);
        _length = characters.Length;
        _value = null;
        _version++;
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
            GetLineRanges();
            return _drawnFontSize;
        }
    }

    /// <summary>The width of the text on one line, in canvas units.</summary>
    public float PreferredWidth => UiSystem.Current.TextMeasurer.MeasureWidth(Characters, FontSize);
}
