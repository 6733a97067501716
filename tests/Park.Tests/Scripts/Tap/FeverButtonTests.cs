/*
 * Plays the fever button in a full TapGame scene: the press, the clock check it waits for, the 15
 * s run, the result window and the 1800 s rest. Two kinds of time are driven apart: Seconds and
 * Frames run the scene, while Clock.Advance moves the clock by which FeverClock judges the phase,
 * so a test advances the clock and then runs a frame for the button to notice. The start time is
 * kept in the data's _feverTime, which lets tests begin in the middle of a fever by setting it
 * beforehand.
 */
using Engine.Rendering;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.Tap;
using static Park.Tests.Scripts.Modals.RewardGame;
using static Park.Tests.Scripts.Tap.TapGame;

namespace Park.Tests.Scripts.Tap;

public sealed class FeverButtonTests
{
    private static TapGame NewGame(Action<DataManager>? prepare = null)
    {
        var game = new TapGame(prepare);
        // A draw of 99 is far above the golden-fish chance, so the catches here are plain ones.
        game.Random.Always(0, 100, 99);
        return game;
    }

    private static void StartFever(TapGame game)
    {
        Assert.True(game.Game.Ui.Click(FeverPath));
        // The press only sends the clock check; the fever starts when its answer has been taken
        // in, so nothing may be asserted before this.
        game.Game.SettleClock();
    }

    [Fact]
    public void A_fever_swells_the_schools_counts_the_taps_and_opens_its_result_when_it_ends()
    {
        using var game = NewGame();
        Assert.True(Fever._okImage!.ActiveSelf);
        StartFever(game);

        Assert.Equal(1, Data.TotalFeverNum);
        Assert.Equal(1, Data.GetDailyMissionValue(3));
        Assert.Contains("fever_click", game.Sounds);
        Assert.Equal("fever", game.Game.Ads.Music.Clip?.Name);
        Assert.True(Fever._feverPanel!.ActiveSelf);
        Assert.True(Fever._feverCamera!.ActiveSelf);
        Assert.True(Fever._waterFever!.ActiveSelf);
        Assert.False(Fever._water!.ActiveSelf);
        Assert.False(RenderSettings.Fog);
        // The ship button moves into the fever footer for the run, and TapGame.TapOnce picks its
        // click path by this parent.
        Assert.Equal(FeverButton.FeverFooterName, ShipButton.Transform.Parent!.Name);
        Assert.False(Fever._thisButton!.Interactable);

        for (var i = 0; i < 12; i++)
        {
            game.TapOnce();
        }

        Assert.Equal("12", Fever._tapNumText!.Value);
        Assert.Null(ShipButton._uiObj); // no combo count while the fever runs
        // The combo goes on counting underneath even though its display is held back.
        Assert.Equal(12, ShipButton._count);
        // These seconds let the schools reach their fever sizes without moving the fever's clock,
        // which is why 12 s are still left after the next advance of 3 s.
        game.Seconds(3f);
        Assert.Equal(FeverButton.FeverSchoolSizes, Schools.Select(s => s._roamers.Count));
        game.Game.Clock.Advance(TimeSpan.FromSeconds(3));
        game.Frames(1);
        Assert.Equal("00:12", Fever._timeText!.Value);
        // A full run fills the bar to 0.5, so 12 s left of 15 give 12 / 15 * 0.5 = 0.4.
        Assert.Equal(0.4f, Fever._progress!.FillAmount, 4);

        game.Game.Clock.Advance(TimeSpan.FromSeconds(9));
        game.Frames(1);
        // 3 + 9 = 12 s have passed, and the last 3 s are shown as a large countdown too.
        Assert.Equal("3", Fever._timeNumText!.Value);
        Assert.True(Fever._timeNumText.GameObject.ActiveSelf);

        game.Game.Clock.Advance(TimeSpan.FromSeconds(3));
        game.Frames(1);
        var result = Window<FeverResultModal>();
        Assert.True(result.GameObject.ActiveSelf);
        Assert.Equal(12, result._tapNum);
        Assert.Equal("main", game.Game.Ads.Music.Clip?.Name);
        Assert.False(Fever._feverPanel.ActiveSelf);
        Assert.False(Fever._timeNumText.GameObject.ActiveSelf);
        Assert.NotEqual(FeverButton.FeverFooterName, ShipButton.Transform.Parent!.Name);
        Assert.True(RenderSettings.Fog);
        Assert.True(Fever._water.ActiveSelf);
        Assert.False(Fever._feverCamera.ActiveSelf);
        game.Seconds(3f);
        Assert.Equal(FeverButton.AfterFeverSchoolSizes, Schools.Select(s => s._roamers.Count));
        // At 15 s the same text turns to the rest, counting down from 1800 s.
        Assert.Equal("30:00", Fever._timeText.Value);

        // It rests until 1815 s after its start.
        game.Game.Clock.Advance(TimeSpan.FromSeconds(1799));
        game.Frames(1);
        Assert.False(Fever._okImage.ActiveSelf);
        // This second takes the elapsed time from 1814 to 1815, the first at which the phase is
        // Ready.
        game.Game.Clock.Advance(TimeSpan.FromSeconds(1));
        game.Frames(1);
        Assert.True(Fever._okImage.ActiveSelf);
        Assert.True(Fever._thisButton.Interactable);
        Assert.Equal(string.Empty, Fever._timeText.Value);
    }

