/*
 * Drives the dialogs that ask the player one thing inside a loaded main scene. Each test builds
 * its own OptionGame, which starts once the cover has faded and puts the ParkLinks hooks back when
 * disposed. A window is opened by key or by its own method, its buttons are pressed by path, and
 * Settle lets the tweens finish before the outcome is read. Outcomes come from the window's active
 * state, the save data, and the recorded sounds and links.
 */
using Engine.InputSystem;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.ParkController;
using Park.Scripts.UI;

namespace Park.Tests.Scripts.Modals;

/// <summary>The dialogs that ask one thing: quitting, the review and its feedback form, sharing and the two notices.</summary>
public sealed class PromptDialogTests
{
    [Fact]
    public void Escape_with_no_window_open_asks_to_quit_and_only_yes_quits()
    {
        using var game = new OptionGame();
        game.Park.Press(KeyCode.Escape);
        game.Settle();
        Assert.True(OptionGame.IsOpen<AppCloseModal>());
        Assert.Equal((OptionGame.Text("game_exit"), OptionGame.Text("yes"), OptionGame.Text("no")),
            (OptionGame.Label("AppCloseModal/Frame/DetailText"), OptionGame.Label("AppCloseModal/Frame/YesButton/Text"), OptionGame.Label("AppCloseModal/Frame/NoButton/Text")));

        // Start-up and opening sounds are dropped here, so the single click asserted below belongs
        // to the No press.
        game.Sounds.Clear();
        Assert.True(game.Click("AppCloseModal/Frame/NoButton"));
        game.Settle();
        Assert.False(OptionGame.IsOpen<AppCloseModal>());
        Assert.False(game.Player.QuitRequested);
        Assert.Equal(["click"], game.Sounds);
        Assert.True(GameManager.Instance!.CameraMove);

        // The dialog is raised a second time because No closed it; the quit flag was still false
        // then, so only the Yes press can set it.
        game.Park.Press(KeyCode.Escape);
        game.Settle();
        Assert.True(game.Click("AppCloseModal/Frame/YesButton"));
        Assert.True(game.Player.QuitRequested);
    }

    [Fact]
    public void The_review_is_asked_once_and_a_no_offers_the_feedback_form_half_a_second_later()
    {
        using var game = new OptionGame(settings: static s => s.With("links.inquiryUrl", "https://studio.example/feedback"));
        var review = OptionGame.Window<ReviewModal>();
        review.Open();
        game.Settle();
        Assert.True(OptionGame.Data.ReviewFlg);
        Assert.False(review._reviewButton!.ActiveSelf);

        Assert.True(game.Click("ReviewModal/Frame/NoButton"));
        // The two waits bracket the half-second delay: closed at 0.4 s, open at 0.6 s. Settle
        // would not do here, since it steps at least 0.5 s itself.
        game.Park.Seconds(0.4f);
        Assert.False(OptionGame.IsOpen<ReviewNoModal>());
        game.Park.Seconds(0.2f);
        Assert.True(OptionGame.IsOpen<ReviewNoModal>());
        Assert.Equal(OptionGame.Text("feedback"), OptionGame.Label("ReviewNoModal/Frame/DetailText"));

        game.Settle();
        Assert.True(game.Click("ReviewNoModal/Frame/InquiryButton"));
        Assert.Equal("https://studio.example/feedback", Assert.Single(game.Links.Opened).AbsoluteUri);
        game.Settle();
        Assert.False(OptionGame.IsOpen<ReviewNoModal>());
    }

    [Fact]
    public void A_yes_to_the_review_hands_the_store_link_over_and_a_phone_store_link_is_told_as_refused()
    {
        using var game = new OptionGame();
        OptionGame.Window<ReviewModal>().Open();
        game.Settle();
        Assert.True(game.Click("ReviewModal/Frame/YesButton"));

        Assert.Empty(game.Links.Opened);
        Assert.Equal(OptionGame.Text("link_refused"), Toast.CurrentText);
        game.Settle();
        Assert.False(OptionGame.IsOpen<ReviewModal>());
    }

    [Fact]
    public void A_share_is_counted_with_its_mission_step_and_the_camera_is_given_back_when_the_window_closes()
    {
        using var game = new OptionGame();
        var share = OptionGame.Window<ShareModal>();
        // Set to false first, so the true at the end can only come from the window closing and not
        // from the starting state.
        ParkLinks.CameraMove = false;
        share.Show();
        game.Park.Frames(1);
        Assert.False(ParkLinks.CameraMove);
        Assert.True(share._raw.GameObject.ActiveSelf);

        Assert.True(game.Click("ShareModal/Frame/ShareButton"));
        game.Settle();
        Assert.Equal((1, 1), (OptionGame.Data.TotalShareNum, OptionGame.Data.GetDailyMissionValue(7)));
        Assert.False(share.GameObject.ActiveSelf);
        Assert.True(ParkLinks.CameraMove);
    }

    [Theory]
    [InlineData(typeof(PushConfirmModal))]
    [InlineData(typeof(AdTrackingConfirmModal))]
    public void A_notice_takes_two_steps_and_moves_the_tutorial_on_when_it_closes(Type kind)
    {
        using var game = new OptionGame();
        // The search by base type finds both notices, so the exact runtime type picks one; Single
        // throws if the scene holds none or two of it.
        var notice = (ConfirmNoticeModal)Engine.Core.EngineObject.FindObjectsOfType<ConfirmNoticeModal>(includeInactive: true).Single(n => n.GetType() == kind);
        // Kept as a starting point, so the test checks a move of one step whatever state the save
        // begins in.
        var state = OptionGame.Data.GetTutorialState();
        notice.Open();
        game.Settle();
        Assert.Equal(OptionGame.Text("next"), notice._buttonText.Value);

        Assert.True(game.Click(kind.Name + "/Frame/OkButton"));
        // The first press only swaps the buttons; the notice stays open until the second press
        // closes it.
        Assert.Equal((false, true), (notice._okButton.ActiveSelf, notice._closeButton.ActiveSelf));
        Assert.True(game.Click(kind.Name + "/Frame/NextButton"));
        game.Settle();

        Assert.False(notice.GameObject.ActiveSelf);
        Assert.Equal(state + 1, OptionGame.Data.GetTutorialState());
    }
}
