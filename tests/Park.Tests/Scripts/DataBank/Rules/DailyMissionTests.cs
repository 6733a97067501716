/*
 * Pins the rules of the eight daily missions on a fresh save state and a clock the test moves.
 * Missions 1 to 7 hold counters raised by AddDailyMissionValue, while the value of mission 0
 * follows from how many of those seven have reached their goal. A read is enough to start a new
 * UTC day, so the tests move the clock first and read afterwards.
 */
namespace Park.Tests.Scripts.DataBank.Rules;

public sealed class DailyMissionTests : RulesFixture
{
    /// <summary>
    /// Indexed by mission number; entry 0 is 7 because mission 0 counts the seven others.
    /// </summary>
    private static readonly int[] Goals = [7, 300, 30, 3, 1, 5, 1, 2];

    private static void ReachEveryGoal()
    {
        // Mission 0 is left out since its value is derived from the others.
        for (var i = 1; i < 8; i++)
        {
            D.AddDailyMissionValue(i, Goals[i]);
        }
    }

    [Fact]
    public void The_first_read_on_a_fresh_state_starts_the_day_with_eight_zeros()
    {
        // This read starts the day, so it has to come before the checks on the stored lists below.
        Assert.Equal(0, D.GetDailyMissionValue(3));

        Assert.Equal(Enumerable.Repeat(0, 8), D._dailyMissionValue);
        Assert.Equal(Enumerable.Repeat(0, 8), D._receivedDailyMission);
        Assert.Equal(20260101, D._dailyMissionDate);
        Assert.Equal(Goals, Enumerable.Range(0, 8).Select(D.GetDailyMissionGoal));
        Assert.Equal([100, 20, 20, 20, 20, 20, 20, 20], Enumerable.Range(0, 8).Select(D.GetDailyMissionRewardPrice));
    }

    [Theory]
    [InlineData(299, 299f / 300f, false)]
    [InlineData(300, 1f, true)]
    [InlineData(450, 1f, true)]
    public void Progress_is_capped_at_the_goal_and_claimable_from_it(int taps, float percent, bool claimable)
    {
        D.AddDailyMissionValue(1, taps);

        Assert.Equal(taps, D.GetDailyMissionValue(1));
        Assert.Equal(percent, D.GetDailyMissionPercent(1));
        Assert.Equal(claimable, D.CanReceiveDailyMission(1));
    }

    [Fact]
    public void A_claimed_mission_is_not_claimable_again_the_same_day()
    {
        D.AddDailyMissionValue(7, 2);
        D.ReceiveDeilyMissionReward(7);

        Assert.True(D.ReceivedDailyMission(7));
        Assert.False(D.CanReceiveDailyMission(7));
    }

    [Fact]
    public void Utc_midnight_clears_all_progress_and_claims_of_the_day_before()
    {
        At(2026, 1, 1, 23, 59, 59);
        ReachEveryGoal();
        D.ReceiveDeilyMissionReward(2);
        // Mission 0 counts missions at their goal, so claiming mission 2 does not lower it.
        Assert.Equal(7, D.GetDailyMissionValue(0));

        At(2026, 1, 2, 0, 0, 0);

        Assert.All(Enumerable.Range(0, 8), i => Assert.Equal(0, D.GetDailyMissionValue(i)));
        Assert.False(D.ReceivedDailyMission(2));
        Assert.Equal(20260102, D._dailyMissionDate);
    }

    [Fact]
    public void A_clock_set_back_a_day_also_starts_the_missions_over()
    {
        D.AddDailyMissionValue(5, 4);
        At(2025, 12, 31);

        Assert.Equal(0, D.GetDailyMissionValue(5));
        Assert.Equal(20251231, D._dailyMissionDate);
    }

    [Fact]
    public void Mission_0_needs_all_seven_others_and_only_its_claim_counts_a_completed_day()
    {
        ReachEveryGoal();
        // Takes mission 7 from 2 to 1, one under its goal, so mission 0 drops from 7 to 6.
        D.AddDailyMissionValue(7, -1);
        Assert.Equal(6, D.GetDailyMissionValue(0));
        Assert.False(D.CanReceiveDailyMission(0));

        D.AddDailyMissionValue(7, 1);
        Assert.True(D.CanReceiveDailyMission(0));

        for (var i = 1; i < 8; i++)
        {
            D.ReceiveDeilyMissionReward(i);
        }

        Assert.Equal(0, D.TotalDailyMissionCompNum);
        D.ReceiveDeilyMissionReward(0);
        Assert.Equal(1, D.TotalDailyMissionCompNum);
        Assert.False(D.CanReceiveDailyMission(0));
    }

    [Fact]
    public void A_mission_number_outside_0_to_7_is_an_index_error()
    {
        // Assert.Throws matches the exact exception type, so the value and the goal each have
        // their own.
        Assert.Throws<ArgumentOutOfRangeException>(() => D.GetDailyMissionValue(8));
        Assert.Throws<IndexOutOfRangeException>(() => D.GetDailyMissionGoal(-1));
    }
}
