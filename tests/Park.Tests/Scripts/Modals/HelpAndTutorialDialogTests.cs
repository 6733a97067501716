/*
 * Clicks through the dialogs by their object paths and compares what they show with the game's
 * text table. OptionGame supplies the running game, and Settle lets a window finish opening or
 * closing before it is checked. The tutorial tests start from a chosen state number and check both
 * the state that follows and the answer left in TutorialManager for the script.
 */
using System.Numerics;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.Tutorial;

namespace Park.Tests.Scripts.Modals;

/// <summary>The help topic list and its topics, and the tutorial's two message boxes.</summary>
public sealed class HelpAndTutorialDialogTests
{
    private const string Content = "HelpListModal/Frame/ScrollView/Content";

    /// <summary>
    /// Opening twice is the point: rows kept from the first opening would give more than the 26
    /// expected, one intro and 25 topics.
    /// </summary>
    [Fact]
    public void The_help_list_is_rebuilt_at_each_opening_with_one_intro_line_and_the_twenty_five_topics()
    {
        using var game = new OptionGame();
        var list = OptionGame.Window<HelpListModal>();
        list.Open();
        game.Settle();
        list.Close(false);
        game.Settle();
        list.Open();
        game.Settle();

        var rows = list._content.Transform.Children.Select(static c => c.GameObject).ToList();
        Assert.Equal(26, rows.Count);
        Assert.Equal(OptionGame.Text("help_text"), rows[0].Transform.Find("Text")!.GetComponent<Text>()!.Value);
        // Compares whole sequences, so the order of the topics counts as well as their titles; the
        // intro row has no button and is skipped.
        Assert.Equal(TextKeys.HelpTopics.Select(static n => OptionGame.Text(TextKeys.TutorialTitle(n))), rows.Skip(1).Select(static r => r.Transform.Find("Button/Text")!.GetComponent<Text>()!.Value));
        Assert.Equal(OptionGame.Text("help"), list._titleText.Value);
    }

    /// <summary>
    /// Topics 1 and 7 have a button label of their own, while 9 and 10 use the common "ok" text.
    /// </summary>
    [Theory]
    [InlineData(1, "tutorial_button_1")]
    [InlineData(7, "tutorial_button_7")]
    [InlineData(9, "ok")]
    [InlineData(10, "ok")]
    public void A_topic_shows_its_text_and_its_own_ok_label_and_closing_it_returns_to_the_list(int topic, string okKey)
    {
        using var game = new OptionGame();
        OptionGame.Window<HelpListModal>().Open();
        game.Settle();
        Assert.True(game.Click(Content + "/Topic" + topic + "/Button"));
        game.Settle();

        // The list closes while a topic is open, which is why closing the topic has to open it
        // again.
        Assert.False(OptionGame.IsOpen<HelpListModal>());
        Assert.Equal((OptionGame.Text(TextKeys.Tutorial(topic)), OptionGame.Text(okKey)), (OptionGame.Label("HelpModal/Frame/Text"), OptionGame.Label("HelpModal/Frame/OkButton/Text")));

        // The frame's close button runs the same close callback as the OK button.
        Assert.True(game.Click(topic == 10 ? "HelpModal/CloseButton" : "HelpModal/Frame/OkButton"));
        game.Settle();
        Assert.False(OptionGame.IsOpen<HelpModal>());
        Assert.True(OptionGame.IsOpen<HelpListModal>());
    }

    /// <summary>
    /// The answer can choose the branch: state 7 goes to 20 on yes and to 9 on no. State 40 goes to
    /// 41 either way, so there only _isOk tells the script which button was pressed.
    /// </summary>
    [Theory]
    [InlineData(7, true, 20)]
    [InlineData(7, false, 9)]
    [InlineData(10, true, 30)]
    [InlineData(10, false, 11)]
    [InlineData(24, true, 26)]
    [InlineData(24, false, 20)]
    [InlineData(27, true, 30)]
    [InlineData(27, false, 28)]
    [InlineData(40, true, 41)]
    [InlineData(40, false, 41)]
    public void A_tutorial_answer_moves_the_state_and_tells_the_script_what_was_answered(int state, bool yes, int next)
    {
        using var game = new OptionGame(data => data.SetTutorialState(state));
        var box = OptionGame.Window<TutorialModal>();
        // The arguments are the message, the yes and no labels, the gift and its amount; an empty
        // gift with 0 means none.
        box.Open("text", "yes", "no", "", 0);
        game.Settle();
        Assert.True(game.Click(yes ? "TutorialModal/Frame/OkButton" : "TutorialModal/Frame/NoButton"));
        game.Settle();

        Assert.Equal((next, yes, false), (OptionGame.Data.GetTutorialState(), TutorialManager.Instance!._isOk, box.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_message_with_one_answer_centres_it_beside_the_dog_and_a_gift_raises_the_text()
    {
        using var game = new OptionGame(static data => data.SetTutorialState(30));
        var box = OptionGame.Window<TutorialModal>();
        // An empty second label hides the no button, and the remaining one moves to x = 0.
        box.Open("Welcome!", "OK", "", "", 0);
        game.Park.Frames(1);
        Assert.Equal((new Vector3(0f, -210f, 0f), false, true, false, 70f),
            (box._okButton.Transform.LocalPosition, box._noButton.ActiveSelf, box._dogImage.ActiveSelf, box._gift.ActiveSelf, box._text.Transform.LocalPosition.Y));

        // Reopened without closing, so the box has to reset everything the first message set: the
        // button moves to x = 130, the dog gives way to the gift, and the text rises from 70 to
        // 100.
        box.Open("A gift", "Yes", "No", "diamond", 30);
        game.Park.Frames(1);
        Assert.Equal((new Vector3(130f, -210f, 0f), true, false, true, 100f, "30"),
            (box._okButton.Transform.LocalPosition, box._noButton.ActiveSelf, box._dogImage.ActiveSelf, box._gift.ActiveSelf, box._text.Transform.LocalPosition.Y, box._giftText.Value));
    }

    [Fact]
    public void The_closing_message_moves_the_tutorial_on_once_and_its_confetti_goes_with_it()
    {
        // One click must move the state by exactly one, from 198 to 199.
        using var game = new OptionGame(static data => data.SetTutorialState(198));
        var end = OptionGame.Window<TutorialEndModal>();
        end.Open("Well done", "OK", "", "", 0);
        game.Park.Frames(1);
        Assert.True(end._uiParticle.GameObject.ActiveSelf);
        Assert.Contains("leveup", game.Sounds);

        Assert.True(game.Click("TutorialEndModal/Frame/OkButton"));
        game.Settle();
        // The particle object is checked separately from the window, since hiding the window alone
        // would not prove that its own active flag was cleared.
        Assert.Equal((199, true, false, false), (OptionGame.Data.GetTutorialState(), TutorialManager.Instance!._isOk, end.GameObject.ActiveSelf, end._uiParticle.GameObject.ActiveSelf));
    }
}