    [Fact]
    public void An_unconfirmed_clock_warns_and_leaves_the_fever_ready()
    {
        using var game = NewGame();
        game.Game.ClockAnswer = DeviceTimeCheckerResult.NG;
        StartFever(game);

        Assert.NotNull(Warning());
        Assert.Contains("click", game.Sounds);
        Assert.Equal(0, Data.TotalFeverNum);
        // No start time was recorded, so the player can press again at once.
        Assert.Equal(FeverPhase.Ready, FeverClock.Phase(Data));
        Assert.False(Fever._feverPanel!.ActiveSelf);
    }

    [Fact]
    public void Two_presses_during_one_clock_check_start_one_fever()
    {
        using var game = NewGame();
        var requests = game.Game.Ads.Park.TimeServiceRequests;
        // Both presses come before a frame has run, so neither can see a fever started by the
        // other.
        Fever.OnClick();
        Fever.OnClick();
        for (var i = 0; i < 100; i++)
        {
            game.Frames(1);
            // The answers come in real time, not frame time; 100 rounds of 5 ms give them at least
            // half a second.
            Thread.Sleep(5); // both answers arrive
        }

        // Both presses did send a check, so it is on the arrival of the second answer that the
        // extra start has to be dropped.
        Assert.Equal(requests + 2, game.Game.Ads.Park.TimeServiceRequests);
        Assert.Equal(1, Data.TotalFeverNum);
        Assert.Equal(1, Data.GetDailyMissionValue(3));
    }

    // A fever that runs out while the game is closed ends without a result; taps in what is left of
    // it still count for it.
    [Fact]
    public void A_fever_started_before_a_restart_runs_out_without_a_result()
    {
        // Three seconds of the run are already gone at load, leaving 12.
        using var game = NewGame(data => data._feverTime = (int)TestPlayer.Start.ToUnixTimeSeconds() - 3);
        Assert.Equal(FeverPhase.Running, FeverClock.Phase(Data));
        Assert.False(Fever._okImage!.ActiveSelf);
        game.TapOnce();
        Assert.Equal(1, Park.Scripts.ParkController.GameManager.Instance!._feverTapNum);

        // 3 + 15 = 18 s is past the end of the run, so the fever is over although this session
        // never started it.
        game.Game.Clock.Advance(TimeSpan.FromSeconds(15));
        game.Frames(2);
        Assert.False(IsOpen<FeverResultModal>());
    }

    // A start that lies ahead of the clock (the clock was put back) runs, but shows no more than its 15 s.
    [Fact]
    public void A_start_ahead_of_the_clock_shows_at_most_the_run()
    {
        using var game = NewGame(data => data._feverTime = (int)TestPlayer.Start.ToUnixTimeSeconds() + 600);
        game.Frames(1);
        // The plain difference would be 600 + 15 = 615 s; the display is capped at 15, which also
        // keeps the bar at its full 0.5.
        Assert.Equal("00:15", Fever._timeText!.Value);
        Assert.Equal(0.5f, Fever._progress!.FillAmount);
    }
}
