using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>
/// A returning player with four facilities built and the fifth affordable, fourteen animals (one on
/// staff, two walking), hearts for grade-ups, diamonds for research and the first invention phase
/// one level short of opening the second.
/// </summary>
public sealed class FacilityProfile : ISeedProfile
{
    public string Name => "facility";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        int[] levels = { 30, 20, 10, 5 };
        int[] grades = { 4, 2, 1, 1 };
        for (var i = 0; i < levels.Length; i++)
        {
            data._facilityLv[i] = levels[i];
            data._facilityGrade[i] = grades[i];
        }

        foreach (var animal in new[] { 0, 1, 2, 3, 5, 9, 10, 12, 14, 30, 40, 44, 51, 60 })
        {
            data.GaveAnimal(animal);
        }

        data.SetFacilityStaff(1, 2);
        data.SetFreeAnimal(3, true);
        data.SetFreeAnimal(5, true);

        // Phase 1 at 25 of its 36 levels: 69 %, one level short of opening phase 2.
        data._inventionLv[0] = 10;
        data._inventionLv[1] = 10;
        data._inventionLv[2] = 5;

        data.Coin = 50_000_000;
        data.Heart = 500;
        data.Diamond = 300;
    }
}
