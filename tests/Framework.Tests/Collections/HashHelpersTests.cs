/*
 * Checks the table of primes that sets hash table capacities, and the functions that choose from
 * it: GetPrime for a requested size and ExpandPrime for growth. The prime table is recomputed from
 * its rule with a simple primality test, so a mistyped entry would show up.
 */
using com.norlix.stelvane;

namespace Framework.Tests.Collections;

public class HashHelpersTests
{
    [Fact]
    public void PrimeTableGrowsByAFifthFromThreeAndSeven()
    {
        var primes = HashHelpers.primes;
        Assert.Equal(104, primes.Length);
        Assert.Equal([3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107], primes[..12]);
        Assert.Equal(7199369, primes[71]);
        Assert.Equal(8639249, primes[72]);
        Assert.Equal([2050765853, HashHelpers.MaxPrimeArrayLength], primes[^2..]);
        // Starts at 2 and stops before the last entry because neither 7 nor the maximum follows
        // the rule. For example 7 gives a floor of 8, and the next prime above that is 11.
        for (var i = 2; i < primes.Length - 1; i++)
        {
            long floor = primes[i - 1] * 6L / 5;
            var expected = floor + 1;
            while (!IsPrime(expected))
            {
                expected++;
            }

            Assert.Equal(expected, primes[i]);
        }
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 7)]
    [InlineData(8, 11)]
    [InlineData(100, 107)]
    [InlineData(7199370, 8639249)]
    [InlineData(2146435069, 2146435069)]
    [InlineData(2146435070, 2146435070)]
    public void GetPrimeGivesTheFirstTableEntryAtLeastTheRequest(int min, int expected) =>
        Assert.Equal(expected, HashHelpers.GetPrime(min));

    [Fact]
    public void GrowthRunsThroughTheTableAndStopsAtTheLargestCapacity()
    {
        var sizes = new List<int> { HashHelpers.GetMinPrime() };
        while (sizes.Count < 13)
        {
            sizes.Add(HashHelpers.ExpandPrime(sizes[^1]));
        }

        // Each step takes the first table entry at or above twice the size: 3 asks for 6 and gets
        // 7, 7 asks for 14 and gets 17.
        Assert.Equal([3, 7, 17, 37, 89, 197, 431, 919, 1931, 4049, 8419, 17519, 36353], sizes);
        // Twice this size does not fit an int, so the growth is capped at the maximum instead.
        Assert.Equal(HashHelpers.MaxPrimeArrayLength, HashHelpers.ExpandPrime(1_100_000_000));
        Assert.Equal(HashHelpers.MaxPrimeArrayLength, HashHelpers.ExpandPrime(2050765853));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void NegativeCapacityIsAnOverflow(int min)
    {
        var error = Assert.Throws<ArgumentException>(() => HashHelpers.GetPrime(min));
        Assert.Equal("Arg_HTCapacityOverflow", error.Message);
    }

    [Fact]
    public void AFullTableOfTheLargestCapacityCannotGrow()
    {
        var error = Assert.Throws<ArgumentException>(() => HashHelpers.ExpandPrime(HashHelpers.MaxPrimeArrayLength));
        Assert.Equal("Arg_HTCapacityOverflow", error.Message);
    }

    private static bool IsPrime(long n)
    {
        // Divisors up to the square root suffice; d is long so that d * d does not overflow for
        // the sizes tested.
        for (long d = 2; d * d <= n; d++)
        {
            if (n % d == 0)
            {
                return false;
            }
        }

        return n > 1;
    }
}
