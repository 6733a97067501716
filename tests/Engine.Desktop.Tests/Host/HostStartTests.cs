/*
 * Checks the start sequence that prepares a game and boots its player on a worker thread while the
 * frame thread goes on. The constructor takes the program steps, Game gives their result or throws
 * their fault, BeginBoot supplies a ready callback followed by the boot, and WaitForBoot brings a
 * boot fault back to the caller. The tests record the order and threads of these callbacks and
 * what happens when a stage fails.
 */
using Engine.Configuration;
using Engine.Desktop.Host;
using Engine.Runtime;
using TestSupport;

namespace Engine.Desktop.Tests.Host;

public sealed class HostStartTests
{
    /// <summary>
    /// Each player gets its own new temporary data folder, so tests don't share saved data.
    /// </summary>
    private static Player NewPlayer() => new(new PlayerOptions { Settings = new Settings().With("dataFolder", TempFolders.New("desktop-tests")) });

    [Fact]
    public void The_boot_runs_on_a_worker_by_itself_after_the_program_steps_and_what_the_window_gives()
    {
        var frameThread = Environment.CurrentManagedThreadId;
        var seen = new List<string>();
        using var booted = new ManualResetEventSlim();
        var start = new HostStart(() =>
        {
            seen.Add("prepare");
            return new HostGame(NewPlayer(), null, []);
        });
        // Game is read before BeginBoot here and after it in the other tests; both orders must
        // work.
        using var game = start.Game;
        var bootThread = 0;
        start.BeginBoot(
            _ => seen.Add("ready"),
            player =>
            {
                seen.Add("boot");
                bootThread = Environment.CurrentManagedThreadId;
                Assert.Same(game.Player, player);
                booted.Set();
            });

        // It needs nobody to wait for it: the frame thread is opening the window meanwhile.
        Assert.True(booted.Wait(TimeSpan.FromSeconds(30)));
        // The event is set from inside the boot callback, so this wait comes before the recorded
        // list and thread are checked.
        start.WaitForBoot();

        Assert.Equal(["prepare", "ready", "boot"], seen);
        Assert.NotEqual(frameThread, bootThread);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_or_failed_program_step_boots_nothing_and_reaches_the_frame_thread_as_it_happened(bool refused)
    {
        var booted = false;
        // The two failure forms differ: a refusal returns a game without a player and with exit
        // code 64, while a fault throws out of the delegate.
        var start = new HostStart(() => refused ? HostGame.Refused(64) : throw new InvalidDataException("no player"));
        start.BeginBoot(_ => { }, _ => booted = true);

        if (refused)
        {
            using var game = start.Game;
            Assert.Null(game.Player);
            Assert.Equal(64, game.ExitCode);
        }
        else
        {
            // Reading Game on the calling thread rethrows the fault with its own type and message.
            Assert.Equal("no player", Assert.Throws<InvalidDataException>(() => start.Game).Message);
        }

        // The failed program step was already delivered through Game, so this wait must return
        // without throwing, and the boot callback must not have run.
        start.WaitForBoot();
        Assert.False(booted);
    }

    [Fact]
    public void A_boot_fault_is_thrown_on_the_frame_thread_as_it_was_thrown()
    {
        var start = new HostStart(() => new HostGame(NewPlayer(), null, []));
        start.BeginBoot(_ => { }, _ => throw new FileNotFoundException("no scene"));
        using var game = start.Game;

        // Assert.Throws demands the exact type, so a fault wrapped in an AggregateException would
        // fail here.
        Assert.Equal("no scene", Assert.Throws<FileNotFoundException>(start.WaitForBoot).Message);

        // Without a window the fault is only logged, so the missing window stays what ends the run.
        start.SettleAfterNoWindow();
    }
}
