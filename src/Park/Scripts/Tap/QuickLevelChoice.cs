using System.Numerics;
using Park.Scripts.DataBank;

namespace Park.Scripts.Tap;

/// <summary>
/// Which facility the quick level-up offers: the built facility whose next level is cheapest, the
/// lowest number winning a tie. A facility at the level cap is never offered (its next level does
/// not exist), nor one still to be built (building goes through the island's unlock).
/// </summary>
public static class QuickLevelChoice
{
    /// <summary>Whether the quick level-up may level facility <paramref name="no"/>: built and below the cap.</summary>
    public static bool CanLevel(DataManager data, int no)
    {
        var level = data.GetFacilityLv(no);
        return level >= 1 && level < Config.MAX_FACILITY_LV;
    }

    /// <summary>
    /// One pass over the facilities from a choice kept since the last reset (index -1: none): a
    /// facility replaces the choice only when its price is strictly lower. The index stays -1 when no
    /// facility may be levelled.
    /// </summary>
    public static (int Index, BigInteger Price) Choose(DataManager data, int index, BigInteger price)
    {
        for (var no = 0; no < Config.FACILITY_SIZE; no++)
        {
            if (!CanLevel(data, no))
            {
                continue;
            }

            var p = data.GetFacilityLvupPrice(no);
            if (index < 0 || price > p)
            {
                index = no;
                price = p;
            }
        }

        return (index, price);
    }

    /// <summary>Whether some facility still to be built costs no more than the coins held: the build badge.</summary>
    public static bool CanBuildSome(DataManager data)
    {
        for (var no = 0; no < Config.FACILITY_SIZE; no++)
        {
            if (data.GetFacilityLv(no) == 0 && data.HasCoins(data.GetFacilityLvupPrice(no)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether some built facility below the top grade costs no more hearts than held: the grade badge.</summary>
    public static bool CanGradeSome(DataManager data)
    {
        for (var no = 0; no < Config.FACILITY_SIZE; no++)
        {
            if (data.GetFacilityLv(no) >= 1 && data.GetFacilityGrade(no) < Config.MAX_FACILITY_GRADE
                && data.GetFacilityUpgradePrice(no) <= data.Heart)
            {
                return true;
            }
        }

        return false;
    }
}
