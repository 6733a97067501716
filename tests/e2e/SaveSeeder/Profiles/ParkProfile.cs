using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>The tutorial finished and six islands built at different levels and grades.</summary>
public sealed class ParkProfile : ISeedProfile
{
    public string Name => "park";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        int[] levels = { 40, 25, 18, 12, 8, 5 };
        int[] grades = { 50, 30, 15, 6, 1, 0 };
        for (var i = 0; i < levels.Length; i++)
        {
            data._facilityLv[i] = levels[i];
            data._facilityGrade[i] = grades[i];
        }

        // Amounts live in the big-integer fields; the strings are written from them on save.
        data.Coin = 1000;
        data.Heart = 50;
    }
}
