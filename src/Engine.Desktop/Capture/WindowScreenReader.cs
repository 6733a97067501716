using Engine.Core;
using Engine.Rendering;

namespace Engine.Desktop.Capture;

/// <summary>The window's answer to game code that reads the screen after the frame is drawn.</summary>
internal sealed class WindowScreenReader : IScreenReader
{
    public PixelTexture? ReadScreen() => ScreenCapture.Read();
}
