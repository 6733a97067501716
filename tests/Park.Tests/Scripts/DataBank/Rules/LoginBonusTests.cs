/*
 * Checks that the login bonus can be claimed once per UTC day and that its cycle counter moves
 * with claims, from 0 up to 5 and back to 0 on a later day. A claim also feeds daily mission 4.
 */
namespace Park.Tests.Scripts.DataBank.Rules;

public sealed class LoginBonusTests : RulesFixture
{
    public LoginBonusTests()
    {
        // A zone far from UTC shows that the bonus day follows the UTC date, not the local one.
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("plus9", TimeSpan.FromHours(9), "plus9", "plus9"));
    }

    [Fact]
    public void A_bonus_claimed_at_23_59_utc_can_be_claimed_again_at_midnight_utc()
    {
        // This is 08:59 on 5 March in the zone set above, and UTC midnight is 09:00 on that same
        // local day, so a rule on local dates would refuse the second claim.
        At(2026, 3, 4, 23, 59, 0);
        D.ReceiveLoginBonus();
        Assert.Equal(20260304, D._loginBonusDate);

        At(2026, 3, 4, 23, 59, 59);
        Assert.False(D.CanReceiveLoginBonus());

        At(2026, 3, 5, 0, 0, 0);
        Assert.True(D.CanReceiveLoginBonus());
    }

    [Fact]
    public void The_cycle_advances_with_claims_and_turns_back_to_0_on_the_day_after_the_fifth()
    {
        var days = new List<int>();
        // The gaps between the dates show that the cycle counts claims and not days passed.
        foreach (var day in new[] { 1, 2, 5, 9, 10 })
        {
            At(2026, 3, day);
            days.Add(D.GetLoginBonusDay());
            D.ReceiveLoginBonus();
        }

        Assert.Equal([0, 1, 2, 3, 4], days);
        Assert.Equal(5, D.GetLoginBonusDay());

        At(2026, 3, 11);
        Assert.Equal(0, D.GetLoginBonusDay());
        D.ReceiveLoginBonus();
        Assert.Equal(1, D.GetLoginBonusDay());
        Assert.Equal(6, D.TotalLoginBonusNum);
    }

    [Fact]
    public void A_claim_counts_toward_the_login_mission_of_the_day()
    {
        D.ReceiveLoginBonus();

        Assert.Equal(1, D.GetDailyMissionValue(4));
        Assert.True(D.CanReceiveDailyMission(4));
    }
}
