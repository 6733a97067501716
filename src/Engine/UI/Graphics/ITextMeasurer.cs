namespace Engine.UI.Graphics;

/// <summary>Text metrics of the font the host draws with, in canvas units at a font size.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(ReadOnlySpan<char> text, int fontSize);

    float MeasureWidth(string text, int fontSize) => MeasureWidth(text.AsSpan(), fontSize);

    float LineHeight(int fontSize);

    /// <summary>Whether the font has a glyph for this UTF-16 unit on its own.</summary>
    bool CanShow(char c);
}
