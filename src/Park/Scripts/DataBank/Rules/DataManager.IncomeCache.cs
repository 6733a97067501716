using System.Numerics;

namespace Park.Scripts.DataBank;

// The park's income is asked for every frame, and its sum of big-integer steps over every facility
// allocates at each step once the numbers outgrow 32 bits. It only follows the facilities' levels,
// grades and staff, the income inventions and the double-coin period, so the last sum is kept with
// the values it came from and handed back while they all stay the same.
public sealed partial class DataManager
{
    private int[] _incomeInputs = [];
    private BigInteger _incomeTotal;
    private int _incomeVersion;

    /// <summary>
    /// A number that changes whenever anything a facility's income follows has changed, so a view of
    /// incomes can tell whether it must work them out again.
    /// </summary>
    public int GetIncomeVersion()
    {
        GetCoinPerSec();
        return _incomeVersion;
    }

    private bool TryKnownIncome(bool doubled, out BigInteger total)
    {
        var size = (Config.FACILITY_SIZE * 3) + IncomeInventions.Length + 1;
        var same = _incomeInputs.Length == size;
        if (!same)
        {
            _incomeInputs = new int[size];
        }

        var n = 0;
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            same &= Keep(ref n, _facilityLv[i]);
            same &= Keep(ref n, _facilityGrade[i]);
            same &= Keep(ref n, _facilityStaff[i]);
        }

        foreach (var (phase, slot) in IncomeInventions)
        {
            same &= Keep(ref n, GetInventionLv(phase, slot));
        }

        same &= Keep(ref n, doubled ? 1 : 0);
        total = _incomeTotal;
        return same;
    }

    // Stores the value in its place and tells whether it was already there.
    private bool Keep(ref int index, int value)
    {
        var same = _incomeInputs[index] == value;
        _incomeInputs[index++] = value;
        return same;
    }
}
