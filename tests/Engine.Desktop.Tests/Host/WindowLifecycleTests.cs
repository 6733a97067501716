/*
 * Checks that the window's minimised flag, passed to Update once per frame, drives the player's
 * pause and focus events, and that Update returns whether the frame is to be drawn.
 */
using Engine.Configuration;
using Engine.Desktop.Host;
using Engine.Runtime;
using TestSupport;

namespace Engine.Desktop.Tests.Host;

public sealed class WindowLifecycleTests
{
    [Fact]
    public void Minimising_runs_the_background_sequence_at_once_and_restoring_the_return()
    {
        using var player = new Player(new PlayerOptions { Settings = new Settings().With("dataFolder", TempFolders.New("desktop-tests")) });
        var seen = new List<string>();
        player.PauseChanged += paused => seen.Add(paused ? "pause" : "resume");
        player.FocusChanged += focused => seen.Add(focused ? "focus" : "blur");
        var window = new WindowLifecycle(player);

        var frames = new List<bool> { window.Update(false), window.Update(true) };
        Assert.Equal(["pause", "blur"], seen);
        // Repeated minimised frames must add no events; only a change of the flag does. Restoring
        // then undoes the pair in reverse order, focus before resume.
        frames.Add(window.Update(true));
        frames.Add(window.Update(true));
        Assert.Equal(2, seen.Count);
        frames.Add(window.Update(false));

        Assert.Equal(["pause", "blur", "focus", "resume"], seen);
        Assert.Equal([true, false, false, false, true], frames);
    }
}
