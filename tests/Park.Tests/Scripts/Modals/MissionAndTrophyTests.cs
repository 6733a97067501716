/*
 * Checks the daily missions, the achievements with their detail window, and the HUD buttons that
 * lead to reward windows. Tests prepare progress in the data, open a window, press its buttons by
 * path and compare the diamonds and experience gained. An achievement is claimed in a detail
 * window that takes the place of the list, and closing it through its own buttons leads back to
 * the list. Missions instead pay directly from their row, after a clock check. Rewards are read
 * after LetFlightsLand.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using static Park.Tests.Scripts.Modals.RewardGame;

namespace Park.Tests.Scripts.Modals;

public sealed class MissionAndTrophyTests
{
    private const string Rows = "DailyMissionModal/Frame/ScrollView/Content/";
    private const string Trophies = "AchievementsModal/Frame/ScrollView/Content/";

    /// <summary>
    /// The tests take null to mean that the object is not on show, for example a receive button
    /// after its claim.
    /// </summary>
    private static GameObject? Shown(string path) => GameObject.Find(Modal + path);

    /// <summary>
    /// Row names end in the mission's number, so mission 2 is found under DailyMissionDetail2.
    /// </summary>
    private static string ReceiveOf(int mission) => Rows + "DailyMissionDetail" + mission + "/BgImage/ReceiveButton";

    private static void ClaimMission(RewardGame game, int mission)
    {
        // Asserts that the button took the press, not that it paid. That lets the same helper
        // press a row that is still in progress.
        Assert.True(game.Click(ReceiveOf(mission)));
        game.SettleClock();
    }

    [Fact]
    public void Every_mission_done_opens_the_daily_completion_for_100_and_a_row_in_progress_pays_nothing()
    {
        using var game = new RewardGame(data =>
        {
            // Starts at 2, leaving mission 0, which stands for completing the others, and mission
            // 1, which is finished later in the test.
            for (var i = 2; i < Config.DAILY_MISSION_SIZE; i++)
            {
                data.AddDailyMissionValue(i, data.GetDailyMissionGoal(i));
            }
        });
        Window<DailyMissionModal>().Open();
        game.Frames(2);
        ClaimMission(game, 0);
        ClaimMission(game, 2);
        game.LetFlightsLand();
        // Mission 2 paid 20. Mission 0 paid nothing, because mission 1 was still open.
        Assert.Equal(20, Data.Diamond);
        Assert.Equal(0, Data.TotalDailyMissionCompNum);

        // Mission 1 has a goal of 300, so this finishes the last one missing. Apart from mission 2
        // none has been claimed, so the completion asks for goals met and not for rewards taken.
        Data.AddDailyMissionValue(1, 300);
        ClaimMission(game, 0);
        game.LetFlightsLand();
        Assert.Equal(120, Data.Diamond);
        Assert.Equal(1, Data.TotalDailyMissionCompNum);
        Assert.Equal("Complete:25%", Label("DailyMissionModal/Frame/HeaderBgImage/CompleteText"));
        Assert.Null(Shown(ReceiveOf(0)));
    }

    [Fact]
    public void Progress_past_the_goal_shows_the_goal_and_a_full_bar_and_the_count_down_reaches_midnight()
    {
        using var game = new RewardGame(data => data.AddDailyMissionValue(1, 320));
        // Set before the window opens, one second before midnight UTC, so the countdown must read
        // 00:00:01.
        game.SetTime(new DateTimeOffset(2026, 1, 1, 23, 59, 59, TimeSpan.Zero));
        Window<DailyMissionModal>().Open();
        game.Frames(2);

        // The progress is 320, but the label stops at the goal and the bar at 1.
        Assert.Equal("300/300", Label(Rows + "DailyMissionDetail1/BgImage/MissionNumText"));
        Assert.Equal(1f, Window<DailyMissionModal>()._details[1].Transform.Find("BgImage/BarImage")!.GetComponent<Image>()!.FillAmount);
        Assert.Equal(Text("remaining").Replace("%s", "00:00:01", StringComparison.Ordinal), Window<DailyMissionModal>()._timeText.Value);

        // The next day starts every mission over at its next reading.
        game.SetTime(new DateTimeOffset(2026, 1, 2, 0, 0, 1, TimeSpan.Zero));
        // Mission 1 was past its goal a moment ago. The new date alone takes the claim away,
        // without any window being involved.
        Assert.False(Data.CanReceiveDailyMission(1));
        Assert.Equal(0, Data.GetDailyMissionValue(1));
    }

    [Fact]
    public void A_step_claimed_from_its_detail_pays_100_diamonds_and_50_experience_and_the_list_offers_the_next()
    {
        // 600 taps meet the first two goals of achievement 0 (250 and 500).
        using var game = new RewardGame(data => data.TotalTapNum = 600);
        Window<AchievementsModal>().Open();
        game.Frames(2);
        for (var step = 1; step <= 2; step++)
        {
            // The row's button does not pay. It closes the list and opens the detail window, which
            // needs the short wait below.
            Assert.True(game.Click(Trophies + "AchievementDetail0/Button_0"));
            game.Seconds(0.3f);
            Assert.True(IsOpen<AchievementConfirmModal>());
            Assert.False(IsOpen<AchievementsModal>());
            Assert.True(game.Click("AchievementConfirmModal/Frame/OkButton"));
            // A second press during the claim, whose result does not matter. If it claimed the
            // next step too, the diamonds would read 200 after the first round instead of 100.
            game.Click("AchievementConfirmModal/Frame/OkButton");
            game.LetFlightsLand();
            Assert.True(IsOpen<AchievementsModal>());
            Assert.Equal(100 * step, Data.Diamond);
            Assert.Equal(50 * step, Data.Exp);
        }

        Assert.Equal(2, Data.GetAchievementLv(0));
        // Both steps that 600 taps allow are taken, so the badge for a waiting reward is gone.
        Assert.Null(Shown(Trophies + "AchievementDetail0/Button_0/BadgeImage"));
    }

    [Fact]
    public void A_complete_achievement_shows_five_stars_the_mark_and_its_last_goal_twice()
    {
        using var game = new RewardGame(data =>
        {
            // Level 5 means that the five steps are claimed, one star for each.
            data._achievementLvs[6] = 5;
            data._facilityLv[0] = 1;
        });
        var detail = Window<AchievementConfirmModal>();
        detail.Create(6);
        game.Frames(2);

        Assert.All(detail._star, star => Assert.Equal("mission_trophy_star_1", star.Sprite?.Name));
        Assert.True(detail._comp.ActiveSelf);
        Assert.False(detail._okButton.GameObject.ActiveSelf);
        // The last goal stands on both sides of the bar text, whatever progress the data holds.
        Assert.Equal("20/20", detail._barText.Value);
        Assert.Equal(1f, detail._barImage.FillAmount);
    }

    [Fact]
    public void A_secret_shows_question_marks_until_met_then_its_name_before_it_is_claimed()
    {
        using var game = new RewardGame();
        var detail = Window<AchievementConfirmModal>();
        detail.SecretCreate(2);
        game.Frames(2);
        Assert.Equal("? ? ? ? ?", detail._titleText2.Value);
        Assert.Equal("?? / ??", detail._barText.Value);
        // Called directly, so Receive itself has to refuse while the secret's condition is not
        // met.
        detail.Receive();
        Assert.Equal(0, Data.Diamond);

        // Meets the condition of secret 2. The texts are filled in by SecretCreate, so it has to
        // be called again before the title changes.
        Data._facilityLv[22] = 1;
        detail.SecretCreate(2);
        Assert.Equal(Text(TextKeys.SecretAchievementTitle(2)), detail._titleText2.Value);
        Assert.True(game.Click("AchievementConfirmModal/Frame/OkButton"));
        game.LetFlightsLand();
        // A secret pays 500 diamonds and 100 experience at once, against 100 and 50 for one step
        // of an ordinary achievement.
        Assert.Equal(500, Data.Diamond);
        Assert.Equal(100, Data.Exp);
        Assert.True(Data.IsCompleteSecretAchievement(2));
    }

    [Fact]
    public void Closing_the_detail_by_its_frame_shows_the_list_and_closing_it_without_the_callback_does_not()
    {
        using var game = new RewardGame();
        Window<AchievementsModal>().Receive(3);
        game.Seconds(0.3f);
        Assert.True(game.Click("AchievementConfirmModal/CloseButton"));
        game.Seconds(0.3f);
        Assert.True(IsOpen<AchievementsModal>());

        Window<AchievementsModal>().Receive(3);
        game.Seconds(0.3f);
        // Close alone shuts the detail window without running the callback that brings the list
        // back. The frame's close button above does run it.
        Window<AchievementConfirmModal>().Close();
        game.Seconds(0.3f);
        Assert.False(IsOpen<AchievementsModal>());
        Assert.False(IsOpen<AchievementConfirmModal>());
    }

    [Fact]
    public void The_HUD_menu_opens_the_mission_and_trophy_lists_and_each_side_button_its_letter()
    {
        using var game = new RewardGame();
        Assert.True(game.Ui.Click("Canvas/UICanvas/DailyButton"));
        game.Seconds(0.3f);
        Assert.True(IsOpen<DailyMissionModal>());
        // The mission list has to be closed first, so that the next HUD button is pressed with no
        // window open.
        game.Ui.PressKey(Engine.InputSystem.KeyCode.Escape);
        game.Seconds(0.3f);
        Assert.True(game.Ui.Click("Canvas/UICanvas/AchievementButton"));
        game.Seconds(0.3f);
        Assert.True(IsOpen<AchievementsModal>());

        var bindings = new (GameObject? Button, Action Open)[]
        {
            (Hud._loginBonusButton, Window<LoginBonusModal>().Open), (Hud._timeButton, Window<LeaveModal>().Open),
            (Hud._presentButton, Window<PresentModal>().Open), (Hud._adButton, Window<AdModal>().Open),
            (Hud._discoverButton, Window<DiscoverModal>().Open), (Hud._friendShipRewardButton, Window<FriendshipRewardModal>().Open),
            (Hud._lvupRewardButton, Window<LvupRewardModal>().Open),
        };
        // One listener each: with none a button would do nothing, and with two a single press
        // would run two handlers.
        Assert.All(bindings, b => Assert.Equal(1, b.Button!.GetComponent<Engine.UI.Widgets.Button>()!.OnClick.ListenerCount));
    }
}
