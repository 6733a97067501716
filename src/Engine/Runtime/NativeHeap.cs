using System.Runtime.InteropServices;

namespace Engine.Runtime;

/// <summary>
/// Hands the native heap's free pages back to the system. The software renderer keeps a texture's
/// pixels in ordinary heap memory, and the C library keeps the holes that released pictures and
/// the start-up's working memory leave in the middle of its heap: without this they stay counted
/// in the program's memory. Costs a few milliseconds, so it runs only after such a release.
/// </summary>
public static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    public static void GiveBackFreePages()
    {
        if (Volatile.Read(ref _unavailable))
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
            Volatile.Write(ref _unavailable, true);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
