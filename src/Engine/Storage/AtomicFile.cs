namespace Engine.Storage;

/// <summary>
/// Writes files so that a crash never leaves a half-written one: the bytes go to a temporary file
/// beside the target, are flushed to disk, and the temporary file is renamed over the target.
/// </summary>
public static class AtomicFile
{
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Replaces <paramref name="path"/> with <paramref name="bytes"/>; optionally keeps the previous file as ".bak".</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool keepBackup = false, bool ownerOnly = false)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        try
        {
            WriteFlushed(temp, bytes, ownerOnly);
            if (keepBackup && File.Exists(path))
            {
                var backupTemp = temp + ".bak";
                File.Copy(path, backupTemp, overwrite: true);
                File.Move(backupTemp, BackupPath(path), overwrite: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temp))
            {
                File.Delete(temp);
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
}
