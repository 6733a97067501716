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
    /// <summary>
    /// Canvases from this sort order up stand for the platform's own views over the game (advert
    /// banners, store dialogs, the kit, toasts): a picture the game takes of itself leaves them out.
    /// </summary>
    public const int FirstOverlayLayer = Engine.UI.Canvases.CanvasOrder.ServiceOverlays;

    private readonly Queue<string> _pending = new();
    private PixelTexture? _gamePicture;

    /// <summary>The pictures asked for and not yet written, oldest first.</summary>
    public IReadOnlyCollection<string> Pending => _pending;

    public static ScreenCapture Of(Player player) => player.Service(static _ => new ScreenCapture());

    /// <summary>Asks for a picture of the screen after this frame, written to <paramref name="filename"/> (.png or .jpg).</summary>
    public static void CaptureScreenshot(string filename) => Of(Player.Current)._pending.Enqueue(filename);

    /// <summary>The window's screen reader; null without a window, unless a test sets one.</summary>
    public IScreenReader? Reader { get; set; }

    /// <summary>Whether a routine asked, this frame, for the picture of the game without the overlays.</summary>
    public bool GamePictureWanted { get; private set; }

    /// <summary>
    /// Asks for this frame's picture without the overlay layers; a routine calls it before its wait
    /// for the end of the frame, then takes the picture with <see cref="ReadScreen"/>.
    /// </summary>
    public static void WantGamePicture() => Of(Player.Current).GamePictureWanted = true;

    /// <summary>The window's drawer, once the game's layers are drawn and before the overlays: keeps the screen as it stands.</summary>
    public void KeepGamePicture()
    {
        GamePictureWanted = false;
        _gamePicture = Reader?.ReadScreen();
    }

    /// <summary>
    /// The screen as drawn this frame, for a routine past its wait for the end of the frame: the picture
    /// kept before the overlays when one was asked for, else the whole screen; null without a reader.
    /// </summary>
    public static PixelTexture? ReadScreen()
    {
        var capture = Of(Player.Current);
        var picture = capture._gamePicture ?? capture.Reader?.ReadScreen();
        capture._gamePicture = null;
        capture.GamePictureWanted = false;
        return picture;
    }

    /// <summary>The oldest request; the host calls this after drawing.</summary>
    public bool TryTake(out string filename) => _pending.TryDequeue(out filename!);
}
