/*
 * Follows what happens around the facility list: which tutorial states let its buttons act, and
 * which windows appear after a grade-up or an unlock. Each test builds a ParkWindows from a state
 * set by Prepare, calls the window's handlers directly, and lets frames or seconds pass before
 * looking at the result. The gate tests pass tutorialDone: false and read the tutorial state back,
 * because an accepted action moves it on by one and a refused one leaves it. Many tests call a
 * handler twice to show that the second press has no effect.
 */
using System.Numerics;
using Park.Scripts.DataBank;
using Park.Scripts.Tutorial;

namespace Park.Tests.Scripts.Modals;

/// <summary>The facility window's tutorial gates and the grade-up and unlock result windows.</summary>
public sealed class FacilityFlowTests
{
    /// <summary>
    /// Facility 0 is at level 3 and grade 1 with ample coins and hearts, so a refused press is not
    /// down to its price.
    /// </summary>
    private static void Prepare(DataManager data, int tutorialState)
    {
        data._tutorialState = tutorialState;
        data._facilityLv[0] = 3;
        data._facilityGrade[0] = 1;
        data.Coin = 1_000_000;
        data.Heart = 1_000;
    }

    [Theory]
    [InlineData(37, true, 38, null)]
    [InlineData(57, true, 58, null)]
    [InlineData(105, true, 106, null)]
    [InlineData(91, true, 92, "StaffBgImage")]
    [InlineData(129, true, 130, "UpgradeBgImage")]
    [InlineData(38, false, 38, null)]
    [InlineData(134, false, 134, null)]
    public void The_list_opens_during_the_tutorial_only_at_the_states_that_expect_it(int state, bool opens, int after, string? arrowOn)
    {
        using var w = new ParkWindows(data => Prepare(data, state), tutorialDone: false);
        w.Facility.Open(true);
        w.Frames(1);

        Assert.Equal((opens, after), (w.Facility.GameObject.ActiveSelf, w.Data.GetTutorialState()));
        if (opens)
        {
            // While the tutorial leads, the list can neither be scrolled nor closed. The second
            // check turns a visible close button into a string, so that the failure names it.
            Assert.False(w.Facility._scrollRect.Vertical);
            Assert.Null(w.Facility._innerValue._closeButton!.GameObject.ActiveSelf ? "close button" : null);
        }

        if (arrowOn is not null)
        {
            Assert.Same(w.Row(0, arrowOn), TutorialManager.Instance!.ArrowTarget);
        }
    }

