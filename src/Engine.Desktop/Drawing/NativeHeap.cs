using System.Runtime.InteropServices;

namespace Engine.Desktop.Drawing;

/// <summary>
/// Hands the native heap's free pages back to the system. The software renderer keeps a texture's
/// pixels in ordinary heap memory, and the C library keeps what a released render target leaves
/// in the middle of its heap; without this, every preview window that closes leaves its pixels
/// counted in the program's memory. Costs a few milliseconds, so it runs only after such a release.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    public static void GiveBackFreePages()
    {
        if (_unavailable)
        {
            return;
        }

        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc: its heap is left as it is.
            _unavailable = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
