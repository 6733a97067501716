/*
 * Follows the timed sequences that GameManager plays when an island is unlocked or gains a grade:
 * screen lock, island camera, rise from below, flash, sparkles, sound and finally the result
 * window. Each test lets start-up finish, hangs its own sparkles and coloured parts on an island
 * with Decorate, writes the new level or grade to DataManager and then calls ShowIsland or
 * ShowGrade. It then advances in short runs placed just before and after the expected moments, so
 * the waits within a test add up.
 */
using Engine.Core;
using Engine.Particles;
using Engine.Pathfinding;
using Engine.Rendering;
using Engine.UI.Graphics;
using Park.Art.Layout;
using Park.Scripts.Animals;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;

namespace Park.Tests.Scripts.ParkController;

public sealed class IslandSequenceTests
{
    /// <summary>
    /// One shared instance, compared by reference: a part that holds another material is flashing,
    /// and one that holds this again has been restored.
    /// </summary>
    private static readonly Material Own = new(Shader.Standard, new Color(0.2f, 0.6f, 0.3f));

    // Glow and burst sparkles and a coloured part under the given object.
    private static (GameObject Glow, GameObject Burst, MeshRenderer Part, MeshRenderer Cube) Decorate(GameObject under)
    {
        GameObject Child(string name)
        {
            var go = new GameObject(name);
            go.Transform.SetParent(under.Transform, false);
            return go;
        }

        var glow = Child("StarGlowRainbow");
        glow.AddComponent<ParticleSystem>();
        // Both sparkles start switched off, so finding them active later proves that the sequence
        // turned them on.
        glow.SetActive(false);
        var burst = Child("StarExplosionRainbow");
        burst.AddComponent<ParticleSystem>();
        burst.SetActive(false);
        var part = Child("Roof").AddComponent<MeshRenderer>();
        part.SharedMaterial = Own;
        // Differs from Roof in its name alone, and keeps its own material while Roof flashes.
        var cubeObject = Child("Cube_base");
        var cube = cubeObject.AddComponent<MeshRenderer>();
        cube.SharedMaterial = Own;
        return (glow, burst, part, cube);
    }

    // The facility whose picture an opened result window shows, or null while it is closed.
    private static string? OpenedFor(Modal window, Image picture) => window.GameObject.ActiveSelf ? picture.Sprite?.Name : null;

    /// <summary>
    /// Finds hidden stages too, which the checks for an inactive stage depend on.
    /// </summary>
    private static GameObject Stage(GameObject island, int stage) => island.Transform.Find("grade_" + stage)!.GameObject;

    // The sequences play their sounds once each on the default effect source.
    private static int EffectsPlayed(MainSceneFixture park) => park.Audio._sourceSeDefault.OneShotCount;

    [Fact]
    public void UnlockWithTheDelayedFirstStageHoldsThreeAndAHalfSeconds()
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        var game = park.Game;
        var island = game._islands[3];
        // In this sequence the sparkles under stage 1 are used, so the decoration goes there and
        // not on the island as in the other tests.
        var stage1 = Decorate(Stage(island, 1));
        var place = island.Transform.LocalPosition;
        // Written after the start-up frame; set earlier, the island would already be standing and
        // there would be nothing to unlock.
        DataManager.Instance._facilityLv[3] = 1;
        DataManager.Instance._facilityGrade[3] = 1;

        game.ShowIsland(3, true);
        Assert.True(game._screenLock.ActiveSelf);
        Assert.True(game._unlockCamera[3].ActiveSelf);
        Assert.False(Stage(island, 1).ActiveSelf);
        // The island starts 20 units below its place and must be back at exactly that place 1.05 s
        // later.
        Assert.Equal(place.Y - 20f, island.Transform.LocalPosition.Y, 3);
        Assert.NotSame(Own, stage1.Part.SharedMaterial);
        Assert.Same(Own, stage1.Cube.SharedMaterial);

        park.Seconds(1.05f);
        Assert.True(Stage(island, 1).ActiveSelf);
        Assert.Equal(place, island.Transform.LocalPosition);
        Assert.False(stage1.Glow.ActiveSelf);

        // Stage 1 is up but still silent. The sparkles and the sound come together in the next
        // second, by 2.05 s.
        Assert.Equal(0, EffectsPlayed(park));
        park.Seconds(1.0f);
        Assert.True(stage1.Glow.ActiveSelf);
        Assert.True(stage1.Burst.ActiveSelf);
        Assert.True(EffectsPlayed(park) > 0);

        // Brings the total to 3.4 s, when the lock must still hold and no result may show. The
        // next 0.1 s reaches 3.5 s, where the window opens and the lock and camera are released.
        park.Seconds(1.35f);
        Assert.Null(OpenedFor(game._facilityUnlockModal, game._facilityUnlockModal._image));
        Assert.True(game._screenLock.ActiveSelf);

        park.Seconds(0.1f);
        Assert.Equal("buildings_img_03", OpenedFor(game._facilityUnlockModal, game._facilityUnlockModal._image));
        Assert.False(game._screenLock.ActiveSelf);
        Assert.False(game._unlockCamera[3].ActiveSelf);
        // The island's free walking targets must have joined the manager once each; a second
        // registration would raise the count.
        Assert.Equal(ParkLayout.FreeTargetsPerIsland, TargetManager.Instance!._emptyTargets.Count(t => t.Transform.IsChildOf(island.Transform)));
        Assert.Same(Own, stage1.Part.SharedMaterial);

