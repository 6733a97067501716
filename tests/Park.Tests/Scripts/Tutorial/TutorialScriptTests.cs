using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.Tutorial;

/// <summary>The tutorial script played by clicks on the real windows of the main scene.</summary>
public sealed class TutorialScriptTests
{
    [Fact]
    public void The_first_part_builds_a_facility_teaches_taps_and_levels_it_up()
    {
        using var run = new TutorialRun();
        run.Answers[7] = false;
        run.PlayTo(72);

        Assert.Equal(2, TutorialRun.Data.GetFacilityLv(0));
        Assert.Equal(1, TutorialRun.Data._gachaTicketNormal);
        Assert.False(File.Exists(run.SaveFile));
    }
}
