/*
 * Runs the developer tools inside an OptionGame, whose Park steps the frames. Each test builds the
 * objects by hand, sets the component's fields before the next step and reads the result from a
 * label or from the queue of screen captures. The photograph test plays the renderer's part
 * itself: it writes the picture files the tool is waiting for, which moves the tool on to the next
 * child.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI.Graphics;
using Park.Scripts.DevTools;
using Park.Tests.Scripts.Modals;

namespace Park.Tests.Scripts.DevTools;

/// <summary>The developer tools: the frame counter, the walkers' counts and the photographs going to the setting's folder.</summary>
public sealed class DevToolsTests
{
    [Fact]
    public void The_frame_counter_shows_frames_per_second_every_half_second()
    {
        using var game = new OptionGame();
        var label = new GameObject("Fps").AddComponent<Text>();
        label.GameObject.AddComponent<FpsDisplay>()._fpsText = label;
        game.Park.Seconds(1f);

        // The label is parsed with the invariant culture, so a machine with a decimal comma reads
        // it the same way; half a frame either way is accepted.
        Assert.Equal(60f, float.Parse(label.Value, System.Globalization.CultureInfo.InvariantCulture), 0.5f);
    }

    [Fact]
    public void The_walkers_tool_counts_ten_to_fifty_then_ten_again()
    {
        using var game = new OptionGame();
        var label = new GameObject("Count").AddComponent<Text>();
        var tool = label.GameObject.AddComponent<NumButton>();
        tool._text = label;
        game.Park.Seconds(1.1f);
        var counts = new List<string> { label.Value };
        // Five presses after the first reading give six values: four steps up to 50, and the fifth
        // press wraps round to 10.
        for (var press = 0; press < 5; press++)
        {
            tool.OnClick();
            counts.Add(label.Value);
        }

        Assert.Equal(["10", "20", "30", "40", "50", "10"], counts);
    }

    [Fact]
    public void Each_child_is_photographed_alone_into_the_folder_of_the_setting()
    {
        var folder = Path.Combine(TestPlayer.NewDataFolder(), "shots");
        using var game = new OptionGame(settings: s => s.With(Sample.FolderSetting, folder));
        var stage = new GameObject("Stage");
        // The second name contains a path part; its picture is expected as Dog.png in the same
        // folder as the first, not one level up.
        foreach (var name in new[] { "Cat", "../Dog" })
        {
            var child = new GameObject(name);
            child.Transform.SetParent(stage.Transform);
            // Both children start hidden, so finding one active later shows that the tool switched
            // it on.
            child.SetActive(false);
        }

        var sample = new GameObject("Sample").AddComponent<Sample>();
        sample._target = stage;
        var finished = false;
        sample.Finished = () => finished = true;
        game.Park.Frames(3);

        // Headless, nobody writes the picture; the tool waits for it with the child shown.
        var requests = ScreenCapture.Of(game.Player);
        var first = Assert.Single(requests.Pending);
        Assert.Equal(Path.Combine(folder, "ss", "Cat.png"), first);
        Assert.True(stage.Transform.Children.First().GameObject.ActiveSelf);
        // Takes the first request off the queue; otherwise Assert.Single would find two pending
        // after the next child's turn.
        requests.TryTake(out _);
        // The arrival of the file lets the tool go on. One byte is enough, so the content need not
        // be a valid picture.
        File.WriteAllBytes(first, [1]);
        game.Park.Frames(3);

        Assert.Equal(Path.Combine(folder, "ss", "Dog.png"), Assert.Single(requests.Pending));
        // The first child must be hidden again while the second is photographed, or it would
        // appear in that picture too.
        Assert.False(stage.Transform.Children.First().GameObject.ActiveSelf);
        File.WriteAllBytes(Path.Combine(folder, "ss", "Dog.png"), [1]);
        game.Park.Frames(3);
        Assert.True(finished);
    }
}
