using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;

namespace Park.Scripts.DataBank;

/// <summary>
/// Puts the values of a loaded save back into the ranges the rules can hold, one warning line per
/// field that needed it (field names and counts only, never a name the player typed); what cannot be
/// repaired fails with <see cref="FormatException"/>, so the save counts as damaged.
/// </summary>
internal static class SavedValueRepair
{
    /// <summary>More entries than any list of the game could ever have.</summary>
    public const int MaxListLength = 1000;

    /// <summary>Digits of the largest amount kept; far beyond the last unit the game shows.</summary>
    public const int MaxAmountDigits = 300;

    public const int MaxNameLength = 500;

    public static void Clamp(ref int value, int min, int max, string field)
    {
        if (value < min || value > max)
        {
            value = Repaired(field, 1, $"{min}..{max}", Math.Clamp(value, min, max));
        }
    }

    /// <summary>A value that is not one of <paramref name="allowed"/> becomes <paramref name="fallback"/>.</summary>
    public static void OneOf(ref int value, int[] allowed, int fallback, string field)
    {
        if (Array.IndexOf(allowed, value) < 0)
        {
            value = Repaired(field, 1, string.Join(", ", allowed), fallback);
        }
    }

    /// <summary>An index outside 0..<paramref name="count"/> - 1 becomes -1 (none); true when it was repaired.</summary>
    public static bool Index(ref int value, int count, string field)
    {
        if (value >= -1 && value < count)
        {
            return false;
        }

        value = Repaired(field, 1, $"-1..{count - 1}", -1);
        return true;
    }

    /// <summary>Times, day keys and counters only count up from 0: a negative one would run a cool-down or a reward backwards.</summary>
    public static void NotNegative(ref int value, string field) => Clamp(ref value, 0, int.MaxValue, field);

    public static void Clamp(List<int> list, Func<int, int> max, int min, string field)
    {
        var count = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var clamped = Math.Clamp(list[i], min, Math.Max(min, max(i)));
            count += clamped == list[i] ? 0 : 1;
            list[i] = clamped;
        }

        Report(field, count, "its range");
    }

    /// <summary>Every entry outside <paramref name="min"/>..<paramref name="max"/> becomes <paramref name="fallback"/>.</summary>
    public static void OneOf(List<int> list, int min, int max, int fallback, string field)
    {
        var count = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] < min || list[i] > max)
            {
                list[i] = fallback;
                count++;
            }
        }

        Report(field, count, $"{min}..{max}");
    }

    public static void Name(ref string name, string field) => name = Names([name], field)[0];

    /// <summary>Missing names become empty (the default name) and overlong ones are cut.</summary>
    public static List<string> Names(List<string> names, string field)
    {
        var count = 0;
        for (var i = 0; i < names.Count; i++)
        {
            var name = names[i] ?? "";
            if (name.Length > MaxNameLength)
            {
                name = name[..MaxNameLength];
            }

            count += ReferenceEquals(name, names[i]) ? 0 : 1;
            names[i] = name;
        }

        Report(field, count, $"up to {MaxNameLength} characters");
        return names;
    }

    /// <summary>The amount of a decimal string of digits; a negative one is raised to 0, anything else is damage.</summary>
    public static BigInteger Amount(string? text, string field)
    {
        var digits = text is ['-', .. var rest] ? rest : text;
        if (string.IsNullOrEmpty(digits) || digits.Length > MaxAmountDigits || !digits.All(char.IsAsciiDigit))
        {
            throw new FormatException($"{field} is not a decimal amount of up to {MaxAmountDigits} digits.");
        }

        return ReferenceEquals(digits, text) ? BigInteger.Parse(digits, CultureInfo.InvariantCulture) : Repaired(field, 1, "0 and above", BigInteger.Zero);
    }

    public static void RequireLength<TItem>(List<TItem>? list, string field)
    {
        if (list is null || list.Count > MaxListLength)
        {
            throw new FormatException($"The list {field} is missing or longer than {MaxListLength}.");
        }
    }

    private static TValue Repaired<TValue>(string field, int count, string range, TValue value)
    {
        Report(field, count, range);
        return value;
    }

    private static void Report(string field, int count, string range)
    {
        if (count > 0)
        {
            Log.Warning($"The save's {field} held {count} value(s) outside {range}; they were set to the nearest valid value.");
        }
    }
}
