/*
 * Checks the reward amounts and percent lines by writing levels straight into the save data and
 * reading what the windows compute. Each test prepares its data through the RewardGame callback,
 * then calls a window's getter or opens the window and reads its text. Income is fixed by
 * ThreeCoinsASecond, which makes the expected numbers multiples of 30 tenths. No reward is
 * collected, so the tests cover the formulas and not the payment.
 */
using System.Numerics;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using static Park.Tests.Scripts.Modals.RewardGame;

namespace Park.Tests.Scripts.Modals;

/// <summary>The amounts the reward windows pay, with and without the inventions that raise them, and their percent lines.</summary>
public sealed class RewardFormulaTests
{
    // Facility 0 alone at level 3 and grade 1 earns 3 coins (30 tenths) a second; one heart an energy tap every 60 s.
    private static void ThreeCoinsASecond(DataManager data)
    {
        data._facilityLv[0] = 3;
        data._facilityGrade[0] = 1;
    }

    /// <summary>
    /// Turns a phase counted from 1 and a slot into an index of _inventionLv, four to a phase:
    /// phase 3 slot 2 gives 2 * 4 + 2 = 10.
    /// </summary>
    private static int Invention(int phase, int slot) => ((phase - 1) * 4) + slot;

    /// <summary>
    /// Without the invention 7200 s is cut to 3600 s, which gives 3600 / 60 = 60 hearts. Two cap
    /// levels lift the limit by 1200 s to 4800 s, hence 80 hearts. 119 s holds one whole energy
    /// period, so the rest earns no heart, yet all 119 s earn coins.
    /// </summary>
    [Theory]
    [InlineData(7200, 0, 3600 * 30, 60)]
    [InlineData(3000, 0, 3000 * 30, 50)]
    [InlineData(119, 0, 119 * 30, 1)]
    [InlineData(7200, 2, 4800 * 30, 80)]
    public void Away_earnings_pay_the_income_of_the_seconds_up_to_the_cap_and_hearts_for_whole_energy_periods(int away, int capLevels, int coins, int hearts)
    {
        using var game = new RewardGame(data =>
        {
            ThreeCoinsASecond(data);
            data._inventionLv[Invention(1, 3)] = capLevels;
        });
        var leave = Window<LeaveModal>();
        leave._sec = away;

        Assert.Equal(new BigInteger(coins), leave.GetCoinPrice());
        Assert.Equal(new BigInteger(hearts), leave.GetHeartPrice());
    }

    /// <summary>
    /// Present level 3 adds 30 percent: 900 becomes 1170, and 9 hearts become 11.7, cut to 11.
    /// Video level 2 adds 40 percent: 3000 becomes 4200 and 30 becomes 42. Each invention leaves
    /// the other letter's amounts alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 900, 9, 3000, 30)]
    [InlineData(3, 0, 1170, 11, 3000, 30)]
    [InlineData(0, 2, 900, 9, 4200, 42)]
    public void Letters_offer_income_or_energy_taps_with_their_inventions_percent_truncated(
        int presentLevel, int videoLevel, int presentCoins, int presentHearts, int videoCoins, int videoHearts)
    {
        using var game = new RewardGame(data =>
        {
            ThreeCoinsASecond(data);
            data._inventionLv[Invention(3, 2)] = presentLevel;
            data._inventionLv[Invention(4, 1)] = videoLevel;
        });

        Assert.Equal(new BigInteger(presentCoins), Window<PresentModal>().GetCoin());
        Assert.Equal(new BigInteger(presentHearts), Window<PresentModal>().GetHeart());
        Assert.Equal(new BigInteger(videoCoins), Window<AdModal>().GetCoin());
        Assert.Equal(new BigInteger(videoHearts), Window<AdModal>().GetHeart());
    }

    /// <summary>
    /// Seven taps at 30 tenths with one facility make 210; level 3 adds 15 percent, 241.5, cut to
    /// 241. Zero taps pay nothing at any level.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 210)]
    [InlineData(7, 3, 241)]
    [InlineData(0, 3, 0)]
    public void Fever_coins_are_taps_times_income_times_facilities_plus_the_fever_invention_truncated(int taps, int level, int coins)
    {
        using var game = new RewardGame(data =>
        {
            ThreeCoinsASecond(data);
            data._inventionLv[Invention(1, 1)] = level;
        });
        var fever = Window<FeverResultModal>();
        fever._tapNum = taps;

        Assert.Equal(new BigInteger(coins), fever.GetResultCoin());
    }

    /// <summary>
    /// Three claims make 37.5 and five make 62.5, and both lose the half; eight reach exactly 100.
    /// </summary>
    [Theory]
    [InlineData(0, "Complete:0%")]
    [InlineData(3, "Complete:37%")]
    [InlineData(5, "Complete:62%")]
    [InlineData(8, "Complete:100%")]
    public void The_days_completion_counts_each_claimed_mission_as_12_5_percent_truncated(int claimed, string line)
    {
        using var game = new RewardGame(data =>
        {
            for (var i = 0; i < claimed; i++)
            {
                data.GetDailyMissionValue(i);
                data._receivedDailyMission[i] = 1;
            }
        });
        Window<DailyMissionModal>().Open();
        game.Frames(2);

        Assert.Equal(line, Label("DailyMissionModal/Frame/HeaderBgImage/CompleteText"));
    }

    /// <summary>
    /// One step of 135 is 0.7 percent and shows 0, while one secret of 9 is 11.1 and shows 11. 68
    /// steps give 50.4, shown as 50.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Complete:0%", "Complete:0%")]
    [InlineData(1, 1, "Complete:0%", "Complete:11%")]
    [InlineData(68, 5, "Complete:50%", "Complete:55%")]
    [InlineData(135, 9, "Complete:100%", "Complete:100%")]
    public void Trophy_completion_lines_truncate_steps_of_135_and_secrets_of_9(int steps, int secrets, string achievements, string secretLine)
    {
        using var game = new RewardGame(data =>
        {
            for (var i = 0; i < steps; i++)
            {
                // Deals the steps round 27 achievements, so 135 steps leave each at level 5 and 68
                // leave the first 14 at level 3 and the rest at 2.
                data._achievementLvs[i % 27]++;
            }

            for (var i = 0; i < secrets; i++)
            {
                data._secretAchievementLvs[i] = 1;
            }
        });
        Window<AchievementsModal>().Open();
        game.Frames(2);

        Assert.Equal(achievements, Window<AchievementsModal>()._completeText_0.Value);
        Assert.Equal(secretLine, Window<AchievementsModal>()._completeText_1.Value);
    }
}
