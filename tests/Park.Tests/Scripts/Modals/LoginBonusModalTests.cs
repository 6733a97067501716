/*
 * Checks the daily login bonus: when a day can be claimed, what each way of claiming pays, and
 * that nothing is paid twice. OpenLogin and ClaimPlain carry the usual path, which is to open,
 * wait for the clock check, press and let the window close itself. Tests that expect a refusal
 * call Login.Open directly, since OpenLogin asserts that the window is shown. The first day of the
 * card pays 30 diamonds, so 60 means a doubled claim and 0 a refused one.
 */
using System.Numerics;
using Engine.UI.Layout;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using static Park.Tests.Scripts.Modals.RewardGame;

namespace Park.Tests.Scripts.Modals;

public sealed class LoginBonusModalTests
{
    private const string Receive = "LoginBonusModal/Frame/ReceiveButton";
    private const string Double = "LoginBonusModal/Frame/AdButton";
    /// <summary>
    /// One more second reaches the next UTC day, so the test crosses midnight with the smallest
    /// step.
    /// </summary>
    private static readonly DateTimeOffset LastSecondOfDay = new(2026, 1, 1, 23, 59, 59, TimeSpan.Zero);

    private static LoginBonusModal Login => Window<LoginBonusModal>();

    private static void OpenLogin(RewardGame game)
    {
        Login.Open();
        game.SettleClock();
        Assert.True(IsOpen<LoginBonusModal>());
    }

    private static void ClaimPlain(RewardGame game)
    {
        OpenLogin(game);
        Assert.True(game.Click(Receive));
        game.SettleClock();
        // Long enough for the delayed close after a claim, so callers find the window gone.
        game.Seconds(1.6f);
    }

    [Fact]
    public void The_cycle_turns_at_UTC_midnight_whatever_the_local_zone()
    {
        using var game = new RewardGame();
        // Nine hours ahead, 23:59:59 UTC is already 08:59:59 on 2 January. Both claims of this
        // test fall on the same local day, so counting days by local time would refuse the second.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), "east", "east"));
        game.SetTime(LastSecondOfDay);
        ClaimPlain(game);
        Assert.Equal(30, Data.Diamond);
        Assert.False(Data.CanReceiveLoginBonus());
        Assert.False(IsOpen<LoginBonusModal>());

        // The next UTC day opens day 2 of the cycle: one skip ticket, straight into the count.
        game.SetTime(LastSecondOfDay.AddSeconds(1));
        Assert.True(Data.CanReceiveLoginBonus());
        ClaimPlain(game);
        Assert.Equal(1, Data.SkipTicket);
        Assert.Equal(30, Data.Diamond);
        Assert.Equal(2, Data._totalLoginBonusNum);
        // Reads 1 after two claims because daily missions start over with the new day.
        Assert.Equal(1, Data.GetDailyMissionValue(4));
    }

    [Fact]
    public void A_device_clock_set_back_a_day_claims_nothing_and_the_check_warns()
    {
        using var game = new RewardGame();
        ClaimPlain(game);
        var diamonds = Data.Diamond;

        game.DeviceAhead = TimeSpan.FromDays(-1);
        // The clock goes back by the same day as the device's lead, so the claim rule and the
        // clock check both see the earlier time.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(-1));
        // A date other than the last claimed one is not enough: an earlier day is refused too.
        Assert.False(Data.CanReceiveLoginBonus());
        Login.Open();
        game.SettleClock();

        Assert.False(IsOpen<LoginBonusModal>());
        Assert.Equal(Text("device_time_warning"), Warning());
        Assert.Equal(diamonds, Data.Diamond);
    }

    [Fact]
    public void Day_five_pays_200_and_the_next_claim_starts_the_card_again_at_30()
    {
        // Four days of the card are already claimed, so the next claim is the fifth.
        using var game = new RewardGame(data => data._loginBonusDay = 4);
        ClaimPlain(game);
        Assert.Equal(200, Data.Diamond);

        game.Clock.Advance(TimeSpan.FromDays(3));
        Login.Open();
        game.SettleClock();
        // A finished card is cleared when the next day can be claimed, so the first day's 30 is on
        // offer without a stamp.
        Assert.All(Login._stamps, stamp => Assert.False(stamp.ActiveSelf));
        Assert.Equal("x 30", Login._numText.Value);
    }

