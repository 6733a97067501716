using Park.Scripts.DataBank;

namespace SaveSeeder.Profiles;

/// <summary>
/// A full park: every island built at grades from the first stage to the landmark, every species
/// owned, a staff animal at each facility (four of them birds) and as many free animals as the two
/// walking inventions allow, seven of them birds.
/// </summary>
public sealed class LivingProfile : ISeedProfile
{
    /// <summary>The staff of facilities 0..22: walkers, but for the birds at facilities 1, 2, 4 and 9.</summary>
    public static readonly int[] Staff = [0, 60, 61, 3, 33, 5, 6, 7, 8, 62, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22];

    public string Name => "living";

    public void Apply(DataManager data)
    {
        data._tutorialState = Config.TUTORIAL_END_NUM;
        int[] grades = [50, 12, 6, 3, 1];
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            data._facilityLv[i] = 30 - i;
            data._facilityGrade[i] = grades[i % grades.Length];
            data._facilityStaff[i] = Staff[i];
        }

        // Both inventions that let more animals walk free, at their highest level: 50 free animals.
        data._inventionLv[5] = Config.INVVENTION_MAX_LV[5];
        data._inventionLv[22] = Config.INVVENTION_MAX_LV[22];
        var free = 0;
        for (var n = 0; n < Config.ANIMAL_MODEL_NAME.Count; n++)
        {
            data._hasAnimal[n] = 1;
            if (Array.IndexOf(Staff, n) < 0 && free < data.GetMaxWalkingAnimalNum())
            {
                data._freeAnimal[n] = true;
                free++;
            }
        }

        data.Coin = 100000;
        data.Heart = 500;
    }
}
