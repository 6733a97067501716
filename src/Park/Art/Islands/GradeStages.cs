using Engine.Core;

namespace Park.Art.Islands;

/// <summary>
/// Which decoration stage of an island shows at which facility grade. Stage 0 always shows, stage 2
/// from grade 5 and stage 3 from grade 10. Stage 1 shows from grade 1, but an island loaded at
/// start shows it at every grade, while a newly unlocked island leaves it to the unlock sequence.
/// </summary>
public static class GradeStages
{
    public const int StageCount = 4;

    /// <summary>The name of stage child <paramref name="stage"/>.</summary>
    public static string StageName(int stage) => "grade_" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Whether stage <paramref name="stage"/> shows for <paramref name="grade"/>; <paramref name="newIsland"/> for an island being unlocked now.</summary>
    public static bool IsShown(int grade, int stage, bool newIsland)
        => grade >= 10 || (grade >= 5 && stage != 3) || (stage == 1 && !newIsland) || stage == 0;

    /// <summary>The stage a grade-up to <paramref name="grade"/> brings into view: 3 from grade 10, 2 from 5, else 1.</summary>
    public static int StageReachedAt(int grade) => grade >= 10 ? 3 : grade >= 5 ? 2 : 1;

    /// <summary>Shows and hides the stage children of an island object; a missing stage child is an error.</summary>
    public static void Apply(GameObject island, int grade, bool newIsland)
    {
        ArgumentNullException.ThrowIfNull(island);
        for (var stage = 0; stage < StageCount; stage++)
        {
            var child = island.Transform.Find(StageName(stage))
                        ?? throw new InvalidOperationException($"{island.Name} has no child \"{StageName(stage)}\".");
            child.GameObject.SetActive(IsShown(grade, stage, newIsland));
        }
    }
}
