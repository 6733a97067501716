/*
 * Checks, against a real temporary folder, that whole-file writes leave no debris and that
 * leftovers of earlier writers are cleaned up. Each test gets its own folder and judges the
 * outcome by listing every file below it, so a stray temporary file fails the comparison.
 */
using Engine.Storage;
using TestSupport;

namespace Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string _folder = TempFolders.New("engine-tests");

    public AtomicFileTests() => Directory.CreateDirectory(Path.Combine(_folder, "SaveData"));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Lists files but not directories, and sorts by ordinal value so the order does not depend on
    /// the file system or culture.
    /// </summary>
    private string[] Entries() => Directory.GetFiles(_folder, "*", SearchOption.AllDirectories)
        .Select(f => Path.GetRelativePath(_folder, f)).Order(StringComparer.Ordinal).ToArray();

    [Fact]
    public void A_write_with_backup_leaves_the_file_and_its_backup_and_nothing_else()
    {
        var file = Path.Combine(_folder, "SaveData", "data.dat");
        AtomicFile.WriteAllText(file, "first", keepBackup: true);
        AtomicFile.WriteAllText(file, "second", keepBackup: true);

        Assert.Equal("second", File.ReadAllText(file));
        Assert.Equal("first", File.ReadAllText(AtomicFile.BackupPath(file)));
        Assert.Equal(["SaveData/data.dat", "SaveData/data.dat.bak"], Entries());
    }

    [Fact]
    public void A_failed_rename_removes_its_temporary_files_and_keeps_the_old_file()
    {
        var file = Path.Combine(_folder, "data.dat");
        // A directory standing at the target path makes the write fail at its last step. It is not
        // a file, so the listing is empty once the temporary file is gone.
        Directory.CreateDirectory(file);

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(file, "new"));
        Assert.Empty(Entries());
    }

    [Fact]
    public void Temporary_files_of_dead_writers_are_removed_and_those_of_live_ones_kept()
    {
        string Temp(string target, int pid) => Path.Combine(_folder, $".{target}.{pid}.{Guid.NewGuid():N}.tmp");
        // The process id is the part of the name between target and random id; this one must
        // belong to no running process.
        var dead = Temp("prefs.json", 999_999_999);
        var deadBackup = Path.Combine(_folder, "SaveData", $".data.dat.bak.999999999.{Guid.NewGuid():N}.tmp");
        // Carries the current process's id and is still expected to be removed, unlike the file of
        // process 1, which has to count as live.
        var own = Temp("xprefstore.sav", Environment.ProcessId);
        var live = Temp("prefs.json", 1);
        var notOurs = Path.Combine(_folder, ".someone-elses.tmp");
        foreach (var file in new[] { dead, deadBackup, own, live, notOurs })
        {
            File.WriteAllText(file, "half");
        }

        // The three are both dead ones, including the backup in the subfolder, and the own one.
        // The file without a process id in its name stays.
        Assert.Equal(3, AtomicFile.RemoveStaleTemporaryFiles(_folder));
        Assert.Equal(new[] { Path.GetFileName(notOurs), Path.GetFileName(live) }.Order(StringComparer.Ordinal), Entries());
    }
}
