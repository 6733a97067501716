using Engine.Core;
using Engine.Runtime;

namespace Engine.Rendering;

/// <summary>Reads what the window shows; the window's host supplies one.</summary>
public interface IScreenReader
{
    /// <summary>The screen's pixels, rows from the top; null when the screen cannot be read.</summary>
    PixelTexture? ReadScreen();
}

/// <summary>
/// Pictures of the screen that game code asks for. The window's host writes each one once the frame
/// is drawn; without a window (tests) the requests only wait in <see cref="Pending"/>. A routine that
/// waits for the end of the frame can also read the drawn screen at once through <see cref="Reader"/>.
/// </summary>
public sealed class ScreenCapture
{
    private readonly Queue<string> _pending = new();

    /// <summary>The pictures asked for and not yet written, oldest first.</summary>
    public IReadOnlyCollection<string> Pending => _pending;

    public static ScreenCapture Of(Player player) => player.Service(static _ => new ScreenCapture());

    /// <summary>Asks for a picture of the screen after this frame, written to <paramref name="filename"/> (.png or .jpg).</summary>
    public static void CaptureScreenshot(string filename) => Of(Player.Current)._pending.Enqueue(filename);

    /// <summary>The window's screen reader; null without a window, unless a test sets one.</summary>
    public IScreenReader? Reader { get; set; }

    /// <summary>The screen as drawn this frame, for a routine past its wait for the end of the frame; null without a reader.</summary>
    public static PixelTexture? ReadScreen() => Of(Player.Current).Reader?.ReadScreen();

    /// <summary>The oldest request; the host calls this after drawing.</summary>
    public bool TryTake(out string filename) => _pending.TryDequeue(out filename!);
}
