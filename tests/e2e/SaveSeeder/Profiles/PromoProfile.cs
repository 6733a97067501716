using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>A returning player past island level 10, so the studio's button may show; a few islands built.</summary>
public sealed class PromoProfile : ISeedProfile
{
    public string Name => "promo";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        int[] levels = { 30, 20, 12, 6 };
        for (var i = 0; i < levels.Length; i++)
        {
            data._facilityLv[i] = levels[i];
            data._facilityGrade[i] = i == 0 ? 6 : 1;
        }

        data._exp = Config.EXP[11];
        data.Coin = 5000;
        data.Heart = 120;
    }
}
