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
            _game.Seconds(1.05f);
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

    [Fact]
    public void A_key_missing_from_the_text_table_is_an_argument_error()
    {
        var e = Assert.Throws<ArgumentException>(() => _opening.GetString("op_missing"));
        Assert.StartsWith("not found key op_missing", e.Message, StringComparison.Ordinal);
        Assert.Equal(TextLookup.Shipped.GetString("op_0"), _opening.GetString("op_0"));
    }
}
