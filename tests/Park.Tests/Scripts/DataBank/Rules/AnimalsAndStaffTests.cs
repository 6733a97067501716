/*
 * Checks the rules for staff, owned species and free animals on the game data D from RulesFixture.
 * Each test changes D through its setters and then reads lookups and counts, which must follow the
 * change at once. In the staff rules -1 stands both for an unstaffed facility and for an animal
 * without a post.
 */
namespace Park.Tests.Scripts.DataBank.Rules;

public sealed class AnimalsAndStaffTests : RulesFixture
{
    [Fact]
    public void Staff_lookups_find_the_lowest_facility_and_count_staffed_ones()
    {
        Assert.Equal(-1, D.GetStaffFacilityNo(4));
        Assert.Equal(0, D.GetFacilityStaffNum());

        // Facility 9 is set before 2, so the result of 2 below comes from the lowest number and
        // not from the order of calls.
        D.SetFacilityStaff(9, 4);
        D.SetFacilityStaff(2, 4);
        // Animal 0 is a real animal, so an empty post must be told by -1 and not by 0.
        D.SetFacilityStaff(22, 0);

        Assert.Equal(2, D.GetStaffFacilityNo(4));
        Assert.Equal(22, D.GetStaffFacilityNo(0));
        // Counts facilities and not animals: three posts are filled by only two different ones.
        Assert.Equal(3, D.GetFacilityStaffNum());

        D.SetFacilityStaff(2, -1);
        Assert.Equal((-1, 9, 2), (D.GetFacilityStaff(2), D.GetStaffFacilityNo(4), D.GetFacilityStaffNum()));
    }

    [Fact]
    public void Ownership_counts_only_available_species_toward_completion()
    {
        for (var i = 0; i < 10; i++)
        {
            D.GaveAnimal(i);
        }

        // 70 species are available at this point, so 10 owned leaves 60.
        Assert.Equal((10, 60, false), (D.GetTotalAnimalNum(), D.GetHaveNotlAnimalNum(), D.IsCompleteAnimal()));

        // Owning 15 or more makes hidden species 71 available, so owning 0..69 is not yet complete.
        for (var i = 10; i < 70; i++)
        {
            D.GaveAnimal(i);
        }

        Assert.Equal((1, false), (D.GetHaveNotlAnimalNum(), D.IsCompleteAnimal()));

        D.GaveAnimal(71);
        Assert.Equal((0, true), (D.GetHaveNotlAnimalNum(), D.IsCompleteAnimal()));

        // Completion can be lost again: a newly available species counts as missing until it is
        // owned.
        D._goldenFishNum = 100; // species 77 becomes available
        Assert.Equal((1, false), (D.GetHaveNotlAnimalNum(), D.IsCompleteAnimal()));
    }

    [Fact]
    public void Free_animals_are_flagged_and_counted()
    {
        D.SetFreeAnimal(0, true);
        D.SetFreeAnimal(79, true);
        D.SetFreeAnimal(0, false);

        Assert.Equal((false, true, 1), (D.IsFreeAnimal(0), D.IsFreeAnimal(79), D.GetFreeAnimalNum()));
        // 79 is the last valid number, so 80 is the first that throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => D.IsFreeAnimal(80));
    }
}