        // The glow outlasts the lock and is gone by 6.1 s.
        park.Seconds(2.6f);
        Assert.False(stage1.Glow.ActiveSelf);
    }

    /// <summary>
    /// Covers islands 0 and 20 and, with them, both tutorial states: the result window opens for
    /// island 0 with the tutorial done, and stays closed for island 20 while it is unfinished.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void OtherUnlocksSparkleAtOnceAndEndAfterTwoAndAHalfSeconds(int no, bool tutorialDone)
    {
        using var park = new MainSceneFixture(tutorialDone: tutorialDone);
        park.Frames(1);
        var game = park.Game;
        var island = game._islands[no];
        var own = Decorate(island);
        DataManager.Instance._facilityLv[no] = 1;
        DataManager.Instance._facilityGrade[no] = 1;

        game.ShowIsland(no, true);
        // The burst comes ahead of the glow here. The later waits reach 2.45 s, still locked, and
        // 2.55 s, released.
        park.Seconds(0.85f);
        Assert.True(own.Burst.ActiveSelf);
        Assert.False(own.Glow.ActiveSelf);

        park.Seconds(1.6f);
        Assert.True(own.Glow.ActiveSelf);
        Assert.False(Stage(island, 1).ActiveSelf);
        Assert.True(game._screenLock.ActiveSelf);

        park.Seconds(0.1f);
        Assert.False(game._screenLock.ActiveSelf);
        Assert.False(game._unlockCamera[no].ActiveSelf);
        Assert.Equal(tutorialDone ? "buildings_img_" + no.ToString("00", System.Globalization.CultureInfo.InvariantCulture) : null, OpenedFor(game._facilityUnlockModal, game._facilityUnlockModal._image));
    }

    /// <summary>
    /// Going from grade 4 to 5 brings out stage 2, which was hidden and so rises from 20 units
    /// below. Going from 3 to 4 keeps to stage 1, which already stands and stays at height 0.
    /// </summary>
    [Theory]
    [InlineData(5, 2, true)]
    [InlineData(4, 1, false)]
    public void GradeUpShowsTheStageThenTheResultAfterTwoSeconds(int grade, int stage, bool stageWasHidden)
    {
        using var park = new MainSceneFixture(data =>
        {
            data._facilityLv[6] = 1;
            // The scene loads one grade lower, so the stages on view at the start are those from
            // before the gain.
            data._facilityGrade[6] = grade - 1;
        });
        park.Frames(1);
        var game = park.Game;
        var island = game._islands[6];
        var whole = Decorate(island);
        DataManager.Instance._facilityGrade[6] = grade;

        game.ShowGrade(6, stage);
        Assert.True(Stage(island, stage).ActiveSelf);
        Assert.Equal(stageWasHidden ? -20f : 0f, Stage(island, stage).Transform.LocalPosition.Y, 3);
        Assert.True(game._screenLock.ActiveSelf);

        Assert.Equal(0, EffectsPlayed(park));
        park.Seconds(1.05f);
        Assert.True(whole.Glow.ActiveSelf);
        Assert.True(EffectsPlayed(park) > 0);

        // Reaches 1.95 s, just short of the result; the next 0.1 s passes the two-second mark.
        park.Seconds(0.9f);
        Assert.Null(OpenedFor(game._facilityGradeupModal, game._facilityGradeupModal._image));
        park.Seconds(0.1f);
        Assert.Equal("buildings_img_06", OpenedFor(game._facilityGradeupModal, game._facilityGradeupModal._image));
        Assert.False(game._screenLock.ActiveSelf);
        Assert.False(game._unlockCamera[6].ActiveSelf);

        // The walkable ground is scanned at start-up, and again once a stage that was hidden has risen.
        Assert.Equal(stageWasHidden ? 2 : 1, Navigation.ActiveGraph!.ScanCount);
    }

    // The flash keeps red and green above full, so its hue is blue's alone: yellow while the island
    // rises into view (the first half second), white at the end, then the island's own colour.
    [Fact]
    public void The_unlock_flash_reads_yellow_while_the_island_rises()
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        var island = park.Game._islands[2];
        var part = Decorate(island).Part;
        DataManager.Instance._facilityLv[2] = 1;

        park.Game.ShowIsland(2, true);
        var seen = new List<Color>();
        for (var i = 0; i < 6; i++)
        {
            park.Seconds(0.1f);
            // The colour is read anew from the renderer at each sample, since the flash puts
            // another material in place of Own.
            seen.Add(part.SharedMaterial!.Color);
        }

        Assert.All(seen, c => Assert.True(c.R > 1f && c.G > 1f, $"{c} is not a glare"));
        // Five samples cover the first half second. The sixth, at 0.6 s, may already be turning
        // white and need only be a glare.
        Assert.All(seen.Take(5), c => Assert.True(c.B < 0.3f, $"{c} has washed out to white"));
        park.Seconds(0.5f);
        Assert.Same(Own, part.SharedMaterial);
    }
}