    /// <summary>
    /// The third number is the level of both facilities together less 2. They start at 3 and 2,
    /// which gives 3, and a level bought in either gives 4. So at state 39 facility 1 buys and the
    /// list stays open, while at 59 only facility 0 may buy, and that closes the list.
    /// </summary>
    [Theory]
    [InlineData(39, 1, 4, 40, true)]
    [InlineData(59, 1, 3, 59, true)]
    [InlineData(59, 0, 4, 60, false)]
    [InlineData(60, 0, 3, 60, true)]
    public void Level_ups_act_during_the_tutorial_only_at_their_states(int state, int facility, int level0, int after, bool stillOpen)
    {
        using var w = new ParkWindows(data =>
        {
            Prepare(data, state);
            data._facilityLv[1] = 2;
            data._facilityGrade[1] = 1;
        }, tutorialDone: false);
        // Show puts the list up without moving the tutorial state, so the only change to it can
        // come from the press.
        w.Facility.Show();
        w.Frames(1);
        w.Facility.LvupOnClick(facility);

        Assert.Equal((level0, after, stillOpen), (w.Data.GetFacilityLv(0) + w.Data.GetFacilityLv(1) - 2, w.Data.GetTutorialState(), w.Facility.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(93, true, 94)]
    [InlineData(92, false, 92)]
    public void The_staff_button_acts_during_the_tutorial_only_at_its_state(int state, bool opens, int after)
    {
        using var w = new ParkWindows(data => Prepare(data, state), tutorialDone: false);
        w.Facility.Show();
        w.Frames(1);
        w.Facility.StaffOnClick(0);

        // The two windows trade places: when staff opens, the facility list is gone, and when the
        // press is refused, the list stays.
        Assert.Equal((opens, !opens, after), (w.Staff.GameObject.ActiveSelf, w.Facility.GameObject.ActiveSelf, w.Data.GetTutorialState()));
    }

    // Grades 2 to 4 raise decoration 1, 5 to 9 decoration 2, 10 and more decoration 3; the report follows 2 s later.
    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(4, 2, 5)]
    [InlineData(9, 3, 15)]
    [InlineData(10, 3, 5)]
    public void A_grade_up_raises_its_decoration_and_reports_the_income_per_level_it_added(int from, int stage, int times)
    {
        using var w = new ParkWindows(data =>
        {
            Prepare(data, Config.TUTORIAL_END_NUM);
            data._facilityGrade[0] = from;
        });
        w.Facility.Open(false);
        w.Frames(1);
        var hearts = w.Data.Heart;
        // The price is read before the press because it belongs to the grade being left. Two
        // presses must cost it once.
        var price = w.Data.GetFacilityUpgradePrice(0);
        w.Facility.UpgradeOnClick(0);
        w.Facility.UpgradeOnClick(0);

        Assert.Equal(from + 1, w.Data.GetFacilityGrade(0));
        Assert.Equal(hearts - price, w.Data.Heart);
        Assert.Equal(["heart", "energy"], w.Sounds);
        var island = w.Park.Game._islands[0];
        Assert.True(island.Transform.Find("grade_" + stage)!.GameObject.ActiveSelf);
        Assert.True(w.Park.Game._screenLock.ActiveSelf);

        // The two waits bracket the delay: nothing at 1.9 s, the report at 2.1 s. The screen stays
        // locked in between.
        w.Seconds(1.9f);
        Assert.False(w.Gradeup.GameObject.ActiveSelf);
        w.Seconds(0.2f);
        Assert.True(w.Gradeup.GameObject.ActiveSelf);
        Assert.False(w.Park.Game._screenLock.ActiveSelf);
        Assert.Equal((from + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), w.Gradeup._gradeText.Value);
        var perLevel = AppUtil.CoinFormatNumberK(Config.COIN_PERSEC[0] * times);
        Assert.Equal(w.Park.Game.GetString("upgrade_base_2").Replace("{num}", perLevel, StringComparison.Ordinal), w.Gradeup._coinText.Value);
    }

    [Fact]
    public void Confirming_the_grade_up_saves_and_returns_to_the_list_once()
    {
        using var w = new ParkWindows(data => Prepare(data, Config.TUTORIAL_END_NUM));
        // An earlier save is removed first, so a file found later can only come from the
        // confirmation.
        var file = Park.Scripts.DataBank.DataBank.Open().SaveFilePath("data");
        if (File.Exists(file))
        {
            File.Delete(file);
        }

        w.Gradeup.Open(0);
        w.Frames(1);
        Assert.False(w.Park.Game.CameraMove);

        w.Gradeup.OnClick();
        w.Gradeup.OnClick();
        w.Seconds(0.3f);
        Assert.True(File.Exists(file));
        Assert.False(w.Gradeup.GameObject.ActiveSelf);
        Assert.True(w.Facility.GameObject.ActiveSelf);
        Assert.Equal(["click"], w.Sounds);
        // The list appears just once among the open modals, even though the button was pressed
        // twice.
        Assert.Equal([w.Facility.GameObject], w.Park.Game._modals);
    }

    [Fact]
    public void During_the_tutorial_confirming_the_grade_up_advances_the_tutorial_and_saves_nothing()
    {
        using var w = new ParkWindows(data => Prepare(data, 133), tutorialDone: false);
        var file = Park.Scripts.DataBank.DataBank.Open().SaveFilePath("data");
        if (File.Exists(file))
        {
            File.Delete(file);
        }

        w.Gradeup.Open(0);
        w.Frames(1);
        w.Gradeup.OnClick();

        // The same button takes another path here: the state moves from 133 to 134, no file is
        // written and the camera is free again.
        Assert.Equal(134, w.Data.GetTutorialState());
        Assert.False(File.Exists(file));
        Assert.False(w.Gradeup.GameObject.ActiveSelf);
        Assert.True(w.Park.Game.CameraMove);
    }

    // Only the receive button pays the gift, and only once; the frame's close button pays nothing.
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void The_unlock_window_pays_its_gift_once_and_only_from_its_receive_button(bool receive, int paid)
    {
        using var w = new ParkWindows(data => Prepare(data, Config.TUTORIAL_END_NUM));
        var diamonds = w.Data.Diamond;
        w.Unlock.Open(0);
        w.Frames(1);
        Assert.Equal(w.Park.Game.GetString("new_facility").Replace("{name}", w.Park.Game.GetString("facility_0"), StringComparison.Ordinal), w.Unlock._text.Value);
        Assert.Equal("+ " + AppUtil.CoinFormatNumberK(Config.COIN_PERSEC[0]) + w.Park.Game.GetString("sec"), w.Unlock._bonusText.Value);
        if (receive)
        {
            w.Unlock.OnClick();
            w.Unlock.OnClick();
        }
        else
        {
            // The receive button is pressed while the window is already closing, and that must not
            // pay either.
            w.Unlock._innerValue._closeButton!.CloseOnClick();
            w.Unlock.OnClick();
        }

        w.Seconds(1.5f);
        Assert.Equal(diamonds + paid, w.Data.Diamond);
        Assert.False(w.Unlock.GameObject.ActiveSelf);
        // The frame must be back at full size after closing, or the next opening would start from
        // a shrunken one.
        Assert.Equal(Vector3.One, w.Unlock._innerValue._frame!.Transform.LocalScale);
    }
}
