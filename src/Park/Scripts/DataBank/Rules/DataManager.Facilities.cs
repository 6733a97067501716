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
    public int GetFacilityNum() => _facilityLv.Take(Config.FACILITY_SIZE).Count(lv => lv > 0);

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

    public int GetTotalFacilityGrade() => _facilityGrade.Take(Config.FACILITY_SIZE).Sum();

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
