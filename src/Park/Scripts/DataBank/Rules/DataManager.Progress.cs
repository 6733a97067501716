using Engine.Platform;
using Engine.Runtime;

namespace Park.Scripts.DataBank;

// The plain progress queries and clock readings that the economy formulas build on.
public sealed partial class DataManager
{
    /// <summary>Now in whole UTC Unix seconds, from the game's clock.</summary>
    internal static int UnixNow() => Player.Current.Clock.UnixSeconds();

    /// <summary>Today's UTC date as the integer yyyyMMdd; reckoned, not printed and parsed, as the side-button poll asks it many times a second.</summary>
    internal static int TodayKey()
    {
        var today = Player.Current.Clock.GetUtcNow().UtcDateTime;
        return (today.Year * 10000) + (today.Month * 100) + today.Day;
    }

    public int GetFacilityGrade(int no) => _facilityGrade[no];

    /// <summary>Sum of the levels of facilities 0..22.</summary>
    public int GetTotalFacilityLv()
    {
        var total = 0;
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            total += _facilityLv[i];
        }

        return total;
    }

    public bool HasAnimal(int no) => _hasAnimal[no] > 0;

    /// <summary>Number of owned species.</summary>
    public int GetTotalAnimalNum()
    {
        var owned = 0;
        for (var i = 0; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            if (HasAnimal(i))
            {
                owned++;
            }
        }

        return owned;
    }

    /// <summary>Heart level 0..5 from the animal's friendship points (steps at 10, 30, 60, 100 and 150).</summary>
    public int GetHeartLv(int no)
        => _friendShipPoint[no] switch
        {
            >= 150 => 5,
            >= 100 => 4,
            >= 60 => 3,
            >= 30 => 2,
            >= 10 => 1,
            _ => 0,
        };

    /// <summary>Seconds since the double-coin period started.</summary>
    public int GetCoin2xTime() => UnixNow() - _coin2xTime;
}
