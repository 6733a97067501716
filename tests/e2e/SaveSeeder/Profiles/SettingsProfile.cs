using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>A returning player with a name, four islands and the music at its quietest audible step, who has never copied the park to the cloud.</summary>
public sealed class SettingsProfile : ISeedProfile
{
    public string Name => "settings";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        int[] levels = { 30, 20, 10, 5 };
        for (var i = 0; i < levels.Length; i++)
        {
            data._facilityLv[i] = levels[i];
            data._facilityGrade[i] = 1;
        }

        data.UserName = "Mika";
        data.SetBgmVol(1);
        data.Coin = 123_450;
        data.Heart = 40;
        data.Diamond = 80;
    }
}
