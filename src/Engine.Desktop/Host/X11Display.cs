using System.Runtime.InteropServices;

namespace Engine.Desktop.Host;

/// <summary>
/// Checks that an X display can be opened before the window is created: without one the native
/// window code crashes instead of failing.
/// </summary>
public static partial class X11Display
{
    public static bool CanOpen()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero)
            {
                return false;
            }

            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
