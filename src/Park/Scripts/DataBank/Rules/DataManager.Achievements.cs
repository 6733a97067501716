namespace Park.Scripts.DataBank;

// Achievements of five steps each. Several share one counter and continue each other's goals;
// each is still claimed step by step on its own.
public sealed partial class DataManager
{
    private const int AchievementSteps = 5;

    public int GetAchievementSize() => ACHIEVEMENT_GOALS.Length;

    /// <summary>Steps claimed, 0..5.</summary>
    public int GetAchievementLv(int no) => _achievementLvs[no];

    /// <summary>The goal of the next step; after the fifth the last goal stays.</summary>
    public int GetAchievementGoal(int no) => ACHIEVEMENT_GOALS[no][Math.Min(GetAchievementLv(no), AchievementSteps - 1)];

    /// <summary>The counter that achievement <paramref name="no"/> measures; 0 for an unknown number.</summary>
    public int GetAchievementValue(int no)
        => no switch
        {
            0 or 1 or 2 => _totalTapNum,
            3 => _consecutiveTapNum,
            4 or 5 => _goldenFishNum,
            6 => GetFacilityNum(),
            7 or 8 or 9 => GetTotalFacilityLv(),
            10 or 11 => GetTotalFacilityGrade(),
            12 => GetTotalAnimalNum(),
            13 or 14 or 15 => _totalHeartNum,
            16 => GetProfileCompleteNum(),
            17 => _totalGachaNum,
            18 => GetTotalInventionLv(),
            19 or 20 => _totalPresentNum,
            21 => _totalLoginBonusNum,
            22 or 23 => _totalFeverNum,
            24 => _totalShareNum,
            25 => _totalAdNum,
            26 => _totalDailyMissionCompNum,
            _ => 0,
        };

    /// <summary>Progress toward the next step, 0..1; 0 once every step is claimed.</summary>
    public float GetAchievementPercent(int no)
        => IsCompleteAchievement(no) ? 0f : Math.Min(1f, GetAchievementValue(no) / (float)GetAchievementGoal(no));

    public bool CanReceiveAchievement(int no) => !IsCompleteAchievement(no) && GetAchievementValue(no) >= GetAchievementGoal(no);

    public bool IsCompleteAchievement(int no) => GetAchievementLv(no) >= AchievementSteps;

    /// <summary>Claims one step; callers check <see cref="CanReceiveAchievement"/> first.</summary>
    public void AchievementLvUp(int no) => _achievementLvs[no]++;
}
