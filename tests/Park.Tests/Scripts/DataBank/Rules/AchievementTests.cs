/*
 * Checks the achievement rules on the game data D from RulesFixture: which counter each
 * achievement reads, how its goals climb and when it can be claimed. Tests write the counters
 * directly and then query by achievement number, 0 to 26. Each achievement keeps its own step,
 * which AchievementLvUp raises, even where several read the same counter.
 */
namespace Park.Tests.Scripts.DataBank.Rules;

public sealed class AchievementTests : RulesFixture
{
    [Fact]
    public void Each_achievement_reads_its_own_counter()
    {
        D._totalTapNum = 1;
        D._consecutiveTapNum = 2;
        D._goldenFishNum = 3;
        D._facilityLv[0] = 4;
        D._facilityLv[5] = 1;
        D._facilityGrade[0] = 6;
        D._hasAnimal[0] = 1;
        D._totalHeartNum = 8;
        D._friendShipPoint[1] = 60;
        D._friendShipPoint[2] = 60;
        D._totalGachaNum = 10;
        D._inventionLv[31] = 11;
        D._totalPresentNum = 12;
        D._totalLoginBonusNum = 13;
        D._totalFeverNum = 14;
        D._totalShareNum = 15;
        D._totalAdNum = 16;
        D._totalDailyMissionCompNum = 17;

        // The counters mostly get different values, so a wrongly wired achievement shows up. The 5
        // is the sum of the facility levels, 4 + 1. The 60 friendship points do not appear,
        // because animals are counted there and not points.
        int[] expected = [1, 1, 1, 2, 3, 3, 2, 5, 5, 5, 6, 6, 1, 8, 8, 8, 2, 10, 11, 12, 12, 13, 14, 14, 15, 16, 17];
        Assert.Equal(27, D.GetAchievementSize());
        Assert.Equal(expected, Enumerable.Range(0, 27).Select(D.GetAchievementValue));
        // Reading a value outside the range gives 0, whereas CanReceiveAchievement throws.
        Assert.Equal((0, 0), (D.GetAchievementValue(-1), D.GetAchievementValue(27)));
    }

    [Fact]
    public void Steps_climb_the_goal_table_and_stop_after_the_fifth()
    {
        int[] goals = [250, 500, 1000, 3000, 6000];
        for (var step = 0; step < 5; step++)
        {
            // One short of the goal: in step 0 that is 249 of 250, so the share is 0.996 and
            // nothing can be claimed.
            D._totalTapNum = goals[step] - 1;
            Assert.Equal((step, goals[step]), (D.GetAchievementLv(0), D.GetAchievementGoal(0)));
            Assert.False(D.CanReceiveAchievement(0));
            Assert.Equal((goals[step] - 1) / (float)goals[step], D.GetAchievementPercent(0));

            D._totalTapNum = goals[step];
            Assert.True(D.CanReceiveAchievement(0));
            Assert.Equal(1f, D.GetAchievementPercent(0));
            // Claiming moves to the next goal while the counter keeps its value; the next round
            // then sets it.
            D.AchievementLvUp(0);
        }

        D._totalTapNum = 100000;
        Assert.True(D.IsCompleteAchievement(0));
        Assert.False(D.CanReceiveAchievement(0));
        // After the fifth step the goal stays at 6000 but the share reads 0, so a full bar cannot
        // be taken as the sign of completion.
        Assert.Equal((5, 6000, 0f), (D.GetAchievementLv(0), D.GetAchievementGoal(0), D.GetAchievementPercent(0)));
    }

    [Fact]
    public void Achievements_sharing_a_counter_are_claimed_on_their_own()
    {
        // 22000 passes the first goals of achievements 0 and 1, 250 and 20000, but not that of
        // achievement 2.
        D._totalTapNum = 22000;

        Assert.True(D.CanReceiveAchievement(1));
        Assert.Equal(20000, D.GetAchievementGoal(1));
        Assert.True(D.CanReceiveAchievement(0));
        Assert.False(D.CanReceiveAchievement(2));
    }

    [Fact]
    public void An_achievement_number_outside_0_to_26_is_an_index_error()
        => Assert.Throws<ArgumentOutOfRangeException>(() => D.CanReceiveAchievement(27));
}
