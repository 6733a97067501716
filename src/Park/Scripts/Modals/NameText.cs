using System.Globalization;
using System.Text;

namespace Park.Scripts.Modals;

/// <summary>
/// What a name typed by the player may hold: characters that can be shown on their own. Combining
/// marks and surrogate halves (emoji and other characters outside the basic plane) are refused, as
/// are the invisible ones that would make a name unreadable or reorder it on screen: control and
/// format characters (right-to-left marks, zero-width joiners), private-use and unassigned code
/// points, and line or paragraph separators.
/// </summary>
public static class NameText
{
    /// <summary>Whether the UTF-16 unit <paramref name="c"/> can be shown on its own.</summary>
    public static bool IsDisplayable(char c) => CharUnicodeInfo.GetUnicodeCategory(c) switch
    {
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Surrogate => false,
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned => false,
        UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
        _ => true,
    };

    /// <summary>The refused units of <paramref name="input"/> in their order, repeats included; empty when the whole input is acceptable.</summary>
    public static string Validate(string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var refused = new StringBuilder();
        foreach (var c in input)
        {
            if (!IsDisplayable(c))
            {
                refused.Append(c);
            }
        }

        return refused.ToString();
    }

    /// <summary>
    /// The refused units written so the player can read them even where they are invisible or
    /// cannot be drawn: each character as its code point ("U+0301"), a surrogate pair as one.
    /// </summary>
    public static string Describe(string refused)
    {
        ArgumentNullException.ThrowIfNull(refused);
        var parts = new List<string>();
        for (var i = 0; i < refused.Length; i++)
        {
            var code = char.IsHighSurrogate(refused[i]) && i + 1 < refused.Length && char.IsLowSurrogate(refused[i + 1])
                ? char.ConvertToUtf32(refused[i], refused[++i])
                : refused[i];
            parts.Add("U+" + code.ToString("X4", CultureInfo.InvariantCulture));
        }

        return string.Join(" ", parts);
    }

    /// <summary>The name to store for <paramref name="input"/>: as typed, but a name of nothing but blanks counts as no name.</summary>
    public static string ToStored(string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        return string.IsNullOrWhiteSpace(input) ? string.Empty : input;
    }
}
