/*
 * Checks the two windows that pay out earnings: the one for time spent away and the one after a
 * fever. A RewardGame is built with a callback that prepares the data, and its static helpers then
 * reach the windows, the HUD and the player's data of that game. Steps that ask for a clock check
 * are followed by SettleClock, and rewards are read after LetFlightsLand. Since normal income goes
 * on meanwhile, coins are compared with a range, while hearts and tickets are compared exactly.
 */
using System.Numerics;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using static Park.Tests.Scripts.Modals.RewardGame;

namespace Park.Tests.Scripts.Modals;

public sealed class LeaveAndFeverTests
{
    /// <summary>
    /// Paths given to game.Click start at the window's name, while those given to game.Ui.Click
    /// start at Canvas.
    /// </summary>
    private const string Ok = "LeaveModal/Frame/OkButton";
    private const string Double = "LeaveModal/Frame/AdButton";

    /// <summary>
    /// Looked up at each use, because each test builds its own game and a stored window would
    /// belong to an earlier one.
    /// </summary>
    private static LeaveModal Leave => Window<LeaveModal>();

    // Three coins a second, away two hours: the cap pays 3600 s, 10800 coins and 60 hearts.
    private static void AwayTwoHours(DataManager data)
    {
        data._facilityLv[0] = 3;
        data._facilityGrade[0] = 1;
        // The quit time is kept in whole Unix seconds, so 7200 less than the start means two hours
        // away.
        data._appQuitTime = (int)TestPlayer.Start.ToUnixTimeSeconds() - 7200;
    }

    [Fact]
    public void A_returning_player_gets_the_time_button_and_collects_the_capped_earnings_once()
    {
        using var game = new RewardGame(AwayTwoHours);
        game.Seconds(2.5f);
        // Exactly 7200 although 2.5 seconds have run: the time away is fixed once and does not
        // grow during play.
        Assert.Equal(7200, Data.CachedLeaveTime);
        Assert.Contains(Hud._timeButton!, Hud._infoButtons);
        var coins = Data.Coin;

        Assert.True(game.Ui.Click("Canvas/UICanvas/InfoButtons/TimeButton"));
        game.SettleClock();
        Assert.True(IsOpen<LeaveModal>());
        // With 3600 seconds paid, 108000 coins are 30 a second.
        Assert.Equal(AppUtil.CoinFormatNumberK(108000), Leave._coinText.Value);

        // The second press lands while the window shrinks away.
        Assert.True(game.Click(Ok));
        Assert.True(Leave.IsClosing);
        game.Click(Ok);
        game.LetFlightsLand();

        // The income of the seconds that passed meanwhile is the HUD's, not the window's.
        var income = Data.GetCoinPerSec() * (int)Math.Ceiling(game.Player.Time.Time);
        // The lower bound is the exact reward, so a missing coin fails. The upper one adds income
        // for the whole game time rounded up, still far below a second payment of 108000.
        Assert.InRange(Data.Coin - coins, new BigInteger(108000), 108000 + income);
        Assert.Equal(new BigInteger(60), Data.Heart);
        Assert.Equal(0, Data.GetLeaveTime());
        // Counts one collection, so the second press did not reach the mission either.
        Assert.Equal(1, Data.GetDailyMissionValue(6));
        Assert.DoesNotContain(Hud._timeButton!, Hud._infoButtons);
        Assert.False(IsOpen<LeaveModal>());
    }

    [Fact]
    public void Closing_without_taking_keeps_the_button_and_the_amount()
    {
        using var game = new RewardGame(AwayTwoHours);
        game.Seconds(1.2f);
        Leave.Open();
        game.SettleClock();

        Assert.True(game.Click("LeaveModal/CloseButton"));
        game.Seconds(0.3f);
        Assert.False(IsOpen<LeaveModal>());
        // Closing leaves the time away as it was, so the player can come back for the full amount.
        Assert.Equal(7200, Data.CachedLeaveTime);
        Assert.Contains(Hud._timeButton!, Hud._infoButtons);
    }

    [Fact]
    public void A_skip_ticket_doubles_without_a_check_and_a_video_doubles_after_one()
    {
        using var game = new RewardGame(data =>
        {
            AwayTwoHours(data);
            data.SkipTicket = 1;
            data._useSkipTicket = true;
        });
        game.Seconds(1.2f);
        Leave.Open();
        game.SettleClock();
        // Read after the opening has settled, so that the comparison below covers the doubling
        // alone.
        var requests = game.Ads.Park.TimeServiceRequests;
        Assert.True(game.Click(Double));
        game.LetFlightsLand();
        // Twice the 60 hearts of the plain reward.
        Assert.Equal(new BigInteger(120), Data.Heart);
        Assert.Equal(0, Data.SkipTicket);
        Assert.Equal(requests, game.Ads.Park.TimeServiceRequests);
    }

