/*
 * Checks the tap rules as plain calculations, without a scene. CatchKind.ForCount tests the combo
 * count against the largest step first: 1000 is a whale although it is also a multiple of 100, and
 * 150 is a manta ray because it is a multiple of 50 but not of 100. Reward then works on the
 * chosen kind; the odd income of 1001 exposes the rounding, as 1001 + 500 = 1501 and gold makes it
 * 3002, not 3003.
 */
using System.Numerics;
using Park.Scripts.Tap;

namespace Park.Tests.Scripts.Tap;

public sealed class TapRulesTests
{
    // Combo count -> kind, resource, jump height, size factor and whether the game saves.
    [Theory]
    [InlineData(1, 0, "Fishes/Fish1_Flock", 5f, 1f, false)]
    [InlineData(9, 0, "Fishes/Fish1_Flock", 5f, 1f, false)]
    [InlineData(10, 1, "Fishes/Fish1_Flock", 5f, 1.2f, false)]
    [InlineData(50, 2, "Fishes/Manta ray_Flock", 5f, 1f, false)]
    [InlineData(150, 2, "Fishes/Manta ray_Flock", 5f, 1f, false)]
    [InlineData(100, 3, "Fishes/Shark_Flock", 10f, 1f, true)]
    [InlineData(500, 3, "Fishes/Shark_Flock", 10f, 1f, true)]
    [InlineData(900, 3, "Fishes/Shark_Flock", 10f, 1f, true)]
    [InlineData(1000, 4, "Fishes/Whale_Flock", 10f, 1f, false)]
    [InlineData(1100, 3, "Fishes/Shark_Flock", 10f, 1f, true)]
    [InlineData(2000, 4, "Fishes/Whale_Flock", 10f, 1f, false)]
    public void The_combo_count_picks_the_catch(int count, int kind, string resource, float jump, float scale, bool saves)
        => Assert.Equal(new CatchKind(kind, resource, jump, scale, saves), CatchKind.ForCount(count));

    // One second's income x: once, half as much again (x / 2 cut towards zero), twice, three times; golden doubles after.
    [Theory]
    [InlineData(1, false, 1001)]
    [InlineData(10, false, 1501)]
    [InlineData(50, false, 1501)]
    [InlineData(100, false, 2002)]
    [InlineData(1000, false, 3003)]
    [InlineData(1, true, 2002)]
    [InlineData(10, true, 3002)]
    [InlineData(100, true, 4004)]
    [InlineData(1000, true, 6006)]
    public void A_catch_pays_by_its_kind_and_gold(int count, bool golden, int reward)
        => Assert.Equal(new BigInteger(reward), CatchKind.ForCount(count).Reward(1001, golden));

    /// <summary>
    /// Both limits belong to the next phase: 15 already rests, and 15 + 1800 = 1815 is already
    /// ready. A negative time, from a start ahead of the clock, counts as running.
    /// </summary>
    [Theory]
    [InlineData(-5, FeverPhase.Running)]
    [InlineData(0, FeverPhase.Running)]
    [InlineData(14, FeverPhase.Running)]
    [InlineData(15, FeverPhase.Resting)]
    [InlineData(1814, FeverPhase.Resting)]
    [InlineData(1815, FeverPhase.Ready)]
    public void The_fever_runs_15_s_and_rests_1800_s(int elapsed, FeverPhase phase)
        => Assert.Equal(phase, FeverClock.PhaseAt(elapsed));
}
