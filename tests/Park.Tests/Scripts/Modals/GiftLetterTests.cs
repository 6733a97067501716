/*
 * Tests the two letters that offer a gift, the present and the video bonus, by clicking their
 * buttons in a running game. Opening and paying are not immediate: SettleClock must run before a
 * letter counts as open, and LetFlightsLand before the hearts are read. The wait until the next
 * offer is read from the HUD as a Unix time.
 */
using System.Numerics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using static Park.Tests.Scripts.Modals.RewardGame;

namespace Park.Tests.Scripts.Modals;

public sealed class GiftLetterTests
{
    /// <summary>
    /// Gives a known income, so the gift amounts below come out as fixed numbers.
    /// </summary>
    private static void ThreeCoinsASecond(DataManager data)
    {
        data._facilityLv[0] = 3;
        data._facilityGrade[0] = 1;
    }

    private static void OpenAndSettle<T>(RewardGame game, Action open) where T : GiftLetterModal
    {
        open();
        game.SettleClock();
        Assert.True(IsOpen<T>());
    }

    [Fact]
    public void A_present_pays_its_kind_counts_a_present_and_a_mission_step_and_comes_again_in_60_to_179_s()
    {
        using var game = new RewardGame(ThreeCoinsASecond, videoLoaded: false);
        var present = Window<PresentModal>();
        // Set before opening, because the letter shows its amount as soon as it is open.
        present._rand = 0;
        OpenAndSettle<PresentModal>(game, present.Open);
        Assert.Equal("9", present._priceText.Value);

        Assert.True(game.Click("PresentModal/Frame/ReceiveButton"));
        // The second click is deliberately not asserted; the 9 hearts and the single present
        // counted below show that it pays nothing more.
        game.Click("PresentModal/Frame/ReceiveButton");
        game.LetFlightsLand();

        Assert.Equal(new BigInteger(9), Data.Heart);
        Assert.Equal(1, Data.TotalPresentNum);
        Assert.Equal(1, Data.GetDailyMissionValue(5));
        var wait = Hud._randomBonusStartTime - DataManager.UnixNow();
        // The lower bound is 58, not 60, because a little time has passed between the scheduling
        // and this reading.
        Assert.InRange(wait, 58, 179);
        Assert.False(Hud._presentButton!.ActiveSelf);
    }

    [Fact]
    public void Declining_the_video_bonus_reschedules_it_and_the_next_offer_is_of_the_same_kind()
    {
        using var game = new RewardGame(ThreeCoinsASecond);
        var bonus = Window<AdModal>();
        OpenAndSettle<AdModal>(game, bonus.Open);
        // Left to chance here, so the kind is remembered and compared with that of the next offer;
        // declining must not reroll it.
        var kind = bonus._isCoin;

        Assert.True(game.Click("AdModal/Frame/NoButton"));
        game.Seconds(0.3f);
        Assert.InRange(Hud._randomMovieBonusStartTime - DataManager.UnixNow(), 179, 599);

        OpenAndSettle<AdModal>(game, bonus.Open);
        Assert.Equal(kind, bonus._isCoin);
        Assert.Equal(BigInteger.Zero, Data.Heart);
    }

    [Fact]
    public void The_video_bonus_pays_after_a_watched_video_and_a_ticket_pays_without_a_check()
    {
        using var game = new RewardGame(data =>
        {
            ThreeCoinsASecond(data);
            data.SkipTicket = 1;
        });
        var bonus = Window<AdModal>();
        bonus._rand = 0;
        OpenAndSettle<AdModal>(game, bonus.Open);
        Assert.True(game.Click("AdModal/Frame/AdButton"));
        game.SettleClock();
        game.FinishVideo();
        game.LetFlightsLand();
        Assert.Equal(new BigInteger(30), Data.Heart);
        Assert.False(IsOpen<AdModal>());

        bonus._rand = 0;
        OpenAndSettle<AdModal>(game, bonus.Open);
        // Counted after opening, so that only requests made between the click and the payment
        // could raise it.
        var requests = game.Ads.Park.TimeServiceRequests;
        bonus._ticketToggle.IsOn = true;
        Assert.True(game.Click("AdModal/Frame/AdButton"));
        // The button and this call together add just 30 hearts, from 30 to 60, for the one skip
        // ticket.
        bonus.AdResult();
        game.LetFlightsLand();
        Assert.Equal(new BigInteger(60), Data.Heart);
        Assert.Equal(0, Data.SkipTicket);
        Assert.Equal(requests, game.Ads.Park.TimeServiceRequests);
    }

    [Fact]
    public void Without_a_video_the_bonus_letter_does_not_open_and_says_so()
    {
        using var game = new RewardGame(videoLoaded: false);
        Window<AdModal>().Open();
        // The refusal, too, is only visible once the clock has settled.
        game.SettleClock();

        Assert.False(IsOpen<AdModal>());
        Assert.Equal(Text("movie_wait"), Toast.CurrentText);
    }
}
