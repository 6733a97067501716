/*
 * Tests the button overlay that follows a free animal: the heart it offers, how that heart is
 * collected and paid, and the focus button of screenshot mode. ParkWithCat deploys one animal and
 * returns the park with that animal's overlay, and the test that receives them disposes the park.
 * Most effects show only after a frame or a stretch of time, so tests act on the overlay, step the
 * park and then compare its objects with the saved data.
 */
using Engine.Core;
using Park.Scripts.Animals;
using Park.Scripts.Animals.Overlay;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.Animals;

public sealed class OverlayTests
{
    private const int Cat = 1;

    /// <summary>
    /// One island is opened first, so that the animal has somewhere to walk. The facility number -1
    /// deploys it as a free animal and not as staff, and its overlay is then found under its model
    /// name.
    /// </summary>
    private static (MainSceneFixture Park, FreeAnimalFollowUI Ui) ParkWithCat(bool tutorialDone = true)
    {
        var park = new MainSceneFixture(d => d._facilityLv[0] = 1, tutorialDone);
        park.Seconds(0.6f);
        park.Game.DeployAnimal(Cat, -1);
        park.Frames(1);
        return (park, park.Game._animalsUI[Config.ANIMAL_MODEL_NAME[Cat]].GetComponent<FreeAnimalFollowUI>()!);
    }

    /// <summary>
    /// The rows fit a scale of 6 minus the squared distance / 1000, held between 1 and 5: 2500
    /// gives 3.5, and 1000 is exactly where the upper limit ends. The drop is 0.01115 times the
    /// squared distance, at most 40: 2500 gives 27.875, and 3587 stays just below the limit.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f)]
    [InlineData(1000f, 5f, 11.15f)]
    [InlineData(2500f, 3.5f, 27.875f)]
    [InlineData(3587f, 2.413f, 39.995f)]
    [InlineData(5000f, 1f, 40f)]
    [InlineData(20000f, 1f, 40f)]
    public void The_focus_button_shrinks_and_the_heart_drops_with_the_distance(float squaredDistance, float scale, float drop)
    {
        Assert.Equal(scale, FreeAnimalFollowUI.FocusScale(squaredDistance), 3);
        Assert.Equal(drop, FreeAnimalFollowUI.HeartDrop(squaredDistance), 3);
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(61, true)]
    public void An_offered_heart_is_collected_by_itself_only_once_more_than_the_automatic_seconds_have_passed(int seconds, bool collected)
    {
        var (park, ui) = ParkWithCat();
        using var _ = park;
        var hearts = DataManager.Instance.Heart;
        ui.ShowEnergyButton();
        Assert.True(ui.IsShow());

        park.Clock.Advance(TimeSpan.FromSeconds(seconds));
        park.Frames(1);

        Assert.Equal(!collected, ui._heartButton.ActiveSelf);
        Assert.Equal(collected ? hearts + 1 : hearts, DataManager.Instance.Heart);
        // The comparison is strict: offered at 1000 with 60 s to wait, 1060 is not yet due and
        // 1061 is.
        Assert.False(FreeAnimalFollowUI.IsDue(1000, 60, 1060));
        Assert.True(FreeAnimalFollowUI.IsDue(1000, 60, 1061));
    }

