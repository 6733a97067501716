namespace Engine.UI.Graphics;

/// <summary>
/// A fixed estimate for headless runs: narrow characters are 0.5 em wide, East Asian wide ones 1 em,
/// lines are 1.2 em apart; control characters and lone surrogate halves cannot be shown.
/// </summary>
public sealed class EstimatingTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, int fontSize)
    {
        var width = 0f;
        foreach (var c in text)
        {
            width += IsWide(c) ? fontSize : fontSize * 0.5f;
        }

        return width;
    }

    public float LineHeight(int fontSize) => fontSize * 1.2f;

    public bool CanShow(char c) => !char.IsControl(c) && !char.IsSurrogate(c);

    /// <summary>Hangul, CJK, kana and full-width forms take a whole em.</summary>
    internal static bool IsWide(char c)
        => c is (>= '\u1100' and <= '\u115F') or (>= '\u2E80' and <= '\uA4CF') or (>= '\uAC00' and <= '\uD7A3')
            or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF60') or (>= '\uFFE0' and <= '\uFFE6');
}
