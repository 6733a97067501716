using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>
/// A player back after two hours, with the away earnings and today's login bonus waiting and no
/// skip ticket, so each doubled reward needs a video. The quit stamp comes from the real clock.
/// </summary>
public sealed class AdsRewardProfile : ISeedProfile
{
    private const int AwaySeconds = 2 * 60 * 60;

    public string Name => "ads_reward";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        data._facilityLv[0] = 20;
        data._facilityGrade[0] = 3;
        data._facilityLv[1] = 10;
        data._facilityGrade[1] = 1;
        data._appQuitTime = (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds() - AwaySeconds;
        data.SkipTicket = 0;
        data.Coin = 1000;
        data.Heart = 50;
        data.Diamond = 100;
    }
}
