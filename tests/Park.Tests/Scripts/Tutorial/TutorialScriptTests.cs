/*
 * Drives the tutorial script in the main scene through TutorialRun and checks the state number,
 * the player data and the save file at chosen states. Tests that begin partway write DataManager
 * fields in a prepare callback before play starts. Tests that look at a restart quit and dispose
 * the first run, then open the same data folder again. The player data is reached through a static
 * instance, so values of one run have to be read before the next player is created.
 */
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.Tutorial;

/// <summary>The tutorial script played by clicks on the real windows of the main scene.</summary>
public sealed class TutorialScriptTests
{
    [Fact]
    public void The_first_part_builds_a_facility_teaches_taps_and_levels_it_up()
    {
        using var run = new TutorialRun();
        // Without an entry in Answers the run presses OK on a message; this makes it press the No
        // button in state 7.
        run.Answers[7] = false;
        // PlayTo tests the state before each press, so it stops on reaching 72 with the animal
        // button not yet pressed.
        run.PlayTo(72);

        Assert.Equal(2, TutorialRun.Data.GetFacilityLv(0));
        Assert.Equal(1, TutorialRun.Data._gachaTicketNormal);
        Assert.False(File.Exists(run.SaveFile));
    }

    // The park as the first draw leaves it: the first facility levelled, animal 0 walking.
    internal static void AfterFirstDraw(DataManager data)
    {
        // These writes stand in for played steps, so they have to agree with each other: the later
        // states press buttons in the row of facility 0, which is at level 2 here as it is at the
        // end of the first part.
        data._tutorialState = 82;
        data._facilityLv[0] = 2;
        data._facilityGrade[0] = 1;
        data.GaveAnimal(0);
        data.SetFreeAnimal(0, true);
    }

    [Fact]
    public void The_middle_part_deploys_staff_collects_a_heart_and_grades_up()
    {
        using var run = new TutorialRun(prepare: AfterFirstDraw);
        run.PlayTo(145);

        var data = TutorialRun.Data;
        Assert.Equal(0, data.GetFacilityStaff(0));
        Assert.Equal(2, data.GetFacilityGrade(0));
        // In state 116 the run clicks whatever the arrow points at, and records the state only if
        // that target was active, so the entry proves that a click was made there.
        Assert.Contains(116, run.Pressed);
    }

    [Fact]
    public void The_end_pays_the_closing_gifts_saves_once_and_the_save_loads_as_a_finished_player()
    {
        // Disposed by hand further down, because the same folder is opened by a second player
        // before the test ends.
        var run = new TutorialRun(prepare: data =>
        {
            AfterFirstDraw(data);
            // Has to follow AfterFirstDraw, which sets the state to 82 and would otherwise
            // overwrite this value.
            data._tutorialState = 158;
            // Starting at 158 skips the second draw in state 156, so the animal that a full
            // play-through ends with is given here.
            data.GaveAnimal(2);
        });
        run.PlayTo(166);
        Assert.False(File.Exists(run.SaveFile));

        // State 166 follows the press on the closing window, and nothing is saved yet. This single
        // frame has to finish the tutorial and write the file.
        run.Park.Frames(1);
        var tickets = (TutorialRun.Data._gachaTicketNormal, TutorialRun.Data._gachaTicketPremium, TutorialRun.Data._gachaTicketPickup, TutorialRun.Data.SkipTicket);
        Assert.Equal(Config.TUTORIAL_END_NUM, TutorialRun.State);
        Assert.True(File.Exists(run.SaveFile));
        Assert.False(TutorialRun.Tutorial.GameObject.ActiveSelf);
        Assert.Equal((1, 1, 1, 3), tickets);
        run.Park.Seconds(2f);
        // 3000 coins (in tenths) besides the park's income of the two seconds.
        Assert.InRange(TutorialRun.Data.Coin, 30000, 30200);
        Assert.Equal((50, 500), (TutorialRun.Data.Heart, TutorialRun.Data.Diamond));
        run.Park.Player.Quit();
        run.Dispose();

        // Creating this player replaces DataManager.Instance, so the checks below read what was
        // loaded from disk.
        using var again = TestPlayer.Create(dataFolder: run.DataFolder);
        Assert.True(DataManager.Instance.IsTutorialEnd());
        Assert.True(DataManager.Instance.HasAnimal(2));
    }

    [Fact]
    public void A_fresh_start_greets_after_three_seconds_and_the_back_key_changes_nothing()
    {
        using var run = new TutorialRun();
        run.Park.Frames(2);
        Assert.Equal(1, TutorialRun.State);
        // 2.9 s must still be too early and a further 0.2 s enough, which places the greeting
        // close to three seconds.
        run.Park.Seconds(2.9f);
        Assert.Equal(1, TutorialRun.State);
        run.Park.Seconds(0.2f);
        Assert.Equal(3, TutorialRun.State);
        Assert.True(run.Message.ActiveSelf);

        run.Park.Press(Engine.InputSystem.KeyCode.Escape);
        run.Park.Frames(5);
        Assert.Equal(3, TutorialRun.State);
        Assert.True(run.Message.ActiveSelf);
        Assert.False(run.Park.Game._appCloseModal.GameObject.ActiveSelf);
    }

