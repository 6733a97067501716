namespace Park.Scripts.DataBank;

// Eight daily missions that start over each UTC day. Mission 0 is the sum of the others: it counts
// how many of missions 1..7 reached their goal today. Nothing here pays; the mission window does.
public sealed partial class DataManager
{
    private static readonly int[] DailyMissionGoals = [7, 300, 30, 3, 1, 5, 1, 2];

    private const int AllMissionsReward = 100;
    private const int MissionReward = 20;

    /// <summary>Today's progress of mission <paramref name="no"/>; the first read of a new day clears all progress and claims.</summary>
    public int GetDailyMissionValue(int no)
    {
        if (no == 0)
        {
            var done = 0;
            for (var i = 1; i < Config.DAILY_MISSION_SIZE; i++)
            {
                if (GetDailyMissionPercent(i) >= 1f)
                {
                    done++;
                }
            }

            return done;
        }

        StartMissionDay();
        return _dailyMissionValue[no];
    }

    public int GetDailyMissionGoal(int no) => DailyMissionGoals[no];

    /// <summary>Progress toward the goal, 0..1.</summary>
    public float GetDailyMissionPercent(int no) => Math.Min(1f, GetDailyMissionValue(no) / (float)GetDailyMissionGoal(no));

    public bool CanReceiveDailyMission(int no)
    {
        var value = GetDailyMissionValue(no);
        return _receivedDailyMission[no] != 1 && value >= GetDailyMissionGoal(no);
    }

    /// <summary>Whether mission <paramref name="no"/> was claimed; read a value first on a new day.</summary>
    public bool ReceivedDailyMission(int no) => _receivedDailyMission[no] == 1;

    public void AddDailyMissionValue(int no, int num)
    {
        var value = GetDailyMissionValue(no) + num;
        _dailyMissionValue[no] = value;
    }

    /// <summary>Marks mission <paramref name="no"/> claimed; claiming mission 0 counts a day with every mission done.</summary>
    public void ReceiveDeilyMissionReward(int no)
    {
        if (no == 0)
        {
            _totalDailyMissionCompNum++;
        }

        _receivedDailyMission[no] = 1;
    }

    /// <summary>Diamonds the mission window pays for mission <paramref name="no"/>.</summary>
    public int GetDailyMissionRewardPrice(int no) => no == 0 ? AllMissionsReward : MissionReward;

    public void ResetDailyMission()
    {
        _dailyMissionValue.Clear();
        _receivedDailyMission.Clear();
        PadTo(_dailyMissionValue, Config.DAILY_MISSION_SIZE, 0);
        PadTo(_receivedDailyMission, Config.DAILY_MISSION_SIZE, 0);
    }

    /// <summary>Unused; the window counts down to UTC midnight itself.</summary>
    public int GetEndDailyMissionSec() => 0;

    // A day key that differs either way (a new day, or the clock set back) starts a fresh mission day.
    private void StartMissionDay()
    {
        var today = TodayKey();
        if (today != _dailyMissionDate)
        {
            _dailyMissionDate = today;
            ResetDailyMission();
        }
    }
}
