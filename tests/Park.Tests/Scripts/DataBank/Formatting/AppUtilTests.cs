/*
 * Checks AppUtil's texts for numbers, coins, durations and dates. A fake clock in a fixed zone of
 * +9 hours is handed to the player, and the time helpers read from it. Number cases come from
 * theory tables placed around the points where the suffix or the form changes. Coin amounts are
 * whole tenths, so 125 means 12.5 coins. Two tests compare AppUtil's functions with each other
 * instead of with fixed texts: the next change against the text, and the Int128 forms against the
 * BigInteger ones.
 */
using System.Globalization;
using System.Numerics;
using Engine.Platform;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Formatting;

public sealed class AppUtilTests : IDisposable
{
    /// <summary>
    /// A custom zone keeps local dates independent of the machine that runs the tests and has no
    /// daylight saving.
    /// </summary>
    private static readonly TimeZoneInfo PlusNine = TimeZoneInfo.CreateCustomTimeZone("test+9", TimeSpan.FromHours(9), "test+9", "test+9");

    private readonly FakeTimeProvider _clock = new(TestPlayer.Start);
    private readonly Player _player;

    public AppUtilTests()
    {
        _clock.SetLocalTimeZone(PlusNine);
        _player = TestPlayer.Create(clock: _clock);
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Pow1000(n) is the smallest number that takes suffix n of the table: 1 is K, 4 is T, 30 is
    /// ZZ.
    /// </summary>
    private static BigInteger Pow1000(int n) => BigInteger.Pow(1000, n);

    /// <summary>
    /// Decimals are cut and not rounded: 12345 gives 12.34K and 999,999 stays 999.99K. Past ZZZ
    /// come three leading digits and a power of ten, so 1000^57 = 10^171 is 100E+169. Negative
    /// numbers are written out in full.
    /// </summary>
    public static TheoryData<BigInteger, string> BigNumbers => new()
    {
        { 0, "0" },
        { 999, "999" },
        { 1000, "1.00K" },
        { 1999, "1.99K" },
        { 12345, "12.34K" },
        { 999_999, "999.99K" },
        { 1_000_000, "1.00M" },
        { 1_000_000_000, "1.00B" },
        { Pow1000(4), "1.00T" },
        { Pow1000(5), "1.00AA" },
        { Pow1000(6) * 25 / 10, "2.50BB" },
        { Pow1000(30), "1.00ZZ" },
        { Pow1000(31), "1.00AAA" },
        { (Pow1000(57) - 1), "999.99ZZZ" },
        { Pow1000(57), "100E+169" },
        { BigInteger.Parse("123" + new string('0', 170), CultureInfo.InvariantCulture), "123E+170" },
        { -5, "-5" },
        { -1_234_567, "-1234567" },
    };

    [Theory]
    [MemberData(nameof(BigNumbers))]
    public void Big_numbers_cut_two_decimals_across_the_suffix_boundaries(BigInteger num, string expected)
        => Assert.Equal(expected, AppUtil.FormatNumberK(num));

    [Theory]
    [InlineData(0, "0.0", "0.0")]
    [InlineData(5, "0.5", "0.5")]
    [InlineData(10, "1.0", "1.0")]
    [InlineData(125, "12.5", "12.5")]
    [InlineData(9999, "999.9", "999.9")]
    [InlineData(10000, "1000.0", "1.00K")]
    [InlineData(12345, "1234.5", "1.23K")]
    [InlineData(99999, "9999.9", "9.99K")]
    [InlineData(9_999_999, "999999.9", "999.99K")]
    [InlineData(10_000_000, "1000000.0", "1.00M")]
    [InlineData(-5, "-0.5", "-0.5")]
    [InlineData(-125, "-12.5", "-12.5")]
    [InlineData(-20000, "-2000.0", "-2000.0")]
    public void Coins_held_in_tenths_put_the_point_before_the_last_digit(long tenths, string plain, string shortened)
    {
        Assert.Equal(plain, AppUtil.CoinFormatNumber(tenths));
        Assert.Equal(shortened, AppUtil.CoinFormatNumberK(tenths));
    }

    [Fact]
    public void Coins_beyond_the_last_suffix_use_the_exponent_form_with_the_tenths_digit_counted()
        => Assert.Equal("100E+170", AppUtil.CoinFormatNumberK(Pow1000(57) * 10));

    /// <summary>
    /// Covers negative amounts, both sides of 1000 coins, the suffix steps and the exponent form,
    /// since the distance to the next change differs in each.
    /// </summary>
    public static TheoryData<BigInteger> CoinAmounts => new()
    {
        -20000, -1, 0, 9998, 9999, 10000, 12345, 9_999_999, 10_000_000, 123_456_789_012,
        (Pow1000(31) * 10) - 1, Pow1000(31) * 37, (Pow1000(57) * 10) - 1, Pow1000(57) * 10,
        BigInteger.Parse("98765" + new string('4', 175), CultureInfo.InvariantCulture),
    };

    // The counter pays income only where its text changes, so the next change must be exact:
    // the same text up to one below it, another text at it.
    [Theory]
    [MemberData(nameof(CoinAmounts))]
    public void The_next_change_of_a_coin_text_is_the_first_amount_shown_otherwise(BigInteger tenths)
    {
        // For 12345 the text is 1.23K and the next one, 1.24K, begins at 1240.0 coins, so the
        // result is 12400. Below 1000 coins each tenth shows, so 9998 gives 9999.
        var next = AppUtil.CoinFormatNextChange(tenths);
        Assert.True(next > tenths);
        Assert.Equal(AppUtil.CoinFormatNumberK(tenths), AppUtil.CoinFormatNumberK(next - 1));
        Assert.NotEqual(AppUtil.CoinFormatNumberK(tenths), AppUtil.CoinFormatNumberK(next));
    }

    /// <summary>
    /// The amounts must fit into Int128, as the cast in the test throws on overflow. The last one
    /// lies just below AppUtil.CounterLimit.
    /// </summary>
    public static TheoryData<BigInteger> CounterAmounts => new()
    {
        -123_456, -20000, -1, 0, 9, 10, 9999, 10000, 12345, 9_999_999, 10_000_000, 123_456_789_012,
        (Pow1000(5) * 10) - 1, Pow1000(5) * 10, Pow1000(11) * 37, (BigInteger)AppUtil.CounterLimit - 1,
    };

    // The coin counter shows and plans its text with these forms every frame.
    [Theory]
    [MemberData(nameof(CounterAmounts))]
    public void The_counter_forms_in_128_bits_give_the_texts_and_changes_of_the_big_number_forms(BigInteger tenths)
    {
        // The formatter writes into the caller's buffer and returns the number of characters, so
        // only the slice up to written is text.
        Span<char> text = stackalloc char[AppUtil.CounterTextLength];
        var written = AppUtil.CoinFormatNumberK((Int128)tenths, text);
        Assert.Equal(AppUtil.CoinFormatNumberK(tenths), text[..written].ToString());
        // Widened back to BigInteger so that both results are compared as the same type.
        Assert.Equal(AppUtil.CoinFormatNextChange(tenths), (BigInteger)AppUtil.CoinFormatNextChange((Int128)tenths));
    }

    [Fact]
    public void The_suffix_table_has_57_entries_from_nothing_to_ZZZ()
    {
        // The empty entry, K, M, B and T make 5, the doubled letters 26 and the tripled letters
        // 26: 57 in all, with ZZ at index 30 and ZZZ at 56.
        Assert.Equal(57, AppUtil.en.Count);
        Assert.Equal(new[] { "", "K", "M", "B", "T", "AA", "BB" }, AppUtil.en.Take(7));
        Assert.Equal(("ZZ", "AAA", "ZZZ"), (AppUtil.en[30], AppUtil.en[31], AppUtil.en[56]));
    }

    [Theory]
    [InlineData(0, "00:00:00", "00:00")]
    [InlineData(59, "00:00:59", "00:59")]
    [InlineData(65, "00:01:05", "01:05")]
    [InlineData(900, "00:15:00", "15:00")]
    [InlineData(3665, "01:01:05", "61:05")]
    [InlineData(6000, "01:40:00", "100:00")]
    [InlineData(360_000, "100:00:00", "6000:00")]
    public void Durations_show_at_least_two_digits_per_part(int sec, string hms, string ms)
    {
        Assert.Equal(hms, AppUtil.SecToHMS(sec));
        Assert.Equal(ms, AppUtil.SecToMS(sec));
    }

    [Fact]
    public void The_next_utc_and_local_midnights_follow_the_injected_clock()
    {
        _clock.AdjustTime(new DateTimeOffset(2026, 3, 10, 14, 30, 0, TimeSpan.Zero)); // 23:30 at +9
        // Half an hour is left until local midnight, while UTC midnight is 9.5 h away: 34,200 s.
        // The time-left text below shows 09:30:00, so it counts to the UTC day.
        Assert.Equal(1800, AppUtil.GetTomorrowLocalSec());
        Assert.Equal(34200, AppUtil.GetTomorrowUtcSec());
        Assert.Equal("09:30:00", AppUtil.GetTommorowTimeLeft());

        // The next midnight lies in a new year: 24:00:00 - 00:54:51 = 23:05:09.
        _clock.AdjustTime(new DateTimeOffset(2026, 12, 31, 0, 54, 51, TimeSpan.Zero));
        Assert.Equal("23:05:09", AppUtil.GetTommorowTimeLeft());

        // AdjustTime may set the clock back, as here. With half a second left, the seconds are cut
        // to 0 while the TimeSpan keeps the fraction.
        _clock.AdjustTime(new DateTimeOffset(2026, 2, 28, 23, 59, 59, 500, TimeSpan.Zero));
        Assert.Equal(0, AppUtil.GetTomorrowUtcSec());
        Assert.Equal(TimeSpan.FromMilliseconds(500), AppUtil.GetTomorrowUtc());
    }

    [Fact]
    public void Dates_are_local_and_english_gets_the_month_name_form()
    {
        var previous = CultureInfo.CurrentCulture;
        // Month names and date separators can depend on the current culture, so it is pinned here
        // and restored in the finally block, even when an assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            var unix = (int)new DateTimeOffset(2024, 1, 5, 4, 7, 9, TimeSpan.Zero).ToUnixTimeSeconds(); // 13:07:09 at +9
            Assert.Equal("Jan 05, 2024", AppUtil.UnixTimeToDate(unix, LanguageCodes.English));
            // The English form has two spaces between date and time, the numeric form one.
            Assert.Equal("Jan 05, 2024  13:07:09", AppUtil.UnixTimeToDateTime(unix, LanguageCodes.English));
            Assert.Equal("2024/01/05", AppUtil.UnixTimeToDate(unix, LanguageCodes.Japanese));
            Assert.Equal("2024/01/05 13:07:09", AppUtil.UnixTimeToDateTime(unix, LanguageCodes.Korean));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
