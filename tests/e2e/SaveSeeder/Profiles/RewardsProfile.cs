using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>
/// A player returning after two hours: six islands built (the first at grade 15, which brings a
/// hidden animal to discover), a daily mission and achievement steps ready to claim, friendship and
/// park level-up rewards due, today's login bonus open and two skip tickets. The quit stamp comes from the real clock, so the away time is real.
/// </summary>
public sealed class RewardsProfile : ISeedProfile
{
    private const int AwaySeconds = 2 * 60 * 60;

    public string Name => "rewards";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        int[] levels = { 40, 25, 18, 12, 8, 5 };
        int[] grades = { 15, 6, 4, 2, 1, 1 };
        for (var i = 0; i < levels.Length; i++)
        {
            data._facilityLv[i] = levels[i];
            data._facilityGrade[i] = grades[i];
        }

        var now = DateTimeOffset.UtcNow;
        data._appQuitTime = (int)now.ToUnixTimeSeconds() - AwaySeconds;

        // Today's taps (on the real clock's UTC day) already passed the goal of mission 1, and the first tap achievement's.
        data.AddDailyMissionValue(1, 320);
        data.TotalTapNum = 300;

        data.GaveAnimal(0);
        data._friendShipPoint[0] = 35;
        data.Exp = Config.EXP[1];
        data.SkipTicket = 2;
        data.Coin = 1000;
        data.Heart = 50;
        data.Diamond = 100;
    }
}
