using Engine.Diagnostics;
using Engine.Runtime;

namespace Engine.Desktop.Host;

/// <summary>
/// The game's start, on a worker while the frame thread opens the window: first the program's own
/// steps (the player, a script), then, once the display is known to be there, the boot (resources,
/// scenes, the first scene with its save read). Nothing here may touch the window. The frame thread
/// takes the player only after the worker is done with it (<see cref="Game"/>, <see cref="WaitForBoot"/>),
/// so the player's plain service table is never used from two threads at once.
/// </summary>
internal sealed class HostStart
{
    private readonly Task<HostGame> _prepared;
    private Task? _booted;

    public HostStart(Func<HostGame> prepare) => _prepared = Task.Run(prepare);

    /// <summary>Waits for the program's steps; their fault is thrown here as it was thrown.</summary>
    public HostGame Game => _prepared.GetAwaiter().GetResult();

    /// <summary>
    /// Runs <paramref name="work"/> on a worker once the program's steps have readied a game; null
    /// when they refused it, so a start that ends at once opens no device and finds no font.
    /// </summary>
    public Task<T?> Then<T>(Func<HostGame, T> work) where T : class
        => _prepared.ContinueWith(prepared => prepared.Result.Player is null ? null : work(prepared.Result), TaskScheduler.Default);

    /// <summary>
    /// Boots the game after the program's steps, on the worker; a refused or failed start boots nothing.
    /// <paramref name="ready"/> gives the player what the boot reads of the window-to-be.
    /// </summary>
    public void BeginBoot(Action<Player> ready, Action<Player> boot)
    {
        _booted = _prepared.ContinueWith(
            prepared =>
            {
                if (prepared.IsCompletedSuccessfully && prepared.Result.Player is { } player)
                {
                    ready(player);
                    boot(player);
                }
            },
            TaskScheduler.Default);
    }

    /// <summary>Waits for the boot; its fault is thrown here as it was thrown.</summary>
    public void WaitForBoot() => _booted?.GetAwaiter().GetResult();

    /// <summary>
    /// Waits for a boot whose window never opened, so nothing of it (a save's recovery, say) is cut
    /// off when the program ends; a fault of it is logged, since the missing window is what ends the run.
    /// </summary>
    public void SettleAfterNoWindow()
    {
        try
        {
            WaitForBoot();
        }
        catch (Exception e)
        {
            Log.Exception(e, "start");
        }
    }
}
