/*
 * Checks the prices, income, limits, levels and unlock conditions of DataManager as plain figures.
 * The constructor creates a player on a fake clock, and the helpers write levels, grades, staff
 * and owned animals straight into the fields of DataManager.Instance. The table Cases holds
 * functions that run when a theory row looks them up by name, after the constructor has made a
 * fresh state. Further tests change the state between two asks, to show that the kept income, the
 * kept prices and the pickup of the day are renewed when they must be.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Rules;

public sealed class EconomyTests : IDisposable
{
    /// <summary>
    /// Stands still until a test moves it, so a boost set to begin 1800 seconds ago is exactly that
    /// old when it is measured.
    /// </summary>
    private readonly FakeTimeProvider _clock = new(ParkTestPlayer.Start);
    private readonly Player _player;

    /// <summary>
    /// xUnit builds the class anew for each test case, so no row sees the levels or animals that
    /// another row wrote.
    /// </summary>
    public EconomyTests() => _player = ParkTestPlayer.Create(clock: _clock);

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Writes the fields directly instead of calling AddFacilityLv, so that states such as level 5
    /// at grade 0 can be measured. A staff of -1 means nobody works there. Calls add up on the same
    /// instance: Built(0, 500, 1) followed by Built(1, 500, 1) gives a total level of 1000.
    /// </summary>
    private static DataManager Built(int facility, int level, int grade, int staff = -1)
    {
        var d = DataManager.Instance;
        d._facilityLv[facility] = level;
        d._facilityGrade[facility] = grade;
        d._facilityStaff[facility] = staff;
        return d;
    }

    /// <summary>
    /// Marks species 0 to count - 1 as owned. Owning(72) thus takes in 70 and 71, and with 75 added
    /// the owned hidden species come to 3.
    /// </summary>
    private static DataManager Owning(int count)
    {
        var d = DataManager.Instance;
        for (var i = 0; i < count; i++)
        {
            d._hasAnimal[i] = 1;
        }

        return d;
    }

    /// <summary>
    /// A property and not a field, so the seconds are read when a case runs, after its player
    /// exists.
    /// </summary>
    private static int Now => DataManager.UnixNow();

    // name -> (figure measured on a prepared state, expected value)
    private static readonly Dictionary<string, (Func<object> Measure, object Expected)> Cases = new()
    {
        ["level-up price, facility 0 level 0"] = (() => Built(0, 0, 0).GetFacilityLvupPrice(0), 500),
        ["level-up price, facility 0 level 1"] = (() => Built(0, 1, 1).GetFacilityLvupPrice(0), 500),
        ["level-up price, facility 0 level 2"] = (() => Built(0, 2, 1).GetFacilityLvupPrice(0), 545),
        ["level-up price, facility 0 level 3"] = (() => Built(0, 3, 1).GetFacilityLvupPrice(0), 590),
        ["level-up price, facility 0 level 10"] = (() => Built(0, 10, 1).GetFacilityLvupPrice(0), 1085),
        ["level-up price, both 'a' at 10: 545 - 163 - 163"] = (() => { var d = Built(0, 2, 1); d._inventionLv[8] = 10; d._inventionLv[21] = 10; return d.GetFacilityLvupPrice(0); }, 219),
        ["level-up price, facility 21 first level"] = (() => Built(21, 0, 0).GetFacilityLvupPrice(21), BigInteger.Pow(10, 19)),
        ["level-up price, facility 22 at level 2"] = (() => Built(22, 2, 1).GetFacilityLvupPrice(22), BigInteger.Pow(10, 20) * 109 / 100),
        ["grade multiplier m(0)"] = (() => Built(0, 1, 0).GetUpgradePersent(0, 1), 0),
        ["grade multiplier m(1)"] = (() => Built(0, 1, 1).GetUpgradePersent(0, 1), 1),
        ["grade multiplier m(2)"] = (() => Built(0, 1, 2).GetUpgradePersent(0, 1), 6),
        ["grade multiplier m(9)"] = (() => Built(0, 1, 9).GetUpgradePersent(0, 1), 41),
        ["grade multiplier m(10)"] = (() => Built(0, 1, 10).GetUpgradePersent(0, 1), 56),
        ["grade multiplier m(11)"] = (() => Built(0, 1, 11).GetUpgradePersent(0, 1), 61),
        ["grade multiplier m(50)"] = (() => Built(0, 1, 50).GetUpgradePersent(0, 1), 296),
        ["grade multiplier m(largest int), at once"] = (() => Built(0, 1, int.MaxValue).GetUpgradePersent(0, 1), new BigInteger(12_884_901_871)),
        ["level-up price past the double's range"] = (() => Built(0, 9000, 1).GetFacilityLvupPrice(0), new BigInteger(double.MaxValue) * 500 / 100),
        ["grade multiplier of nothing"] = (() => Built(0, 1, 50).GetUpgradePersent(0, 0), 0),
        ["staff bonus, none"] = (() => Built(0, 1, 1).GetStaffUpPer(0), 0),
        ["staff bonus, star 1 other type"] = (() => Built(0, 1, 1, staff: 40).GetStaffUpPer(0), 30),
        ["staff bonus, star 2 other type"] = (() => Built(0, 1, 1, staff: 44).GetStaffUpPer(0), 50),
        ["staff bonus, star 3 other type"] = (() => Built(0, 1, 1, staff: 48).GetStaffUpPer(0), 80),
        ["staff bonus, star 1 same type"] = (() => Built(0, 1, 1, staff: 0).GetStaffUpPer(0), 70),
        ["staff bonus, star 2 same type"] = (() => Built(0, 1, 1, staff: 14).GetStaffUpPer(0), 90),
        ["staff bonus, star 3 same type"] = (() => Built(0, 1, 1, staff: 29).GetStaffUpPer(0), 120),
        ["income, level 1 grade 1"] = (() => Built(0, 1, 1).GetCoinPerSec(0, -1), 10),
        ["income, with a matching star-3 staff"] = (() => Built(0, 1, 1, staff: 29).GetCoinPerSec(0, -1), 22),
        ["income, level 3 grade 10"] = (() => Built(0, 3, 10).GetCoinPerSec(0, -1), 1680),
        ["income, level 0 with staff and inventions"] = (() => { var d = Built(0, 0, 0, staff: 29); d._inventionLv[0] = 10; return d.GetCoinPerSec(0, -1); }, 0),
        ["income, grade 0"] = (() => Built(0, 5, 0).GetCoinPerSec(0, -1), 0),
        ["income, level 10 with 'c' at 10"] = (() => { var d = Built(0, 10, 1); d._inventionLv[0] = 10; return d.GetCoinPerSec(0, -1); }, 300),
        ["income, level 10 with 'c' at 10 and one ship"] = (() => { var d = Built(0, 10, 1); d._inventionLv[0] = 10; d._inventionLv[7] = 1; return d.GetCoinPerSec(0, -1); }, 400),
        ["income at a given level"] = (() => Built(0, 1, 1).GetCoinPerSec(0, 4), 40),
        ["park income, boost 1800 s ago"] = (() => { var d = Built(0, 1, 1); d._coin2xTime = Now - 1800; return d.GetCoinPerSec(); }, 20),
        ["park income, boost 1801 s ago"] = (() => { var d = Built(0, 1, 1); d._coin2xTime = Now - 1801; return d.GetCoinPerSec(); }, 10),
        ["park income, boost never started"] = (() => Built(0, 1, 1).GetCoinPerSec(), 10),
        ["grade step, next is the tenth"] = (() => Built(0, 1, 9).GetUpBaseSec(0, true), 150),
        ["grade step, just reached the ninth"] = (() => Built(0, 1, 9).GetUpBaseSec(0, false), 50),
        ["grade step with staff"] = (() => Built(0, 1, 3, staff: 29).GetUpBaseSec(0, false), 110),
        ["grade-up price, grade 0"] = (() => Built(0, 0, 0).GetFacilityUpgradePrice(0), 0),
        ["grade-up price, grade 1"] = (() => Built(0, 1, 1).GetFacilityUpgradePrice(0), 5),
        ["grade-up price, grade 2"] = (() => Built(0, 1, 2).GetFacilityUpgradePrice(0), 10),
        ["grade-up price, 'b' at 10 on 145"] = (() => { var d = Built(10, 1, 1); d._inventionLv[4] = 10; return d.GetFacilityUpgradePrice(10); }, 116),
        ["normal draw, no species owned"] = (() => Owning(0).GetNormalGachaPrice(), 1500),
        ["normal draw, one species"] = (() => Owning(1).GetNormalGachaPrice(), 3000),
        ["normal draw, two species"] = (() => Owning(2).GetNormalGachaPrice(), 6000),
        ["normal draw, one species, 'd' at 10"] = (() => { var d = Owning(1); d._inventionLv[9] = 10; return d.GetNormalGachaPrice(); }, 2400),
        ["hearts per collection, both 'f'"] = (() => { var d = DataManager.Instance; d._inventionLv[14] = 1; d._inventionLv[26] = 1; return d.GetAnimalHeartPrice(); }, 3),
        ["auto heart seconds, every 'h' at most"] = (() => { var d = DataManager.Instance; d._inventionLv[6] = d._inventionLv[18] = d._inventionLv[30] = 5; return d.GetAutoEnergySec(); }, 30),
        ["walking limit, both 'e' at most"] = (() => { var d = DataManager.Instance; d._inventionLv[5] = d._inventionLv[22] = 10; return d.GetMaxWalkingAnimalNum(); }, 50),
        ["owned limit, facilities 20..22 only"] = (() => { Built(20, 1, 1); Built(21, 1, 1); return Built(22, 1, 1).GetMaxAnimalNum(); }, 0),
        ["owned limit, all built"] = (() => { for (var i = 0; i < 22; i++) { Built(i, 1, 1); } return Built(22, 1, 1).GetMaxAnimalNum(); }, 80),
        ["island level, 49 exp"] = (() => { var d = DataManager.Instance; d.Exp = 49; return d.GetIslandLevel(); }, 1),
        ["island level, 50 exp"] = (() => { var d = DataManager.Instance; d.Exp = 50; return d.GetIslandLevel(); }, 2),
        ["island level, 7649 exp"] = (() => { var d = DataManager.Instance; d.Exp = 7649; return d.GetIslandLevel(); }, 49),
        ["island level, 7650 exp"] = (() => { var d = DataManager.Instance; d.Exp = 7650; return d.GetIslandLevel(); }, 50),
        ["unlock -1"] = (() => DataManager.Instance.IsReleaseHiddenChara(-1), true),
        ["unlock 69"] = (() => DataManager.Instance.IsReleaseHiddenChara(69), true),
        ["unlock 80"] = (() => DataManager.Instance.IsReleaseHiddenChara(80), false),
        ["unlock 70, grade 14"] = (() => Built(0, 1, 14).IsReleaseHiddenChara(70), false),
        ["unlock 70, grade 15"] = (() => Built(0, 1, 15).IsReleaseHiddenChara(70), true),
        ["unlock 71, 14 owned"] = (() => Owning(14).IsReleaseHiddenChara(71), false),
        ["unlock 71, 15 owned"] = (() => Owning(15).IsReleaseHiddenChara(71), true),
        ["unlock 73, 59 points"] = (() => { var d = DataManager.Instance; d._friendShipPoint[5] = 59; return d.IsReleaseHiddenChara(73); }, false),
        ["unlock 73, 60 points"] = (() => { var d = DataManager.Instance; d._friendShipPoint[5] = 60; return d.IsReleaseHiddenChara(73); }, true),
        ["unlock 75, total level 999"] = (() => { Built(0, 500, 1); return Built(1, 499, 1).IsReleaseHiddenChara(75); }, false),
        ["unlock 75, total level 1000"] = (() => { Built(0, 500, 1); return Built(1, 500, 1).IsReleaseHiddenChara(75); }, true),
        ["unlock 77, 100 golden fish"] = (() => { var d = DataManager.Instance; d.GoldenFishTapNum = 100; return d.IsReleaseHiddenChara(77); }, true),
        ["unlock 78, facility 21 grade 2"] = (() => Built(21, 1, 2).IsReleaseHiddenChara(78), false),
        ["unlock 79, a first letter sent"] = (() => { var d = DataManager.Instance; d._sentMail_0[79] = true; return d.IsReleaseHiddenChara(79); }, true),
        ["hidden species, fresh"] = (() => DataManager.Instance.GetHiddenAnimalNum(), 10),
        ["available star-3 species, fresh"] = (() => DataManager.Instance.GetTotalStarNum(3), 20f),
        ["owned hidden species"] = (() => { var d = Owning(72); d._hasAnimal[75] = 1; return d.GetHasHiddenAnimalNum(); }, 3),
        ["point bar, 25"] = (() => { var d = DataManager.Instance; d.GachaPoint = 25; return d.GetGachaPointPer(); }, 0.5f),
        ["point bar, 60"] = (() => { var d = DataManager.Instance; d.GachaPoint = 60; return d.GetGachaPointPer(); }, 1f),
    };

    /// <summary>
    /// The rows are the keys of the table, so a new entry in Cases becomes a test by itself, and
    /// xUnit can show each one under its name.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    /// <summary>
    /// Level-up prices grow by 9 percent a level from level 2 on, cut to a whole percent before the
    /// base is applied: 1.09 squared is 1.1881, so level 3 costs 118 percent of 500, or 590. Each
    /// sale invention takes 3 percent a level off that price, cut to whole coins on its own: 30
    /// percent of 545 is 163, and taken twice it leaves 219. The grade multiplier is 1, plus 5 for
    /// each further grade, plus 10 more at every tenth: grade 10 gives 1 + 45 + 10 = 56.
    /// </summary>
    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Figures_match_the_economy_rules(string name)
    {
        var (measure, expected) = Cases[name];
        // Booleans and floats pass through Comparable as they are, so the 0.5f of the point bar
        // must match in type as well as in value.
        Assert.Equal(Comparable(expected), Comparable(measure()));
    }

    // Amounts are big integers and counts are ints; both compare as big integers.
    private static object Comparable(object value) => value is int i ? new BigInteger(i) : value;

    // The park's income is kept between frames: each thing it follows must show at the next ask.
    [Theory]
    [InlineData("level", 20)]
    [InlineData("grade", 560)]
    [InlineData("staff", 22)]
    [InlineData("invention", 30)]
    [InlineData("double-coin period", 20)]
    public void The_park_income_follows_each_change_at_once(string change, int expected)
    {
        var d = Built(0, 1, 1);
        // This first ask makes the income be kept; without it the value below would be worked out
        // afresh and a stale one could not show.
        Assert.Equal(10, d.GetCoinPerSec());
        // Income is the base of 10 times level times grade multiplier: level 2 gives 20 and grade
        // 10 gives 10 * 56 = 560. Staff 29 is a star-3 worker of the matching type, worth 80 + 40
        // = 120 percent, so 10 becomes 22. Invention 0 at level 10 adds 200 percent, which makes
        // 30.
        switch (change)
        {
            case "level": d._facilityLv[0] = 2; break;
            case "grade": d._facilityGrade[0] = 10; break;
            case "staff": d._facilityStaff[0] = 29; break;
            case "invention": d._inventionLv[0] = 10; break;
            // A boost that starts now already counts and doubles 10 to 20.
            default: d._coin2xTime = Now; break;
        }

        Assert.Equal(expected, d.GetCoinPerSec());
    }

    // Level-up prices are kept between asks too: a new level or either sale invention shows at the next ask.
    [Theory]
    [InlineData("level", 545)]
    [InlineData("first sale", 410)]
    [InlineData("second sale", 410)]
    public void The_level_up_price_follows_each_change_at_once(string change, int expected)
    {
        var d = Built(0, 1, 1);
        // Fills the kept price for level 1, so that the second ask has a stale value it must not
        // return.
        Assert.Equal(500, d.GetFacilityLvupPrice(0));
        switch (change)
        {
            case "level": d._facilityLv[0] = 2; break;
            // Six levels at 3 percent each take 18 percent, or 90, off 500 and leave 410; the
            // other sale invention gives the same cut.
            case "first sale": d._inventionLv[8] = 6; break;
            default: d._inventionLv[21] = 6; break;
        }

        Assert.Equal(expected, d.GetFacilityLvupPrice(0));
    }

    [Fact]
    public void Building_a_facility_starts_it_at_grade_one()
    {
        var d = DataManager.Instance;
        // The first call builds the facility and sets its grade to 1, the second raises the level
        // alone. One AddFacilityGrade then reaches 2, which would not come out if building left
        // the grade at 0 or if the second level also raised it.
        d.AddFacilityLv(3);
        d.AddFacilityLv(3);
        d.AddFacilityGrade(3);

        Assert.Equal((2, 2, 1, 1), (d.GetFacilityLv(3), d.GetFacilityGrade(3), d.GetFacilityNum(), d.GetFacilitySize()));
    }

    [Fact]
    public void The_pickup_species_holds_for_the_utc_day_and_is_chosen_anew_at_midnight()
    {
        var d = DataManager.Instance;
        // One minute before midnight UTC, so that the later jump crosses into the next day.
        _clock.AdjustTime(new DateTimeOffset(2026, 3, 4, 23, 59, 0, TimeSpan.Zero));
        // Which star-3 species comes up is not fixed here, so the test checks its star and
        // remembers it for the same-day ask.
        var first = d.GetTodayGachaPickup();
        Assert.Equal(3, Config.ANIMAL_STAR[first]);
        Assert.Equal(20260304, d._pickupDate);

        // Owning every star-3 species but one changes nothing on the same day.
        for (var i = 0; i < 80; i++)
        {
            // Leaves 35 as the one star-3 species not owned, so the choice on the next day, which
            // prefers unowned ones, has a single possible result.
            d._hasAnimal[i] = Config.ANIMAL_STAR[i] == 3 && i != 35 ? 1 : 0;
        }

        Assert.Equal(first, d.GetTodayGachaPickup());

        _clock.AdjustTime(new DateTimeOffset(2026, 3, 5, 0, 0, 0, TimeSpan.Zero));
        Assert.Equal(35, d.GetTodayGachaPickup());

        // With the star-3 species all owned, the choice falls to star 2. ResetPickup is needed
        // because the day has not changed and the pickup would otherwise be kept.
        d._hasAnimal[35] = 1;
        d.ResetPickup();
        Assert.Equal(2, Config.ANIMAL_STAR[d.GetTodayGachaPickup()]);
    }
}
