namespace Engine.Storage;

/// <summary>
/// Writes files so that a crash never leaves a half-written one: the bytes go to a temporary file
/// beside the target, are flushed to disk, and the temporary file is renamed over the target; the
/// folder is flushed after the rename, so the new name survives a power cut too.
/// </summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Replaces <paramref name="path"/> with <paramref name="bytes"/>; optionally keeps the previous file as ".bak".</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool keepBackup = false, bool ownerOnly = false)
    {
        var target = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(target)!;
        Directory.CreateDirectory(folder);
        var temp = TemporaryPath(target);
        string? backupTemp = null;
        try
        {
            WriteFlushed(temp, bytes, ownerOnly);
            if (keepBackup && File.Exists(target))
            {
                // The copy is on disk before its name replaces the old backup, which may be all that is left after a crash.
                backupTemp = TemporaryPath(BackupPath(target));
                File.Copy(target, backupTemp, overwrite: true);
                DiskFlush.File(backupTemp);
                File.Move(backupTemp, BackupPath(target), overwrite: true);
            }

            File.Move(temp, target, overwrite: true);
            DiskFlush.Folder(folder);
        }
        finally
        {
            DeleteIfPresent(temp);
            if (backupTemp is not null)
            {
                DeleteIfPresent(backupTemp);
            }
        }
    }

    /// <summary>Renames a file that cannot be read to "name.unreadable-yyyyMMdd-HHmmss" (numbered when taken); returns the new path.</summary>
    public static string MoveAside(string path, DateTimeOffset now)
    {
        var stamp = now.UtcDateTime.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.unreadable-{stamp}";
        for (var n = 1; File.Exists(target); n++)
        {
            target = $"{path}.unreadable-{stamp}-{n}";
        }

        File.Move(path, target);
        return target;
    }

    public static void WriteAllText(string path, string text, bool keepBackup = false, bool ownerOnly = false)
        => WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text), keepBackup, ownerOnly);

    /// <summary>Writes a file in place, flushed to disk (used for an explicitly named temporary file).</summary>
    public static void WriteFlushed(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Deletes the temporary files that writes of this class left in <paramref name="folder"/> and its
    /// subfolders when their process died; those of a process still running are left alone. Returns
    /// how many were removed.
    /// </summary>
    public static int RemoveStaleTemporaryFiles(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return 0;
        }

        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "." + "*" + TemporarySuffix, SearchOption.AllDirectories))
        {
            if (WriterOf(Path.GetFileName(file)) is { } pid && !IsOtherLiveProcess(pid) && DeleteIfPresent(file))
            {
                removed++;
            }
        }

        return removed;
    }

    // ".data.dat.4711.0123456789abcdef0123456789abcdef.tmp": hidden, the target's name, the writer's process and a unique part.
    private static string TemporaryPath(string target)
        => Path.Combine(Path.GetDirectoryName(target)!, $".{Path.GetFileName(target)}.{Environment.ProcessId}.{Guid.NewGuid():N}{TemporarySuffix}");

    private static int? WriterOf(string name)
    {
        var parts = name[..^TemporarySuffix.Length].Split('.');
        return parts.Length >= 4 && parts[^1].Length == 32 && parts[^1].All(Uri.IsHexDigit) && int.TryParse(parts[^2], out var pid)
            ? pid
            : null;
    }

    // Writes are synchronous, so while the clean-up runs this process has none in flight: a file of
    // its own id was left by a dead process that had the same id.
    private static bool IsOtherLiveProcess(int pid)
    {
        if (pid == Environment.ProcessId)
        {
            return false;
        }

        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static bool DeleteIfPresent(string file)
    {
        try
        {
            if (!File.Exists(file))
            {
                return false;
            }

            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
