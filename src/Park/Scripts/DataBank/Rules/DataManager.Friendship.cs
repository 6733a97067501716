using Engine.Platform;

namespace Park.Scripts.DataBank;

// Friendship points, their heart-level rewards and the park level-up rewards.
public sealed partial class DataManager
{
    /// <summary>Points an animal can add to the leaderboard score at most.</summary>
    private const int FriendshipScoreCap = 150;
    private const int ProfileHeartLv = 3;

    /// <summary>Adds friendship points to an animal and reports the park's friendship score.</summary>
    public void AddFriendShipPoint(int no, int num)
    {
        _friendShipPoint[no] += num;
        GameServices.Current.ReportScore(Config.LEADERBOARD_NAME, GetFriendshipScore());
    }

    public int GetFriendShipPoint(int no) => _friendShipPoint[no];

    /// <summary>Number of animals at heart level 3 or more (their profile is complete).</summary>
    public int GetProfileCompleteNum()
    {
        var complete = 0;
        for (var i = 0; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            if (GetHeartLv(i) >= ProfileHeartLv)
            {
                complete++;
            }
        }

        return complete;
    }

    /// <summary>The lowest animal with a heart-level reward to claim; -1 when none.</summary>
    public int CanReceiveFriendshipReward()
    {
        for (var i = 0; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            if (_friendShipReward[i] < GetHeartLv(i))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Claims one heart-level reward of animal <paramref name="no"/> when one is due.</summary>
    public void ReceiveFriendshipReward(int no)
    {
        if (_friendShipReward[no] < GetHeartLv(no))
        {
            _friendShipReward[no]++;
        }
    }

    public bool CanReceiveLvupReward() => _lvupReward < GetIslandLevel();

    /// <summary>Claims the reward of one park level when one is due.</summary>
    public void ReceiveLvupReward()
    {
        if (CanReceiveLvupReward())
        {
            _lvupReward++;
        }
    }

    // Each animal counts at most 150 points, so the board ranks breadth of friendship, not one favourite.
    private long GetFriendshipScore()
    {
        long score = 0;
        for (var i = 0; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            score += Math.Min(_friendShipPoint[i], FriendshipScoreCap);
        }

        return score;
    }
}
