using System.Numerics;

namespace Park.Scripts.DataBank;

// Income rules. Every percent step is value x level x percent / 100 on the big integer, truncated,
// and each step starts from the same value: bonuses add up, they never compound.
public sealed partial class DataManager
{
    // The inventions that raise every facility's income: the three "c" (20 % per level) and the six "n" (100 % once).
    private static readonly (int Phase, int Slot)[] IncomeInventions =
        [(1, 0), (2, 3), (3, 3), (4, 3), (5, 3), (6, 3), (7, 3), (5, 0), (6, 0)];

    /// <summary><paramref name="baseNum"/> times the grade multiplier of facility <paramref name="type"/> (1 at grade 1, +5 a grade, +15 at every tenth).</summary>
    public BigInteger GetUpgradePersent(int type, BigInteger baseNum)
    {
        if (baseNum <= 0)
        {
            return BigInteger.Zero;
        }

        // The sum of the steps in closed form: a step per grade would take seconds at a huge grade, and forever at the largest.
        long grade = _facilityGrade[type];
        var m = grade < 1 ? 0 : 1 + (5 * (grade - 1)) + (10 * (grade / 10));
        return baseNum * m;
    }

    /// <summary>Staff bonus percent of a facility: 30, 70 when the types match, plus 20 or 50 for two or three stars.</summary>
    public int GetStaffUpPer(int facilityNo)
    {
        var staff = _facilityStaff[facilityNo];
        if (staff == -1)
        {
            return 0;
        }

        var percent = Config.ANIMAL_TYPE[staff] == Config.FACILITY_TYPES[facilityNo]
            ? Config.STAFF_UP_PER + Config.AREA_UP_PER
            : Config.STAFF_UP_PER;
        return Config.ANIMAL_STAR[staff] switch
        {
            2 => percent + Config.STAR2_UP_PER,
            3 => percent + Config.STAR3_UP_PER,
            _ => percent,
        };
    }

    /// <summary>Income per second (tenths of a coin) of facility <paramref name="type"/> at level <paramref name="lv"/>; a negative level means its current one.</summary>
    public BigInteger GetCoinPerSec(int type, int lv)
    {
        if (lv < 0)
        {
            lv = _facilityLv[type];
        }

        var p = GetUpgradePersent(type, Config.COIN_PERSEC[type] * lv);
        var sum = p;
        foreach (var (phase, slot) in IncomeInventions)
        {
            sum += Percent(p, GetInventionLv(phase, slot), UpNum(phase, slot));
        }

        return WithStaff(sum, GetStaffUpPer(type));
    }

    /// <summary>Income per second of the whole park, doubled while the double-coin period runs.</summary>
    public BigInteger GetCoinPerSec()
    {
        var doubled = GetCoin2xTime() <= Config.COIN2X_TIME;
        if (TryKnownIncome(doubled, out var known))
        {
            return known;
        }

        var total = BigInteger.Zero;
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            total += GetCoinPerSec(i, -1);
        }

        _incomeTotal = doubled ? total * 2 : total;
        _incomeVersion++;
        return _incomeTotal;
    }

    /// <summary>Income a grade step adds per level: 5 (or 15 at every tenth grade) times the base income, with the staff percent.</summary>
    public BigInteger GetUpBaseSec(int type, bool next)
    {
        var r = (_facilityGrade[type] + (next ? 1 : 0)) % 10;
        var step = Config.COIN_PERSEC[type] * (r == 0 ? 15 : 5);
        return WithStaff(step, GetStaffUpPer(type));
    }

    private static BigInteger Percent(BigInteger value, int level, int percent) => value * level * percent / 100;

    private static BigInteger WithStaff(BigInteger value, int staffPercent)
        => staffPercent > 0 ? value + (value * staffPercent / 100) : value;
}
