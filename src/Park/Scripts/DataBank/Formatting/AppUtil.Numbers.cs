using System.Globalization;
using System.Numerics;

namespace Park.Scripts.DataBank;

/// <summary>How amounts and times are shown on every screen.</summary>
public static partial class AppUtil
{
    private const int LastUnit = 56;

    /// <summary>
    /// Unit suffixes by power of 1000: "", K, M, B, T, then AA..ZZ (5..30), then AAA..ZZZ (31..56).
    /// </summary>
    public static readonly IReadOnlyList<string> en = BuildUnits();

    private static string[] BuildUnits()
    {
        var units = new List<string> { "", "K", "M", "B", "T" };
        for (var c = 'A'; c <= 'Z'; c++)
        {
            units.Add(new string(c, 2));
        }

        for (var c = 'A'; c <= 'Z'; c++)
        {
            units.Add(new string(c, 3));
        }

        return units.ToArray();
    }

    /// <summary>A whole amount with a unit suffix and two cut (not rounded) decimals: 12345 is "12.34K".</summary>
    public static string FormatNumberK(BigInteger num)
        => num < 1000 ? FormatNumber(num) : WithUnit(num, WholeUnits);

    /// <summary>The plain decimal text.</summary>
    public static string FormatNumber(BigInteger num) => num.ToString(CultureInfo.InvariantCulture);

    /// <summary>A coin amount held in tenths, with the point before the last digit: 125 is "12.5".</summary>
    public static string CoinFormatNumber(BigInteger num)
    {
        // The sign is kept apart so that -5 tenths reads "-0.5", not "-.5".
        var digits = BigInteger.Abs(num).ToString(CultureInfo.InvariantCulture);
        var head = digits.Length > 1 ? digits[..^1] : "0";
        return (num.Sign < 0 ? "-" : "") + head + "." + digits[^1];
    }

    /// <summary>A coin amount in tenths: one decimal below 1000 coins, otherwise a unit suffix.</summary>
    public static string CoinFormatNumberK(BigInteger num)
        => num < 10000 ? CoinFormatNumber(num) : WithUnit(num, TenthUnits);

    /// <summary>
    /// The smallest coin amount (tenths) above <paramref name="num"/> at which
    /// <see cref="CoinFormatNumberK"/> can show another text: the label only changes where the amount
    /// crosses a multiple of its last shown digit.
    /// </summary>
    public static BigInteger CoinFormatNextChange(BigInteger num)
    {
        if (num < 10000)
        {
            return num + 1;
        }

        var unit = UnitOf(num, TenthUnits, out _);
        var step = num < unit.Thousandfold
            ? unit.Hundredth
            : BigInteger.Pow(10, (num / unit.Amount).ToString(CultureInfo.InvariantCulture).Length - 3) * unit.Amount;
        return ((num / step) + 1) * step;
    }

    // The amount each suffix stands for, by suffix index, for whole amounts and for tenths. Kept
    // once, as the counters look a suffix up many times a second and big numbers allocate at every step.
    private static readonly Unit[] WholeUnits = UnitTable(1);
    private static readonly Unit[] TenthUnits = UnitTable(10);

    private static Unit[] UnitTable(int scale)
    {
        var units = new Unit[LastUnit + 1];
        var amount = new BigInteger(1000 * scale);
        for (var i = 1; i <= LastUnit; i++)
        {
            units[i] = new Unit(amount, amount / 100, amount * 1000);
            amount *= 1000;
        }

        return units;
    }

    // The suffix num is shown with (its index) and the amount it stands for.
    private static Unit UnitOf(BigInteger num, Unit[] units, out int index)
    {
        index = 1;
        while (index < LastUnit && num >= units[index].Thousandfold)
        {
            index++;
        }

        return units[index];
    }

    // Shows num in the largest suffix it reaches, with two cut decimals.
    private static string WithUnit(BigInteger num, Unit[] units)
    {
        var unit = UnitOf(num, units, out var i);
        if (num < unit.Thousandfold)
        {
            // The whole part and the two decimals are the leading digits of num in hundredths of the unit.
            var digits = (num / unit.Hundredth).ToString(CultureInfo.InvariantCulture).AsSpan();
            return string.Concat(digits[..^2], ".", digits[^2..], en[i]);
        }

        var s = num.ToString(CultureInfo.InvariantCulture);
        return s[..3] + "E+" + (s.Length - 3).ToString(CultureInfo.InvariantCulture);
    }

    // A suffix's amount, a hundredth of it (the last digit shown) and a thousand of it (the next suffix).
    private readonly record struct Unit(BigInteger Amount, BigInteger Hundredth, BigInteger Thousandfold);
}
