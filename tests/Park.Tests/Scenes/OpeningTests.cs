/*
 * Drives the opening story scene through simulated clicks on its tap area and checks which step,
 * hint, line and picture it is at. The constructor boots a game, loads "OpScene" directly and
 * steps one frame before it looks up the OpeningManager, so a test starts at step 1 with hardly
 * any time passed. Tests then alternate between letting game time run and calling Tap, and read
 * the manager's state after it. Dispose ends the booted game.
 */
using System.Numerics;
using Engine.Core;
using Park.Scripts;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;

namespace Park.Tests.Scenes;

public sealed class OpeningTests : IDisposable
{
    private readonly BootedGame _game = new();
    private readonly OpeningManager _opening;

    public OpeningTests()
    {
        _game.Player.Scenes.LoadScene("OpScene");
        _game.Frames(1);
        _opening = _game.Find<OpeningManager>();
    }

    public void Dispose() => _game.Dispose();

    private bool HintShown => _opening._tapImage!.ActiveSelf;

    // The click lands after the frame's updates; the step it unlocks runs on the next frame.
    private void Tap()
    {
        Assert.True(_game.Driver.Click("Canvas/TapArea"));
        _game.Frames(1);
    }

    /// <summary>
    /// The time adds up over the calls: at about 2.8 s a tap is ignored and OpNum stays 1, and past
    /// 3 s the hint appears and a tap counts. An accepted tap moves OpNum on by two here, 1 to 3 to
    /// 5. The spacing runs from the accepted tap: half a second later a tap is ignored, and another
    /// half second brings the hint back.
    /// </summary>
    [Fact]
    public void Taps_count_only_after_the_first_three_seconds_and_then_a_second_apart()
    {
        Assert.Equal(1, _opening.OpNum);
        _game.Seconds(2.8f);
        Assert.False(HintShown);
        Tap();
        Assert.Equal(1, _opening.OpNum);

        _game.Seconds(0.2f);
        Assert.True(HintShown);
        Tap();
        Assert.Equal(3, _opening.OpNum);
        Assert.False(HintShown);

        _game.Seconds(0.5f);
        Tap();
        Assert.Equal(3, _opening.OpNum);
        Assert.False(HintShown);

        _game.Seconds(0.5f);
        Assert.True(HintShown);
        Tap();
        Assert.Equal(5, _opening.OpNum);
    }

    [Fact]
    public void The_story_shows_its_lines_and_pictures_in_order_and_ends_in_the_white_flash()
    {
        var music = EngineObject.FindObjectOfType<AudioManager>()!._sourceBgm;
        Assert.True(music.IsPlaying);
        Assert.True(music.Loop);
        Assert.Equal("op", music.Clip!.Name);

        var seen = new List<string>();
        _game.Seconds(3f);
        while (_opening.OpNum < OpeningManager.LastStep + 1)
        {
            Tap();
            // Longer than the second that must lie between two taps, so the next Tap in the loop
            // is accepted.
            _game.Seconds(1.05f);
            // A line can stay up over several steps, so it is added only when new; the list then
            // keeps the order of first appearance.
            if (_opening._opTextPanel.ActiveSelf && !seen.Contains(_opening._text.Value))
            {
                seen.Add(_opening._text.Value);
            }

            if (_opening.OpNum == 19)
            {
                Assert.False(music.IsPlaying);
            }

            if (_opening.OpNum == 21)
            {
                Assert.Equal("Tap to start", _opening._text_1.Value);
            }
        }

        var table = TextLookup.Shipped;
        // Only op_0 to op_5 pass through the text panel; op_6 goes to _text_1.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => table.GetString("op_" + i)), seen);
        Assert.False(_opening._opPanel_0.ActiveSelf || _opening._opPanel_1.ActiveSelf || _opening._opPanel_2.ActiveSelf);
        Assert.False(_opening._text_1.GameObject.ActiveSelf);
        Assert.True(_opening._whiteImage.ActiveSelf);
        Assert.True(_opening._splashPanel.ActiveSelf);

        // From the last step on no hint shows again, and further taps change nothing.
        _game.Seconds(1.5f);
        Tap();
        Assert.False(HintShown);
        Assert.Equal(new Vector3(1f, 300f, 1f), _opening._whiteImage.Transform.LocalScale);
    }

    // A damaged text table: every line shows its key, each missing key logs one error, and the
    // story still runs through every step to the park.
    [Fact]
    public void A_text_table_without_the_story_still_tells_it_with_the_keys()
    {
        using var log = new LogCapture();
        _opening._localize = new Localize();
        Assert.Equal("op_missing", _opening.GetString("op_missing"));
        // The probe above logged an error of its own, which would break the exact list of errors
        // compared at the end.
        log.Lines.Clear();

        _game.Seconds(3f);
        var shown = new List<string>();
        while (_opening.OpNum <= OpeningManager.LastStep)
        {
            Tap();
            _game.Seconds(1.05f);
            shown.Add(_opening._text.Value);
        }

        // The park loads three seconds after the last step, and the loop has already spent about
        // one of them.
        _game.Seconds(3.1f);
        Assert.Contains("op_5", shown);
        Assert.Equal("op_6", _opening._text_1.Value);
        var errors = log.Lines.Where(l => l.Level == Engine.Diagnostics.LogLevel.Error).Select(l => l.Message).ToList();
        Assert.Equal(Enumerable.Range(0, 7).Select(i => "not found key op_" + i), errors);
        Assert.Equal(Switcher.MainScene, _game.Scene);
    }
}
