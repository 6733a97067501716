/*
 * Checks the log file's line format, its rotation by size and its behaviour when the folder cannot
 * be created. Each test writes entries through a LogFile under a temporary folder, with a fake
 * clock that moves only when told to, so time stamps are exact. The first two tests dispose the
 * log before they read the files back.
 */
using Engine.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using TestSupport;

namespace Engine.Tests.Diagnostics;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = TempFolders.New("log-tests");
    /// <summary>
    /// The nine-hour offset makes local time and UTC differ: 20:15:30.250 here must be written as
    /// 11:15:30.250Z.
    /// </summary>
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 3, 10, 20, 15, 30, 250, TimeSpan.FromHours(9)));

    public void Dispose()
    {
        // Deleting a missing folder throws, so its existence is checked first.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private static LogEntry Entry(LogLevel level, string message) => new(level, message, "", "", 0);

    [Fact]
    public void A_line_carries_the_utc_time_and_the_level_and_further_lines_are_indented()
    {
        using (var log = new LogFile(_folder, "game", _clock))
        {
            log.Write(Entry(LogLevel.Info, "started"));
            _clock.Advance(TimeSpan.FromSeconds(1));
            // Both line endings must split the message, and no carriage return may be left in the
            // output.
            log.Write(Entry(LogLevel.Error, "failed\nat A\r\nat B"));
            log.Write(Entry(LogLevel.Warning, "late"));
            log.Write(Entry(LogLevel.Debug, "detail"));
        }

        Assert.Equal(
            [
                "2026-03-10T11:15:30.250Z INFO started",
                "2026-03-10T11:15:31.250Z ERROR failed",
                "    at A",
                "    at B",
                "2026-03-10T11:15:31.250Z WARN late",
                "2026-03-10T11:15:31.250Z DEBUG detail",
            ],
            File.ReadAllLines(Path.Combine(_folder, "game.log")));
    }

    [Fact]
    public void A_file_past_its_size_moves_aside_and_only_the_newest_files_are_kept()
    {
        // A written line is 58 characters plus its line ending, so three fit in 200 bytes and a
        // fourth would not. 40 lines fill 13 files and leave one line over, so the files kept hold
        // 3 + 3 + 1 = 7.
        var written = Enumerable.Range(0, 40).Select(i => $"line {i:00} " + new string('x', 20)).ToList();
        using (var log = new LogFile(_folder, "game", _clock) { MaxBytes = 200, KeptFiles = 2 })
        {
            written.ForEach(m => log.Write(Entry(LogLevel.Info, m)));
        }

        // A higher number means an older file. KeptFiles counts the files moved aside, so the
        // current one comes on top of the two.
        var files = new[] { "game.2.log", "game.1.log", "game.log" }.Select(f => Path.Combine(_folder, f)).ToList();
        Assert.All(files, f => Assert.InRange(new FileInfo(f).Length, 1, 200));
        Assert.Equal(["game.1.log", "game.2.log", "game.log"], Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        // What is kept is the end of what was written, in order, across the files oldest first.
        var kept = files.SelectMany(File.ReadAllLines).Select(l => l[(l.IndexOf(" INFO ", StringComparison.Ordinal) + 6)..]).ToList();
        Assert.Equal(written.TakeLast(kept.Count), kept);
        Assert.InRange(kept.Count, 7, 9); // three files of up to three lines each
    }

    [Fact]
    public void A_folder_that_cannot_be_made_costs_the_log_file_and_nothing_else()
    {
        Directory.CreateDirectory(_folder);
        // A file already has this name, so no folder can be made there. The second write checks
        // that logging stays harmless after the first has failed.
        var blocked = Path.Combine(_folder, "not-a-folder");
        File.WriteAllText(blocked, "");
        using var log = new LogFile(blocked, "game", _clock);

        log.Write(Entry(LogLevel.Error, "first"));
        log.Write(Entry(LogLevel.Error, "second"));

        Assert.False(Directory.Exists(blocked));
    }
}
