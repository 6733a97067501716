using Park.Scripts.DataBank;
using Park.Scripts.Tap;
using Park.Tests.Scripts.DataBank.Rules;

namespace Park.Tests.Scripts.Tap;

public sealed class QuickLevelChoiceTests : RulesFixture
{
    [Fact]
    public void The_cheapest_built_facility_is_chosen_and_only_a_lower_price_replaces_a_choice()
    {
        D._facilityLv[0] = 40;
        D._facilityLv[1] = 2;
        D._facilityLv[2] = 1;
        var one = D.GetFacilityLvupPrice(1);
        Assert.True(one < D.GetFacilityLvupPrice(0) && one < D.GetFacilityLvupPrice(2));

        Assert.Equal((1, one), QuickLevelChoice.Choose(D, -1, -1));

        // A choice kept since the last reset gives way to a strictly lower price only: on a tie the
        // earlier choice stays, so the lowest number wins.
        Assert.Equal((0, one), QuickLevelChoice.Choose(D, 0, one));
        Assert.Equal((1, one), QuickLevelChoice.Choose(D, 0, one + 1));
    }

    // Facility 0 at the cap would be the cheapest next level, but it has none.
    [Fact]
    public void A_facility_at_the_level_cap_is_never_chosen()
    {
        D._facilityLv[0] = Config.MAX_FACILITY_LV;
        D._facilityLv[21] = 600;
        Assert.True(D.GetFacilityLvupPrice(0) < D.GetFacilityLvupPrice(21));

        Assert.Equal(21, QuickLevelChoice.Choose(D, -1, -1).Index);
        Assert.False(QuickLevelChoice.CanLevel(D, 0));
    }

    // Building goes through the island's unlock, so a park with nothing built offers nothing.
    [Fact]
    public void A_facility_still_to_be_built_is_never_chosen()
    {
        Assert.Equal(-1, QuickLevelChoice.Choose(D, -1, -1).Index);
        D._facilityLv[3] = 1;
        Assert.Equal(3, QuickLevelChoice.Choose(D, -1, -1).Index);
    }

    [Fact]
    public void The_badges_tell_of_a_building_and_a_grade_up_within_reach()
    {
        D._facilityLv[0] = 1;
        D._facilityGrade[0] = 1;
        D.Coin = D.GetFacilityLvupPrice(1) - 1;
        D.Heart = D.GetFacilityUpgradePrice(0) - 1;
        Assert.False(QuickLevelChoice.CanBuildSome(D));
        Assert.False(QuickLevelChoice.CanGradeSome(D));

        D.Coin += 1;
        D.Heart += 1;
        Assert.True(QuickLevelChoice.CanBuildSome(D));
        Assert.True(QuickLevelChoice.CanGradeSome(D));

        // A facility at the top grade has no grade-up to offer.
        D._facilityGrade[0] = Config.MAX_FACILITY_GRADE;
        D.Heart = 1_000_000;
        Assert.False(QuickLevelChoice.CanGradeSome(D));
    }
}
