using System.Runtime.InteropServices;

namespace Engine.Desktop.Host;

/// <summary>
/// Checks that an X display can be opened before the window is created: without one the native
/// window code crashes instead of failing. The probe's connection is held until the window has its
/// own, because a virtual screen resets when its last client leaves and the window would then fail.
/// </summary>
public static partial class X11Display
{
    /// <summary>An open connection to the display, or null when none can be opened; dispose it once the window exists.</summary>
    public static IDisposable? Open()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new Connection(IntPtr.Zero);
        }

        try
        {
            var display = XOpenDisplay(null);
            return display == IntPtr.Zero ? null : new Connection(display);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    private sealed class Connection(IntPtr display) : IDisposable
    {
        private IntPtr _display = display;

        public void Dispose()
        {
            if (_display != IntPtr.Zero)
            {
                _ = XCloseDisplay(_display);
                _display = IntPtr.Zero;
            }
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
