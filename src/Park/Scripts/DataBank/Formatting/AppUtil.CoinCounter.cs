using System.Globalization;
using System.Numerics;

namespace Park.Scripts.DataBank;

// The coin counter's forms of CoinFormatNumberK and CoinFormatNextChange, in 128-bit integers and
// written into a buffer: the counter changes nearly every frame, and big numbers and strings
// would allocate at every step. They give the same texts and amounts as the big-number forms
// for every amount below CounterLimit; beyond it, callers use those.
public static partial class AppUtil
{
    /// <summary>Amounts (tenths) below this are reckoned in 128 bits: up to 10 "GG".</summary>
    public static readonly Int128 CounterLimit = Int128.Parse("1" + new string('0', 35), CultureInfo.InvariantCulture);

    /// <summary>Room for any text <see cref="CoinFormatNumberK(Int128, Span{char})"/> writes.</summary>
    public const int CounterTextLength = 48;

    private static readonly CounterUnit[] CounterUnits = CounterUnitTable();

    /// <summary>As <see cref="CoinFormatNumberK(BigInteger)"/> for an amount below <see cref="CounterLimit"/>, written into <paramref name="into"/>; the length written.</summary>
    public static int CoinFormatNumberK(Int128 num, Span<char> into)
    {
        if (num < 10000)
        {
            // One decimal: the sign apart, so that -5 tenths reads "-0.5".
            var at = 0;
            if (num < 0)
            {
                into[at++] = '-';
            }

            var magnitude = Int128.Abs(num);
            at += Digits(magnitude / 10, into[at..]);
            into[at++] = '.';
            into[at++] = (char)('0' + (int)(magnitude % 10));
            return at;
        }

        // The whole part and the two decimals are the leading digits of num in hundredths of the unit.
        var i = CounterUnitOf(num);
        var written = Digits(num / CounterUnits[i].Hundredth, into);
        into[(written - 2)..written].CopyTo(into[(written - 1)..]);
        into[written - 2] = '.';
        written++;
        en[i].AsSpan().CopyTo(into[written..]);
        return written + en[i].Length;
    }

    /// <summary>As <see cref="CoinFormatNextChange(BigInteger)"/> for an amount below <see cref="CounterLimit"/>.</summary>
    public static Int128 CoinFormatNextChange(Int128 num)
    {
        if (num < 10000)
        {
            return num + 1;
        }

        var step = CounterUnits[CounterUnitOf(num)].Hundredth;
        return ((num / step) + 1) * step;
    }

    private static int CounterUnitOf(Int128 num)
    {
        var index = 1;
        while (num >= CounterUnits[index].Thousandfold)
        {
            index++;
        }

        return index;
    }

    private static int Digits(Int128 value, Span<char> into)
    {
        value.TryFormat(into, out var written, default, CultureInfo.InvariantCulture);
        return written;
    }

    private static CounterUnit[] CounterUnitTable()
    {
        var units = new List<CounterUnit> { default };
        for (Int128 amount = 10_000; amount < CounterLimit; amount *= 1000)
        {
            units.Add(new CounterUnit(amount / 100, amount * 1000));
        }

        return [.. units];
    }

    // A tenths suffix's last shown digit and the amount of the next suffix.
    private readonly record struct CounterUnit(Int128 Hundredth, Int128 Thousandfold);
}
