using Engine.Runtime;

namespace Engine.Desktop.Host;

/// <summary>
/// Maps the window to the phone's life cycle: minimised or hidden is the background (pause, then
/// loss of focus, run at once so the game saves and schedules its reminders), shown again is the
/// return (focus, then resume), and no game frames run in between. A plain loss of focus to another
/// window changes nothing, so income is never paid twice (while running and again as away earnings).
/// </summary>
public sealed class WindowLifecycle
{
    /// <summary>Frames a second while minimised: enough to notice the restore, little work.</summary>
    public const int HiddenFrameRate = 10;

    private readonly Player _player;

    public WindowLifecycle(Player player) => _player = player;

    public bool IsHidden { get; private set; }

    /// <summary>Takes the window's state of this frame; answers whether a game frame should run.</summary>
    public bool Update(bool hidden)
    {
        if (hidden != IsHidden)
        {
            IsHidden = hidden;
            if (hidden)
            {
                _player.EnterBackground();
            }
            else
            {
                _player.ReturnToForeground();
            }
        }

        return !hidden;
    }
}
