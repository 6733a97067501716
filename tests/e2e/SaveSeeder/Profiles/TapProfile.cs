using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>
/// A small park for counting coins: only the first facility, at level 25 and grade 1, so the park
/// earns exactly 25.0 coins a second (4 tenths in each 16 ms frame of a scripted run), no coins
/// yet, and the fever ready.
/// </summary>
public sealed class TapProfile : ISeedProfile
{
    public string Name => "tap";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        data._facilityLv[0] = 25;
        data._facilityGrade[0] = 1;
        data.Coin = 0;
        data.Heart = 10;
    }
}
