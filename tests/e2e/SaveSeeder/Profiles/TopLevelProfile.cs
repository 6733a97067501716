using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>The park of the "park" profile at the top island level: the level bar is full and reads "MAX".</summary>
public sealed class TopLevelProfile : ISeedProfile
{
    public string Name => "top_level";

    public void Apply(DataManager data)
    {
        new ParkProfile().Apply(data);
        data._exp = Config.EXP[^1];
    }
}
