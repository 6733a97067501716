/*
 * Covers friendship points and what follows from them: heart levels, the score sent to the
 * leaderboard, the rewards per heart level and the completed profiles, plus the rewards per park
 * level. Points go in through AddFriendShipPoint, which also reports the new score, and the
 * results are read back from D.
 */
using Engine.Platform;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Rules;

public sealed class FriendshipTests : RulesFixture
{
    /// <summary>
    /// Null until a score has been reported. The current game services must be the recording kind,
    /// or the cast throws.
    /// </summary>
    private static long? ReportedScore => ((RecordingGameServices)GameServices.Current).LastScore(Config.LEADERBOARD_NAME);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(59, 2)]
    [InlineData(60, 3)]
    [InlineData(99, 3)]
    [InlineData(100, 4)]
    [InlineData(149, 4)]
    [InlineData(150, 5)]
    [InlineData(400, 5)]
    public void Friendship_points_give_heart_levels(int points, int level)
    {
        D.AddFriendShipPoint(6, points);

        Assert.Equal((points, level), (D.GetFriendShipPoint(6), D.GetHeartLv(6)));
    }

    [Fact]
    public void Every_gain_reports_the_park_score_with_each_animal_capped_at_150()
    {
        Assert.Null(ReportedScore);

        // The cap applies to the score and not to the stored points, so 400 stay stored but count
        // as 150.
        D.AddFriendShipPoint(0, 400);
        Assert.Equal(150, ReportedScore);

        D.AddFriendShipPoint(79, 149);
        D.AddFriendShipPoint(40, 1);
        Assert.Equal(150 + 149 + 1, ReportedScore);

        // 149 + 5 is 154, which counts as 150, so the sum grows by 1.
        D.AddFriendShipPoint(79, 5);
        Assert.Equal(150 + 150 + 1, ReportedScore);
    }

    [Fact]
    public void Heart_level_rewards_are_claimed_one_level_at_a_time_lowest_animal_first()
    {
        Assert.Equal(-1, D.CanReceiveFriendshipReward());
        D.AddFriendShipPoint(8, 30);
        D.AddFriendShipPoint(2, 10);

        Assert.Equal(2, D.CanReceiveFriendshipReward());
        D.ReceiveFriendshipReward(2);
        // 10 points are one heart level, so the repeated claim must change nothing.
        D.ReceiveFriendshipReward(2);
        Assert.Equal(1, D._friendShipReward[2]);

        Assert.Equal(8, D.CanReceiveFriendshipReward());
        D.ReceiveFriendshipReward(8);
        // 30 points are two heart levels, so animal 8 takes two claims.
        D.ReceiveFriendshipReward(8);
        Assert.Equal(-1, D.CanReceiveFriendshipReward());
    }

    [Fact]
    public void Profiles_are_complete_from_heart_level_3()
    {
        D.AddFriendShipPoint(1, 59);
        D.AddFriendShipPoint(2, 60);
        D.AddFriendShipPoint(3, 1000);

        Assert.Equal(2, D.GetProfileCompleteNum());
    }

    [Fact]
    public void Level_up_rewards_are_claimed_one_park_level_per_call()
    {
        Assert.False(D.CanReceiveLvupReward());

        D.Exp = Config.EXP[1]; // park level 3
        D.ReceiveLvupReward();
        Assert.True(D.CanReceiveLvupReward());
        D.ReceiveLvupReward();
        // Park level 3 leaves rewards for levels 2 and 3, so this third call finds nothing to
        // claim.
        D.ReceiveLvupReward();

        Assert.Equal(3, D.LvupReward);
        Assert.False(D.CanReceiveLvupReward());
    }
}
