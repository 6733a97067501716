using System.Runtime.InteropServices;

namespace Engine.Desktop.Host;

/// <summary>
/// A connection to the X display, opened before the window is created: without a display the native
/// window code crashes instead of failing. The connection is held until the window exists, because a
/// virtual screen resets when its last client leaves, and a window created during the reset fails.
/// </summary>
public sealed partial class X11Display : IDisposable
{
    private IntPtr _display;

    private X11Display(IntPtr display) => _display = display;

    /// <summary>An open connection, or null when no display can be opened (elsewhere than Linux, a connection that holds nothing).</summary>
    public static X11Display? Open()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new X11Display(IntPtr.Zero);
        }

        try
        {
            var display = XOpenDisplay(null);
            return display == IntPtr.Zero ? null : new X11Display(display);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (_display != IntPtr.Zero)
        {
            _ = XCloseDisplay(_display);
            _display = IntPtr.Zero;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
