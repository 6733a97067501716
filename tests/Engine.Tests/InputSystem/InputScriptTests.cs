/*
 * Covers both halves of scripted input: InputScript.Parse turns text into commands that carry
 * their line number, and InputScriptPlayer plays those commands into an InputState, one frame for
 * each NextFrame call. Malformed text must fail in Parse with a FormatException, before anything
 * is played.
 */
using System.Numerics;
using Engine.InputSystem;

namespace Engine.Tests.InputSystem;

public sealed class InputScriptTests
{
    [Fact]
    public void Parses_each_verb_and_skips_comments_and_blank_lines()
    {
        var commands = InputScript.Parse("""
            # open the shop
            wait 30

            click 360 900
            down 1.5 2
            move 3 4
            up
            wheel -2
            press escape
            type Pip the  otter
            paste 田中
            """);

        Assert.Equal(
            new[]
            {
                new InputCommand(InputVerb.Wait, 2, Amount: 30),
                new InputCommand(InputVerb.Click, 4, Point: new Vector2(360, 900)),
                new InputCommand(InputVerb.Down, 5, Point: new Vector2(1.5f, 2)),
                new InputCommand(InputVerb.Move, 6, Point: new Vector2(3, 4)),
                new InputCommand(InputVerb.Up, 7),
                new InputCommand(InputVerb.Wheel, 8, Amount: -2),
                new InputCommand(InputVerb.Press, 9, Key: KeyCode.Escape),
                new InputCommand(InputVerb.Type, 10, Text: "Pip the  otter"),
                new InputCommand(InputVerb.Paste, 11, Text: "田中"),
            },
            commands);
    }

    [Theory]
    [InlineData("jump 1 2", "line 1: unknown command")]
    [InlineData("click 10", "line 1: expected X and Y")]
    [InlineData("wait -1", "whole number")]
    [InlineData("wait 1.5", "whole number")]
    [InlineData("click 1,5 2", "not a number")]
    [InlineData("press Shift", "unknown key")]
    [InlineData("press None", "unknown key")]
    [InlineData("type", "needs a text")]
    [InlineData("up 3", "takes nothing")]
    public void Rejects_malformed_lines_naming_the_line(string line, string message)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse(line));
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Plays_a_click_over_two_frames_at_the_flipped_point_after_the_wait()
    {
        var state = new InputState();
        // The last argument supplies a height of 1000. Scripts measure y from the top and
        // InputState from the bottom, so 300 becomes 1000 - 300 = 700.
        var player = new InputScriptPlayer(InputScript.Parse("wait 2\nclick 100 300\npress Escape"), state, () => 1000);
        var frames = new List<string>();
        while (!player.IsFinished)
        {
            player.NextFrame();
            frames.Add($"{(state.PrimaryDown ? "down" : state.PrimaryUp ? "up" : "-")} {(state.WentDown(KeyCode.Escape) ? "esc" : "")}".Trim());
        }

        // Two frames of waiting, one each for press and release, one for the key, and a last one
        // in which Escape no longer counts as just pressed.
        Assert.Equal(new[] { "-", "-", "down", "up", "- esc", "-" }, frames);
        Assert.Equal(new Vector2(100, 700), state.PointerPosition);
    }
}
