using System.Globalization;
using Park.Scripts.DataBank;

namespace Park.Scripts.Modals;

/// <summary>
/// The chance of each species in each kind of draw, as the odds list shows it: the rank's odds
/// spread evenly over the rank's available species, the pickup species holding ten of its rank's
/// pool entries. Chances are cut (not rounded) to a tenth of a percent, in whole numbers, so that
/// a chance of exactly 0.7 % never reads 0.6 %.
/// </summary>
public static class GachaOdds
{
    private const int PickupEntries = 10;

    private static readonly int[] NormalPercent = [80, 20, 0];
    private static readonly int[] PremiumPercent = [35, 50, 15];
    private static readonly int[] PickupPercent = [25, 40, 35];

    /// <summary>The normal, premium and pickup chances of species <paramref name="no"/> ("-" where the normal draw never gives its rank).</summary>
    public static (string Normal, string Premium, string Pickup) Of(int no, int pickup, IReadOnlyList<int> available)
    {
        ArgumentNullException.ThrowIfNull(available);
        var star = Config.ANIMAL_STAR[no];
        var n = available[star - 1];
        var normal = NormalPercent[star - 1] == 0 ? "-" : Percent(NormalPercent[star - 1], n);
        var premium = Percent(PremiumPercent[star - 1], n);
        var p = PickupPercent[star - 1];
        var pickupChance = no == pickup ? Percent(PickupEntries * p, n + PickupEntries - 1)
            : star == Config.ANIMAL_STAR[pickup] ? Percent(p, n + PickupEntries - 1)
            : Percent(p, n);
        return (normal, premium, pickupChance);
    }

    /// <summary>The number of available species of one, two and three stars.</summary>
    public static int[] AvailableByStar(DataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return [(int)data.GetTotalStarNum(1), (int)data.GetTotalStarNum(2), (int)data.GetTotalStarNum(3)];
    }

    /// <summary><paramref name="percent"/> shared by <paramref name="entries"/>, cut to one decimal and followed by "%".</summary>
    public static string Percent(int percent, int entries)
    {
        var tenths = entries > 0 ? percent * 10 / entries : 0;
        return (tenths / 10).ToString(CultureInfo.InvariantCulture) + "." + (tenths % 10).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
