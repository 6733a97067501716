namespace Park.Scripts.DataBank;

public sealed partial class DataManager
{
    public int GetFacilityLv(int no) => _facilityLv[no];

    /// <summary>One more level; a facility that reaches level 1 (is built) starts at grade 1.</summary>
    public void AddFacilityLv(int no)
    {
        _facilityLv[no]++;
        if (_facilityLv[no] == 1)
        {
            _facilityGrade[no] = 1;
        }
    }

    /// <summary>Number of built facilities.</summary>
    public int GetFacilityNum()
    {
        var built = 0;
        for (var i = 0; i < Config.FACILITY_SIZE && i < _facilityLv.Count; i++)
        {
            if (_facilityLv[i] > 0)
            {
                built++;
            }
        }

        return built;
    }

    /// <summary>Number of built facilities, counted through <see cref="GetFacilityLv"/>.</summary>
    public int GetFacilitySize()
    {
        var built = 0;
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            if (GetFacilityLv(i) > 0)
            {
                built++;
            }
        }

        return built;
    }

    public void AddFacilityGrade(int no) => _facilityGrade[no]++;

    public int GetTotalFacilityGrade() => SumOfFirst(_facilityGrade, Config.FACILITY_SIZE);

    // Summed in a loop: the side-button poll asks for these totals every second, and a query
    // allocates at each ask.
    private static int SumOfFirst(List<int> values, int count)
    {
        var total = 0;
        for (var i = 0; i < count && i < values.Count; i++)
        {
            total = checked(total + values[i]);
        }

        return total;
    }

    /// <summary>Most species the player may own: 4 per built facility among 0..19.</summary>
    public int GetMaxAnimalNum()
    {
        var max = 0;
        for (var i = 0; i < 20; i++)
        {
            if (_facilityLv[i] >= 1)
            {
                max += 4;
            }
        }

        return max;
    }
}