    // The coins the script waits for are tenths: 50.0 coins wait, 50.1 move on.
    [Theory]
    [InlineData(500, 53)]
    [InlineData(501, 55)]
    public void The_tapping_lesson_ends_when_the_coins_pass_fifty(int tenths, int after)
    {
        using var run = new TutorialRun(prepare: data =>
        {
            data._tutorialState = 53;
            data.Coin = tenths;
        });
        // Frames are stepped directly instead of through PlayTo, so no tap adds to the coins set
        // above.
        run.Park.Frames(3);

        Assert.Equal(after, TutorialRun.State);
        Assert.Equal(after == 55, run.Message.ActiveSelf);
    }

    // No step writes these; reaching one anyway ends the tutorial instead of leaving nothing to press.
    [Theory]
    [InlineData(175)]
    [InlineData(199)]
    public void A_state_past_the_last_step_finishes_the_tutorial(int state)
    {
        using var run = new TutorialRun(prepare: data => data._tutorialState = state);
        run.Park.Frames(2);

        Assert.Equal(Config.TUTORIAL_END_NUM, TutorialRun.State);
        Assert.True(File.Exists(run.SaveFile));
        Assert.True(Park.Scripts.UI.Hud.UIManager.Instance!._settingButton!.ActiveSelf);
    }

    [Fact]
    public void A_new_player_plays_the_whole_tutorial_and_the_only_save_loads_as_a_finished_player()
    {
        var run = new TutorialRun();
        run.PlayTo(21);
        Assert.False(File.Exists(run.SaveFile));
        // The file check just before this shows that even the name editor is reached without a
        // save, so the file found at the end comes from a later step.
        run.PlayTo(Config.TUTORIAL_END_NUM);

        var data = TutorialRun.Data;
        Assert.Equal("Mika", data.GetUserName());
        Assert.True(data.HasAnimal(0) && data.HasAnimal(2));
        Assert.Equal((0, 2, 2), (data.GetFacilityStaff(0), data.GetFacilityLv(0), data.GetFacilityGrade(0)));
        Assert.True(run.Park.Game._cameraMove);
        Assert.True(File.Exists(run.SaveFile));
        run.Park.Player.Quit();
        run.Dispose();

        using var again = TestPlayer.Create(dataFolder: run.DataFolder);
        Assert.True(DataManager.Instance.IsTutorialEnd());
        Assert.Equal("Mika", DataManager.Instance.GetUserName());
    }

    // Quit with a message, the name editor, the taps, an unconfirmed draw, the staff list, the
    // grade-up report and the closing window open: nothing was saved, so the next start is a new
    // player again, who can play the tutorial through.
    [Theory]
    [InlineData(3)]
    [InlineData(21)]
    [InlineData(53)]
    [InlineData(81)]
    [InlineData(104)]
    [InlineData(133)]
    [InlineData(165)]
    public void Quitting_at_a_step_starts_the_tutorial_again_from_the_top_and_it_plays_through(int quitAt)
    {
        var first = new TutorialRun();
        first.PlayTo(quitAt);
        // PlayTo returns as soon as the state is reached; these frames pass without a press,
        // giving the window of that state time to open before the quit.
        first.Park.Frames(30);
        first.Park.Player.Quit();
        first.Dispose();
        Assert.False(File.Exists(first.SaveFile));

        var again = new TutorialRun(first.DataFolder);
        // Read before anything is played: state, level and coins all at zero show that nothing of
        // the first run survived in the shared folder.
        Assert.Equal((0, 0, 0), (TutorialRun.State, TutorialRun.Data.GetFacilityLv(0), (int)TutorialRun.Data.Coin));
        again.PlayTo(Config.TUTORIAL_END_NUM);
        again.Park.Player.Quit();
        again.Dispose();

        using var loaded = TestPlayer.Create(dataFolder: first.DataFolder);
        Assert.True(DataManager.Instance.IsTutorialEnd());
    }

    [Fact]
    public void Cancelling_the_name_asks_again_and_a_rejected_name_opens_the_editor_again()
    {
        using var run = new TutorialRun { PlayerName = null };
        run.PlayTo(21);
        // State 7 lies below 21, so PlayTo(7) would return at once. Waiting for the exact number
        // catches the step back after the cancel.
        run.PlayUntil(() => TutorialRun.State == 7);
        // The shown text is the part searched for and the full string is what it is searched in,
        // so a message that is still only partly shown passes too.
        Assert.Contains(TutorialRun.Tutorial._modal._text.Value, run.Park.Game.GetString("tutorial_2"), StringComparison.Ordinal);
        Assert.False(TutorialRun.Tutorial.IsOk);

        run.PlayerName = "Kai";
        // Answering No in state 24 sends the script back to the name editor in state 21, which the
        // exact wait below relies on.
        run.Answers[24] = false;
        run.PlayTo(24);
        Assert.Equal(run.Park.Game.GetString("tutorial_5").Replace("{user_name}", "Kai", StringComparison.Ordinal), TutorialRun.Tutorial._modal._text.Value);
        run.PlayUntil(() => TutorialRun.State == 21);

        // The editor opens on the name given before; OK keeps it.
        run.PlayerName = string.Empty;
        // Has to be switched back to OK, or the run would return from 24 to 21 again and not get
        // to 27.
        run.Answers[24] = true;
        run.PlayTo(27);
        Assert.Equal("Kai", TutorialRun.Data.GetUserName());
        Assert.Equal(run.Park.Game.GetString("tutorial_6").Replace("{user_name}", "Kai", StringComparison.Ordinal), TutorialRun.Tutorial._modal._text.Value);
    }
}
