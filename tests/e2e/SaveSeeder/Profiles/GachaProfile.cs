using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>
/// A returning player for the gacha and the animal windows: five facilities built (room for 20
/// animals), eight animals of which a few walk and one works, one with friendship enough for its
/// whole profile and a letter, coins for a normal draw, diamonds for a premium one, and 45 gacha
/// points (the premium ticket box).
/// </summary>
public sealed class GachaProfile : ISeedProfile
{
    public string Name => "gacha";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        for (var i = 0; i < 5; i++)
        {
            data._facilityLv[i] = 10;
            data._facilityGrade[i] = 1;
        }

        foreach (var animal in new[] { 0, 1, 2, 5, 9, 14, 30, 44 })
        {
            data.GaveAnimal(animal);
        }

        data.SetFacilityStaff(1, 2);
        data.SetFreeAnimal(0, true);
        data.SetFreeAnimal(5, true);
        data._friendShipPoint[0] = 120;
        data._friendShipPoint[5] = 35;
        data.SetSentMail_0(0);
        data.SetAnimalName(9, "Mochi");

        data.Coin = 5_000_000;
        data.Diamond = 800;
        data.GachaPoint = 45;
        data.UserName = "Aki";
    }
}
