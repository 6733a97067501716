/*
 * Checks when the nine secret achievements can be claimed. For numbers 0 to 7 the table Thresholds
 * pairs a state just short of the condition with the one change that meets it, and a theory
 * applies both to a fresh state before claiming. Number 8 depends on the claims of the others and
 * has its own test.
 */
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Rules;

public sealed class SecretAchievementTests : RulesFixture
{
    // secret number -> (state just short of the condition, the last change that meets it)
    private static readonly Dictionary<int, (Action<DataManager> Short, Action<DataManager> Meet)> Thresholds = new()
    {
        [0] = (_ => { }, d => d._goldenFishNum = 100),
        [1] = (d => { ReleaseAllHidden(d); d._sentMail_0[0] = false; }, d => d._sentMail_0[0] = true),
        [2] = (d => d._facilityLv[21] = 1000, d => d._facilityLv[22] = 1),
        [3] = (d => OwnAllBut(d, 1), d => d._hasAnimal[79] = 1),
        [4] = (d => d._goldenFishNum = 9999, d => d._goldenFishNum = 10000),
        [5] = (d => { ForAll(i => d._friendShipPoint[i] = 60); d._friendShipPoint[42] = 59; }, d => d._friendShipPoint[42] = 60),
        [6] = (d => { ForAll(i => d._sentMail_1[i] = i != 0); }, d => d._sentMail_1[0] = true),
        [7] = (d => { AllFacilities(d, 1000, 50); d._facilityLv[22] = 999; }, d => d._facilityLv[22] = 1000),
    };

    public static TheoryData<int> Numbers => new(Enumerable.Range(0, 8));

    private static void ForAll(Action<int> set)
    {
        for (var i = 0; i < 80; i++)
        {
            set(i);
        }
    }

    /// <summary>
    /// With missing at 1, species 0 to 78 are owned and 79 is not.
    /// </summary>
    private static void OwnAllBut(DataManager d, int missing) => ForAll(i => d._hasAnimal[i] = i < 80 - missing ? 1 : 0);

    private static void AllFacilities(DataManager d, int level, int grade)
    {
        for (var i = 0; i < 23; i++)
        {
            d._facilityLv[i] = level;
            d._facilityGrade[i] = grade;
        }
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_secret_is_claimable_exactly_when_its_condition_is_met_and_only_once(int no)
    {
        var (justShort, meet) = Thresholds[no];
        // Being one step short makes the single change in meet the sole cause of the result. For
        // secret 7 all 23 facilities stand at grade 50 and level 1000, except facility 22 at level
        // 999.
        justShort(D);
        Assert.False(D.CanReceiveSecretAchievement(no));

        meet(D);
        Assert.True(D.CanReceiveSecretAchievement(no));

        // The condition still holds after this, so the refusal below comes from the recorded
        // claim.
        D.SecretAchievementLvUp(no);
        Assert.True(D.IsCompleteSecretAchievement(no));
        Assert.False(D.CanReceiveSecretAchievement(no));
    }

    [Fact]
    public void The_last_secret_needs_the_other_eight_claimed_and_is_claimed_once()
    {
        Assert.Equal(9, D.GetSecretAchievementSize());
        for (var i = 0; i < 7; i++)
        {
            // Claims on a fresh state, with the conditions unmet: the last secret looks at the
            // claims themselves.
            D.SecretAchievementLvUp(i);
        }

        Assert.False(D.CanReceiveSecretAchievement(8));
        D.SecretAchievementLvUp(7);
        Assert.True(D.CanReceiveSecretAchievement(8));

        D.SecretAchievementLvUp(8);
        Assert.False(D.CanReceiveSecretAchievement(8));
        // The secrets are numbered 0 to 8, so 9 is the first number past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => D.CanReceiveSecretAchievement(9));
    }
}
