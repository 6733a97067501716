using System.Numerics;
using Engine.Diagnostics;

namespace Park.Scripts.DataBank;

public sealed partial class DataManager
{
    // First-level price of each facility in tenths of a coin. The last two exceed the signed 64-bit range.
    private static readonly BigInteger[] LvupBasePrice =
    [
        500, 7_000, 20_000, 500_000, 1_000_000, 20_000_000, 1_500_000_000,
        BigInteger.Pow(10, 10), BigInteger.Pow(10, 11), 5 * BigInteger.Pow(10, 11),
        BigInteger.Pow(10, 12), 5 * BigInteger.Pow(10, 12), BigInteger.Pow(10, 13), 5 * BigInteger.Pow(10, 13),
        BigInteger.Pow(10, 14), 5 * BigInteger.Pow(10, 14), BigInteger.Pow(10, 15), 5 * BigInteger.Pow(10, 15),
        BigInteger.Pow(10, 16), BigInteger.Pow(10, 17), BigInteger.Pow(10, 18),
        new BigInteger(10_000_000_000_000_000_000UL), BigInteger.Parse("100000000000000000000", System.Globalization.CultureInfo.InvariantCulture),
    ];

    // The price factor grows by the single-precision 1.09 widened to double (1.090000033378601): the prices
    // players already know were computed that way, and the plain double 1.09 gives other figures at high levels.
    private static readonly double LvupGrowth = (double)1.09f;

    private KnownPrice[] _lvupPrices = [];

    /// <summary>Price in tenths of a coin of the next level of facility <paramref name="no"/>, less the two "a" inventions.</summary>
    public BigInteger GetFacilityLvupPrice(int no)
    {
        // The quick level-up asks every facility's price each second; a price only follows the
        // facility's level and the two inventions, so it is worked out again only when they change.
        var level = _facilityLv[no];
        var sale1 = GetInventionLv(3, 0);
        var sale2 = GetInventionLv(6, 1);
        if (_lvupPrices.Length != _facilityLv.Count)
        {
            _lvupPrices = new KnownPrice[_facilityLv.Count];
        }

        ref var known = ref _lvupPrices[no];
        if (known.Valid && known.Level == level && known.Sale1 == sale1 && known.Sale2 == sale2)
        {
            return known.Price;
        }

        var basePrice = no >= 0 && no < LvupBasePrice.Length ? LvupBasePrice[no] : BigInteger.Zero;
        var q = basePrice;
        if (level != 0)
        {
            // Past about level 8,236 the double overflows; the price then stays at the largest one it can hold.
            var factor = Math.Pow(LvupGrowth, level - 1) * 100.0;
            q = basePrice * new BigInteger(double.IsFinite(factor) ? factor : double.MaxValue) / 100;
        }

        var price = q - Percent(q, sale1, UpNum(3, 0)) - Percent(q, sale2, UpNum(6, 1));
        known = new KnownPrice(true, level, sale1, sale2, price);
        return price;
    }

    /// <summary>Price in hearts of the next grade of facility <paramref name="no"/>, less the three "b" inventions.</summary>
    public BigInteger GetFacilityUpgradePrice(int no)
    {
        BigInteger p = (_facilityGrade[no] * 5) - 5 + Config.UPGRADE_PRICE[no];
        var d1 = Percent(p, GetInventionLv(2, 0), UpNum(2, 0));
        var d2 = Percent(p, GetInventionLv(5, 1), UpNum(5, 1));
        var d3 = Percent(p, GetInventionLv(8, 0), UpNum(8, 0));
        Log.Debug($"no {no} price {p}  sale {d1}");
        return p - d1 - d2 - d3;
    }

    /// <summary>Price in tenths of a coin of a normal draw: 3000 x 2^(owned - 1), less the three "d" inventions.</summary>
    public BigInteger GetNormalGachaPrice()
    {
        var p = new BigInteger(Math.Pow(2, GetTotalAnimalNum() - 1) * Config.NORMAL_GACHA_PRICE);
        var a = Percent(p, GetInventionLv(3, 1), UpNum(3, 1));
        var b = Percent(p, GetInventionLv(7, 0), UpNum(7, 0));
        var c = Percent(p, GetInventionLv(8, 1), UpNum(8, 1));
        Log.Debug($"gacha price sale={a} sale2={b} sale3={c}");
        return p - a - b - c;
    }

    private readonly record struct KnownPrice(bool Valid, int Level, int Sale1, int Sale2, BigInteger Price);
}