    [Fact]
    public void A_video_doubles_the_away_hearts_and_an_unconfirmed_clock_before_it_closes_and_warns()
    {
        using var game = new RewardGame(AwayTwoHours);
        game.Seconds(1.2f);
        Leave.Open();
        game.SettleClock();
        // Changed after the window has opened, so it is the check before the video that fails and
        // not the one on opening.
        game.ClockAnswer = DeviceTimeCheckerResult.NG;
        Assert.True(game.Click(Double));
        game.SettleClock();
        game.Seconds(0.3f);
        Assert.False(IsOpen<LeaveModal>());
        Assert.NotNull(Warning());
        Assert.Equal(BigInteger.Zero, Data.Heart);

        game.ClockAnswer = DeviceTimeCheckerResult.OK;
        Assert.True(game.Click("DeviceTimeWarningModal/CloseButton"));
        game.Seconds(0.3f);
        // The refused attempt did not use up the time away, so the window opens again and can
        // still pay the doubled amount.
        Leave.Open();
        game.SettleClock();
        Assert.True(game.Click(Double));
        game.SettleClock();
        // The video can be finished once the clock check has let it start, hence SettleClock
        // first.
        game.FinishVideo();
        game.LetFlightsLand();
        Assert.Equal(new BigInteger(120), Data.Heart);
    }

    [Fact]
    public void A_second_answer_of_a_video_pays_nothing()
    {
        using var game = new RewardGame(AwayTwoHours);
        game.Seconds(1.2f);
        Leave.Open();
        game.SettleClock();

        // Two answers in a row with no frame between them. The first pays 2 * 60 hearts; if the
        // second paid as well, the total would be 240.
        Leave.AdResult();
        Leave.AdResult();
        game.LetFlightsLand();
        Assert.Equal(new BigInteger(120), Data.Heart);
    }

    [Fact]
    public void The_fever_result_pays_on_showing_and_a_ticket_pays_the_same_again()
    {
        using var game = new RewardGame(data =>
        {
            data._facilityLv[0] = 3;
            data._facilityGrade[0] = 1;
            data.SkipTicket = 2;
            data._useSkipTicket = true;
        });
        // Must come before Open, because showing the window already pays for the taps.
        GameManagerTaps(7);
        var coins = Data.Coin;
        Window<FeverResultModal>().Open();
        game.LetFlightsLand();
        var paidOnShowing = Data.Coin - coins;

        Assert.True(game.Click("FeverResultModal/Frame/AdButton"));
        // A second press while the first is being handled. It must not take the other ticket, so
        // one of the two is left at the end.
        Window<FeverResultModal>().OnClickAdMovie();
        game.LetFlightsLand();

        Assert.Equal("7", Window<FeverResultModal>()._tapNumText.Value);
        Assert.Equal("x2", Window<FeverResultModal>()._ticketNumText.Value);
        // Seven taps at 30 coins each give 210. The further 60 leave room for income that arrives
        // meanwhile.
        Assert.InRange(paidOnShowing, new BigInteger(210), new BigInteger(210 + 60));
        Assert.InRange(Data.Coin - coins, new BigInteger(420), new BigInteger(420 + 120));
        Assert.Equal(1, Data.SkipTicket);
        Assert.False(IsOpen<FeverResultModal>());
    }

    [Fact]
    public void Without_a_video_the_fever_result_offers_only_its_close_button()
    {
        using var game = new RewardGame(videoLoaded: false);
        Window<FeverResultModal>().Open();
        game.Frames(2);
        var fever = Window<FeverResultModal>();

        Assert.False(fever._adButton.ActiveSelf);
        Assert.False(fever._adText.GameObject.ActiveSelf);
        Assert.True(fever._closeButton.ActiveSelf);
        Assert.True(game.Click("FeverResultModal/Frame/InnerCloseButton"));
        game.Seconds(0.3f);
        Assert.False(IsOpen<FeverResultModal>());
    }

    /// <summary>
    /// The tap count lives in the running GameManager, so a RewardGame has to exist before this is
    /// called.
    /// </summary>
    private static void GameManagerTaps(int taps) => Park.Scripts.ParkController.GameManager.Instance!._feverTapNum = taps;
}
