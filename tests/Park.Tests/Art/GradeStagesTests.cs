/*
 * Checks which of an island's stage children are visible at a grade. The rule is tested first as
 * plain functions, with tables on both sides of the thresholds 5 and 10, and then through Apply on
 * an island of a built park.
 */
using Engine.Core;
using Park.Art.Islands;
using Park.Art.World;

namespace Park.Tests.Art;

public sealed class GradeStagesTests
{
    [Theory]
    [InlineData(0, false, "1100")]
    [InlineData(1, false, "1100")]
    [InlineData(4, false, "1100")]
    [InlineData(5, false, "1110")]
    [InlineData(9, false, "1110")]
    [InlineData(10, false, "1111")]
    [InlineData(50, false, "1111")]
    [InlineData(1, true, "1000")]
    [InlineData(4, true, "1000")]
    [InlineData(5, true, "1110")]
    [InlineData(10, true, "1111")]
    public void Stages_show_by_grade(int grade, bool newIsland, string expected)
    {
        // Joins one digit per stage, lowest first: grade 4 gives 1100 on an existing island but
        // 1000 on a new one.
        var shown = string.Concat(Enumerable.Range(0, GradeStages.StageCount).Select(i => GradeStages.IsShown(grade, i, newIsland) ? '1' : '0'));
        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(50, 3)]
    public void A_grade_up_reaches_the_stage_of_its_grade(int grade, int stage)
        => Assert.Equal(stage, GradeStages.StageReachedAt(grade));

    [Fact]
    public void Apply_sets_the_stage_children_of_a_built_island_and_rejects_an_island_without_them()
    {
        using var player = ArtPlayer.Create();
        var island = ParkWorld.Build().Islands[3];

        GradeStages.Apply(island, 5, newIsland: false);
        Assert.Equal([true, true, true, false], Stages(island));
        // The same island goes back down, so Apply must also hide stages that it showed before.
        GradeStages.Apply(island, 1, newIsland: true);
        Assert.Equal([true, false, false, false], Stages(island));

        var bare = new GameObject("buildings_99");
        // Only stage 0 exists here, so Apply has to throw on the missing stages.
        new GameObject(GradeStages.StageName(0)).Transform.SetParent(bare.Transform);
        Assert.Throws<InvalidOperationException>(() => GradeStages.Apply(bare, 1, newIsland: false));
    }

    private static bool[] Stages(GameObject island)
        => Enumerable.Range(0, GradeStages.StageCount).Select(i => island.Transform.Find(GradeStages.StageName(i))!.GameObject.ActiveSelf).ToArray();
}
