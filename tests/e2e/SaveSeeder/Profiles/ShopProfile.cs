using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>The tutorial finished, a few islands earning, 250 diamonds and 3 skip tickets: a player who comes to the shop.</summary>
public sealed class ShopProfile : ISeedProfile
{
    public string Name => "shop";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        int[] levels = { 30, 20, 10 };
        int[] grades = { 10, 5, 1 };
        for (var i = 0; i < levels.Length; i++)
        {
            data._facilityLv[i] = levels[i];
            data._facilityGrade[i] = grades[i];
        }

        data.Coin = 5000;
        data.Heart = 40;
        data.Diamond = 250;
        data.SkipTicket = 3;
    }
}
