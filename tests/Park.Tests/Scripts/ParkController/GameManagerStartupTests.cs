/*
 * Checks what GameManager has built by the end of the first frame from a prepared save: the order
 * of its start-up steps, the islands and animals in view, the sound, the notification channel and
 * the fading cover. The save is changed in the callback given to MainSceneFixture, which runs
 * before the scene loads, so start-up reads those values.
 */
using Engine.Platform.Notifications;
using Park.Scripts.Animals;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;

namespace Park.Tests.Scripts.ParkController;

public sealed class GameManagerStartupTests
{
    [Fact]
    public void StartUpRunsItsStepsInOrderAndShowsOwnedIslandsWithTheirStaff()
    {
        using var park = new MainSceneFixture(data =>
        {
            // Facilities 0 and 4 are owned and the level of facility 1 is left alone, so islands 0
            // and 4 must show and island 1 must not. Animal 12 works at facility 4, while animal 7
            // roams free.
            data._facilityLv[0] = 1;
            data._facilityLv[4] = 3;
            data._facilityStaff[4] = 12;
            data.SetFreeAnimal(7, true);
        });
        park.Frames(1);

        // The fixture starts its log capture before it loads the scene, so these lines are
        // complete and their order is the order in which the steps ran.
        var steps = park.Logs.Lines.Select(l => l.Message).Where(m => m.StartsWith("[GameManager] start-up: ", StringComparison.Ordinal))
            .Select(m => m["[GameManager] start-up: ".Length..]).ToArray();
        Assert.Equal(
            ["cover", "volumes", "status bar", "sounds", "islands and staff", "walk targets", "free animals", "delayed calls", "music", "notification channel", "advertising"],
            steps);
        // A staff animal carries the number of its facility, here 4, and a free one carries -1.
        // Both sides are in ordinal name order, because the dictionary promises none.
        Assert.Equal(
            [(Config.ANIMAL_MODEL_NAME[12], 4), (Config.ANIMAL_MODEL_NAME[7], -1)],
            park.Game._animals.Select(a => (a.Key, a.Value.GetComponent<FreeAnimalController>()!.FacilityNo)).OrderBy(a => a.Key, StringComparer.Ordinal));
        Assert.Equal(park.Game._animals.Keys.Order(StringComparer.Ordinal), park.Game._animalsUI.Keys.Order(StringComparer.Ordinal));
        Assert.True(park.Game._islands[0].ActiveSelf);
        Assert.True(park.Game._islands[4].ActiveSelf);
        Assert.False(park.Game._islands[1].ActiveSelf);
        Assert.True(park.Game._adManager.ActiveSelf);
        Assert.Equal(new NotificationChannel("1", "Default", "Default", 3, true, false, false, false), park.Notifications.Channels["1"]);
        Assert.Equal(("main", true, true), (park.Audio._sourceBgm.Clip?.Name, park.Audio._sourceBgm.Loop, park.Audio._sourceBgm.IsPlaying));
        Assert.True(AudioManager.PlayBgm("op", false));
        Assert.True(AudioManager.PlaySe("researchup", -1));
    }

    [Fact]
    public void CoverStaysUntilTheFadeEndsAndComesBackAtFullAlpha()
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        var cover = park.Game._splashPanel;
        Assert.True(cover.ActiveSelf);

        // Together the two waits place the end of the fade between about 2.5 and 2.7 seconds.
        park.Seconds(2.5f);
        Assert.True(cover.ActiveSelf);

        park.Seconds(0.2f);
        Assert.False(cover.ActiveSelf);
        // The fade has taken the alpha down, so it must be restored once the cover is hidden, or
        // the next showing would start transparent.
        Assert.Equal(1f, cover.GetComponent<Engine.UI.Graphics.Image>()!.Color.A);
    }

    /// <summary>
    /// Stages 0 and 1 show from grade 0 on, and grade 4 adds nothing. Grade 5 brings stage 2, and
    /// at grade 10 stage 3 shows as well.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 0, 0 }, 0)]
    [InlineData(new[] { 1, 1, 0, 0 }, 1)]
    [InlineData(new[] { 1, 1, 0, 0 }, 4)]
    [InlineData(new[] { 1, 1, 1, 0 }, 5)]
    [InlineData(new[] { 1, 1, 1, 1 }, 10)]
    public void IslandsLoadedAtStartShowTheStagesOfTheirGrade(int[] shown, int grade)
    {
        using var park = new MainSceneFixture(data =>
        {
            data._facilityLv[2] = 1;
            data._facilityGrade[2] = grade;
        });
        park.Frames(1);

        var island = park.Game._islands[2];
        var actual = Enumerable.Range(0, 4).Select(i => island.Transform.Find("grade_" + i)!.GameObject.ActiveSelf ? 1 : 0).ToArray();
        Assert.Equal(shown, actual);
    }
}
