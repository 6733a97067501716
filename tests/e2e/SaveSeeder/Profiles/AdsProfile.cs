using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>The tutorial finished with two islands built: a quiet park to show the adverts over.</summary>
public sealed class AdsProfile : ISeedProfile
{
    public string Name => "ads";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        data._facilityLv[0] = 10;
        data._facilityGrade[0] = 5;
        data._facilityLv[1] = 4;
        data._facilityGrade[1] = 1;
        data.Coin = 500;
    }
}
