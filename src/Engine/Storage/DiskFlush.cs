using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// Forces what was written to disk: a file's bytes, or a folder's entries (so that a rename is
/// durable). The runtime opens no handle on a folder, so on Unix the folder goes through the C library.
/// </summary>
internal static partial class DiskFlush
{
    private const int ReadOnly = 0;

    public static void File(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.Read);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Flushes the folder's entries, as far as the file system allows: the rename it makes durable has
    /// already happened, so a file system that cannot flush a folder is no reason to fail the write.
    /// Windows flushes renames with its journal.
    /// </summary>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var fd = open(path, ReadOnly);
        if (fd >= 0)
        {
            _ = fsync(fd);
            _ = close(fd);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int fsync(int fd);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
