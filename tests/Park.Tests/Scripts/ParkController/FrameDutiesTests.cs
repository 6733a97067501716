/*
 * Drives the game manager's recurring work through whole frames of a headless main scene: the back
 * key, the ten-second heart timer and the device clock check after a gain of focus. Each test
 * builds its own MainSceneFixture and steps one frame before it touches anything, so start-up has
 * already run. Input and time then go in through the fixture, and the results are read from window
 * flags, overlays and GameManager fields.
 */
using Engine.Assets;
using Engine.Core;
using Engine.InputSystem;
using Park.Scripts.Animals.Overlay;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;

namespace Park.Tests.Scripts.ParkController;

public sealed class FrameDutiesTests
{
    private static GameObject Window(string name) => GameObject.Find("Canvas/Modal/" + name) ?? FindInactive(name);

    /// <summary>
    /// Reached when the path lookup in Window gives null, as it does for a closed window. Walking
    /// the children of Modal finds inactive ones too, and Single throws if the name is missing or
    /// occurs twice.
    /// </summary>
    private static GameObject FindInactive(string name)
        => GameObject.Find("Modal")!.Transform.Children.Single(c => c.GameObject.Name == name).GameObject;

    [Fact]
    public void BackKeyClosesTheFirstOpenWindowThenAsksToQuit()
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        var unlock = Window("FacilityUnlockModal");
        var gradeup = Window("FacilityGradeupModal");
        unlock.SetActive(true);
        // Opened second, so this window is on top of the stack although the other is the first
        // open child.
        gradeup.SetActive(true);

        // The first open child closes through its close button, which closes the window on top of the stack.
        park.Press(KeyCode.Escape);
        park.Seconds(0.2f);
        Assert.True(unlock.ActiveSelf);
        Assert.False(gradeup.ActiveSelf);

        park.Press(KeyCode.Escape);
        park.Seconds(0.2f);
        Assert.False(unlock.ActiveSelf);
        Assert.False(Window("AppCloseModal").ActiveSelf);

        park.Press(KeyCode.Escape);
        Assert.True(Window("AppCloseModal").ActiveSelf);
    }

    /// <summary>
    /// Each case leaves one obstacle in place: an unfinished tutorial with the screenshot panel
    /// hidden, then a finished tutorial with the panel shown.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void BackKeyDoesNothingDuringTheTutorialOrInScreenshotMode(bool tutorialDone, bool screenshotMode)
    {
        using var park = new MainSceneFixture(tutorialDone: tutorialDone);
        park.Frames(1);
        UIManager.Instance!._screenShotPanel!.SetActive(screenshotMode);

        park.Press(KeyCode.Escape);

        Assert.False(Window("AppCloseModal").ActiveSelf);
    }

    /// <summary>
    /// With four hearts showing, the timer adds one to make five. With five showing it adds none,
    /// yet the timer still starts again from zero.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(5, 5)]
    public void HeartTimerFiresOnlyPastTenSecondsAndKeepsAtMostFiveHearts(int showingBefore, int showingAfter)
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        // Eight overlays leave hidden ones to spare in both cases, four or three, so the limit of
        // five is what stops a further heart and not a lack of animals.
        var overlays = Enumerable.Range(0, 8).Select(i =>
        {
            var go = EngineObject.Instantiate(Resources.Load<GameObject>(FollowUITemplate.Path)!, park.Game._animalUIBox.Transform);
            var ui = go.GetComponent<FreeAnimalFollowUI>()!;
            ui.SetTarget(new GameObject("animal" + i), i);
            if (i < showingBefore)
            {
                ui.ShowEnergyButton();
            }

            park.Game._animalsUI["animal" + i] = go;
            return ui;
        }).ToArray();

        // Exactly ten seconds is not yet past ten.
        park.Game._energyTime = 0f;
        // 40 steps of 0.25 s make exactly 10 s, and 0.25 has an exact binary form, so no rounding
        // error tips the sum over the limit. The 0.01 s step after it does.
        park.Player.StepFrames(40, 0.25f);
        Assert.Equal(showingBefore, overlays.Count(o => o.IsShow()));

        park.Player.Step(0.01f);
        Assert.Equal(showingAfter, overlays.Count(o => o.IsShow()));
        // The timer goes back to zero itself; the 0.01 s beyond ten is not carried over.
        Assert.Equal(0f, park.Game._energyTime);
    }

    [Theory]
    [InlineData(DeviceTimeCheckerResult.OK, true, false)]
    [InlineData(DeviceTimeCheckerResult.NG, false, true)]
    [InlineData(DeviceTimeCheckerResult.UNKNOWN, false, false)]
    public void ClockResultStampsThePlayStartOnlyWhenRight(DeviceTimeCheckerResult result, bool stamped, bool warning)
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        // Moves the clock away from the stamp made earlier; without this a fresh stamp could equal
        // the old one and the OK case would look unstamped.
        park.Clock.Advance(TimeSpan.FromSeconds(500));
        var before = DataManager.Instance.AppStartTime;

        park.Game.EndDeviceTimeCheck(result);

        Assert.Equal(stamped, DataManager.Instance.AppStartTime != before);
        Assert.Equal(warning, park.Game._deviceTimeWarningButton.ActiveSelf);
    }

    [Fact]
    public void EachGainOfFocusRunsOneClockCheckOnTheNextFrame()
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        Assert.True(park.Game._deviceTimeCheck);
        // Steps of zero length let the request reach the loopback service without moving game
        // time. The three frames that follow would expose a repeated request.
        park.Player.StepUntil(() => park.TimeServiceRequests == 1, delta: 0f);
        park.Frames(3);
        Assert.Equal(1, park.TimeServiceRequests);

        park.Player.EnterBackground();
        park.Player.ReturnToForeground();
        // The flag is down after the return and goes up again on the next frame, which is when the
        // second check begins.
        Assert.False(park.Game._deviceTimeCheck);
        park.Frames(1);

        Assert.True(park.Game._deviceTimeCheck);
        park.Player.StepUntil(() => park.TimeServiceRequests == 2, delta: 0f);
        park.Frames(3);
        Assert.Equal(2, park.TimeServiceRequests);
    }
}