    [Fact]
    public void A_skip_ticket_doubles_at_once_without_a_clock_check_and_counts_a_watched_video()
    {
        using var game = new RewardGame(data => data.SkipTicket = 2);
        OpenLogin(game);
        var videos = Data._totalAdNum;
        var requests = game.Ads.Park.TimeServiceRequests;

        // The ticket is switched on through the window here, so the toggle's link to the data is
        // covered as well.
        Assert.True(game.Click("LoginBonusModal/Frame/Ticket/Toggle"));
        Assert.True(Data.UseSkipTicket);
        Assert.True(game.Click(Double));
        game.LetFlightsLand();

        Assert.Equal(60, Data.Diamond);
        Assert.Equal(1, Data.SkipTicket);
        // Spending a ticket counts like watching a video, although no video was shown.
        Assert.Equal(videos + 1, Data._totalAdNum);
        Assert.Equal(requests, game.Ads.Park.TimeServiceRequests);
    }

    [Fact]
    public void A_watched_video_doubles_after_the_clock_check()
    {
        using var game = new RewardGame();
        OpenLogin(game);

        Assert.True(game.Click(Double));
        // Hidden at once, before the clock answers, so the plain bonus cannot be taken while the
        // doubled one is under way.
        Assert.False(Login._receiveButton.ActiveSelf);
        game.SettleClock();
        game.FinishVideo();
        game.LetFlightsLand();

        Assert.Equal(60, Data.Diamond);
        Assert.Equal("x 60", Login._numText.Value);
    }

    [Fact]
    public void A_video_left_early_pays_nothing_and_brings_both_buttons_back_for_another_try()
    {
        using var game = new RewardGame();
        OpenLogin(game);

        Assert.True(game.Click(Double));
        game.SettleClock();
        game.LeaveVideo();

        Assert.Equal(0, Data.Diamond);
        Assert.True(Login._receiveButton.ActiveSelf);
        Assert.True(Login._adButton.ActiveSelf);
        // The abandoned video did not use up the day: the plain 30 can still be claimed.
        Assert.True(game.Click(Receive));
        game.SettleClock();
        game.LetFlightsLand();
        Assert.Equal(30, Data.Diamond);
    }

    [Fact]
    public void Without_a_video_the_receive_button_is_centred_and_the_double_and_ticket_are_hidden()
    {
        // Three tickets are held on purpose. With no video loaded, the ticket is not offered
        // either.
        using var game = new RewardGame(data => data.SkipTicket = 3, videoLoaded: false);
        OpenLogin(game);

        Assert.Equal(new Vector2(0f, -310f), ((RectTransform)Login._receiveButton.Transform).AnchoredPosition);
        Assert.False(Login._adButton.ActiveSelf);
        Assert.False(Login._ticket.ActiveSelf);
    }

    [Fact]
    public void A_claimed_day_shows_its_stamps_and_both_buttons_do_nothing()
    {
        using var game = new RewardGame(data =>
        {
            // Three claimed days light stamps 0 to 2, and the stored date marks today's claim as
            // done.
            data._loginBonusDay = 3;
            data._loginBonusDate = 20260101;
        });
        OpenLogin(game);

        Assert.Equal([true, true, true, false, false], Login._stamps.Select(s => s.ActiveSelf));
        // The press is delivered, as the True shows, so it is the handler that must refuse to pay.
        Assert.True(game.Click(Receive));
        Assert.True(game.Click(Double));
        game.Seconds(1f);
        Assert.Equal(0, Data.Diamond);
        Assert.True(Login._receiveButton.ActiveSelf);
    }

    [Fact]
    public void The_delayed_close_leaves_a_window_opened_after_the_login_window_was_closed()
    {
        using var game = new RewardGame();
        OpenLogin(game);
        Assert.True(game.Click(Receive));
        game.SettleClock();

        // Closed at once with the back key, and the daily missions opened within the second.
        game.Ui.PressKey(Engine.InputSystem.KeyCode.Escape);
        Window<DailyMissionModal>().Open();
        // Runs past the moment of the delayed close. That close belongs to the login window and
        // must not shut whichever window is open by then.
        game.Seconds(1.5f);

        Assert.True(IsOpen<DailyMissionModal>());
        Assert.Equal(30, Data.Diamond);
    }

    [Fact]
    public void Two_presses_of_receive_before_the_answer_grant_once()
    {
        using var game = new RewardGame();
        OpenLogin(game);

        Login.ReceiveLoginBonus();
        Login.ReceiveLoginBonus();
        game.SettleClock();
        // Delivers the clock's answer once more by hand. Neither the second press nor this extra
        // answer may add to the 30 diamonds or the claim count.
        Login.ApiFinish(DeviceTimeCheckerResult.OK);
        game.Seconds(1.6f);

        Assert.Equal(30, Data.Diamond);
        Assert.Equal(1, Data._totalLoginBonusNum);
    }
}