    [Fact]
    public void A_collected_heart_pays_friendship_floats_its_gain_and_counts_as_showing_until_the_float_ends()
    {
        var (park, ui) = ParkWithCat();
        using var _ = park;
        var data = DataManager.Instance;
        // One point below 10, so that this single heart reaches the first heart level and its
        // celebration.
        data._friendShipPoint[Cat] = 9;
        ui.ShowEnergyButton();
        ui.OnClickHeart();

        Assert.Equal(10, data.GetFriendShipPoint(Cat));
        Assert.Equal(1, data._totalHeartNum);
        Assert.False(ui._heartButton.ActiveSelf);
        Assert.Equal(("+1", true), (ui._numText.Value, ui._numText.GameObject.ActiveSelf));
        // The heart button is gone, but the overlay still counts as showing while the gain floats,
        // which ends between 0.9 and 1.1 s.
        Assert.True(ui.IsShow());

        park.Seconds(0.9f);
        Assert.True(ui.IsShow());
        Assert.Empty(ui._target!.Transform.Children);
        park.Seconds(0.2f);
        Assert.False(ui.IsShow());
        Assert.False(ui._numText.GameObject.ActiveSelf);

        // The heart level reached (1 at 10 points) is celebrated when the float has ended.
        Assert.Contains(ui._target.Transform.Children, c => c.Name.StartsWith("ShinyConfettiValentineExplosion", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each level of either invention adds 5 points, so 4 and 4 give 40 % and 10 and 10 give 100 %.
    /// Forty hearts add 40 if none is doubled and 80 if all are; 41 to 79 requires at least one of
    /// each kind.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 40, 40)]
    [InlineData(4, 4, 41, 79)]
    [InlineData(10, 10, 80, 80)]
    public void The_double_chance_comes_from_its_two_inventions(int phase7, int phase8, int least, int most)
    {
        var (park, ui) = ParkWithCat();
        using var _ = park;
        var data = DataManager.Instance;
        data._inventionLv[25] = phase7;
        data._inventionLv[31] = phase8;
        Assert.Equal((phase7 * 5) + (phase8 * 5), FreeAnimalFollowUI.DoubleChance(data));

        // At 0 % a heart is never doubled, at 40 % some are, at 100 % every one is.
        var before = data._totalHeartNum;
        for (var i = 0; i < 40; i++)
        {
            ui.AddHeart();
        }

        Assert.InRange(data._totalHeartNum - before, least, most);
    }

    [Theory]
    [InlineData(115, false)]
    [InlineData(116, true)]
    [InlineData(117, false)]
    public void During_the_tutorial_a_heart_counts_only_in_its_own_step_which_it_advances(int state, bool counts)
    {
        var (park, ui) = ParkWithCat(tutorialDone: false);
        using var _ = park;
        var data = DataManager.Instance;
        data.SetTutorialState(state);
        ui.ShowEnergyButton();
        // Ten minutes are far beyond the automatic wait, yet the heart stays in all three states:
        // during the tutorial it has to be clicked.
        park.Clock.Advance(TimeSpan.FromSeconds(600));
        park.Frames(1);
        Assert.True(ui._heartButton.ActiveSelf);

        ui.OnClickHeart();
        // Only state 116 accepts the click and moves on to 117; in 115 and 117 the heart stays and
        // the state is unchanged.
        Assert.Equal(counts, !ui._heartButton.ActiveSelf);
        Assert.Equal(counts ? state + 1 : state, data.GetTutorialState());
    }

    [Fact]
    public void Only_in_screenshot_mode_the_focus_button_follows_its_animal_and_offers_the_end_button()
    {
        var (park, ui) = ParkWithCat();
        using var _ = park;
        park.Frames(1);
        Assert.False(ui._button.Interactable);
        // Outside screenshot mode the button is hidden by a scale of zero, not by switching its
        // object off.
        Assert.Equal(System.Numerics.Vector3.Zero, ui._button.Transform.LocalScale);

        UIManager.Instance!.ScreenShotOnClick();
        park.Frames(1);
        Assert.True(ui._button.Interactable);
        Assert.InRange(ui._button.Transform.LocalScale.X, 1f, 5f);

        ui.OnClick();
        park.Frames(1);
        Assert.True(ui._endButton.ActiveSelf);
        Assert.Same(ui._target, Park.Scripts.Lib.CameraManager.Instance!.Target);

        ui.EndTargetMode();
        park.Frames(1);
        Assert.False(ui._endButton.ActiveSelf);
        Assert.Null(Park.Scripts.Lib.CameraManager.Instance!.Target);

        UIManager.Instance!.ScreenShotClose();
        park.Frames(1);
        Assert.False(ui._button.Interactable);
    }
}
