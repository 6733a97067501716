using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>
/// A player who owns every species, all of them available, for showing each species once in the
/// collection and detail previews: twenty facilities built, the secret species' conditions met.
/// </summary>
public sealed class GachaMemoryProfile : ISeedProfile
{
    public string Name => "gacha_memory";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            data._facilityLv[i] = 50;
            data._facilityGrade[i] = 15;
        }

        for (var animal = 0; animal < Config.ANIMAL_MODEL_NAME.Count; animal++)
        {
            data.GaveAnimal(animal);
        }

        data._goldenFishNum = 100;
        data._friendShipPoint[0] = 60;
        data.SetSentMail_0(0);
        data.GachaPage = false;
    }
}
