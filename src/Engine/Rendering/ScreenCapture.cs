using Engine.Runtime;

namespace Engine.Rendering;

/// <summary>
/// Pictures of the screen that game code asks for. The window's host writes each one once the frame
/// is drawn; without a window (tests) the requests only wait in <see cref="Pending"/>.
/// </summary>
public sealed class ScreenCapture
{
    private readonly Queue<string> _pending = new();

    /// <summary>The pictures asked for and not yet written, oldest first.</summary>
    public IReadOnlyCollection<string> Pending => _pending;

    public static ScreenCapture Of(Player player) => player.Service(static _ => new ScreenCapture());

    /// <summary>Asks for a picture of the screen after this frame, written to <paramref name="filename"/> (.png or .jpg).</summary>
    public static void CaptureScreenshot(string filename) => Of(Player.Current)._pending.Enqueue(filename);

    /// <summary>The oldest request; the host calls this after drawing.</summary>
    public bool TryTake(out string filename) => _pending.TryDequeue(out filename!);
}
