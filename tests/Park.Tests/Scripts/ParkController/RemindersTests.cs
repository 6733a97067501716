/*
 * Covers the reminders that a save schedules and the saving that happens when the game loses
 * focus. ReminderDelays is checked on its own for the daily times, then whole saves run through
 * MainSceneFixture with a fake clock, and the recorded notifications are compared with local fire
 * times. The tests also keep the player's name out of log lines above debug level.
 */
using Engine.Diagnostics;
using Engine.Platform;
using Microsoft.Extensions.Time.Testing;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using TestSupport;

namespace Park.Tests.Scripts.ParkController;

public sealed class RemindersTests
{
    private const int Day = 86400;

    // Local clock time -> delays of reminders 1..4.
    [Theory]
    [InlineData("20:59:59", 1, 1 + Day, 55801, 55801 + Day)]
    [InlineData("21:00:00", Day, 2 * Day, 55800, 55800 + Day)]
    [InlineData("12:29:59", 30601, 30601 + Day, 1, 1 + Day)]
    [InlineData("12:30:00", 30600, 30600 + Day, Day, 2 * Day)]
    [InlineData("00:00:00", 75600, 75600 + Day, 45000, 45000 + Day)]
    [InlineData("23:59:59", 75601, 75601 + Day, 45001, 45001 + Day)]
    public void DailyRemindersGoOutAtTheNextTwoNinePmAndHalfPastNoon(string localTime, int first9, int second9, int first1230, int second1230)
    {
        // Seconds left until local midnight. At 20:59:59 that is 10801: 21:00 is three hours
        // before midnight, so 10801 - 10800 = 1, and the next 12:30 is 45000 s after midnight, so
        // 10801 + 45000 = 55801. At exactly 21:00:00 the first difference is zero, and the
        // reminder moves on a whole day.
        var t = (int)(TimeSpan.FromDays(1) - TimeSpan.Parse(localTime, System.Globalization.CultureInfo.InvariantCulture)).TotalSeconds;
        Assert.Equal(
            [first9, second9, first1230, second1230],
            new[] { 1, 2, 3, 4 }.Select(no => ReminderDelays.Of(no, t, 3600)));
    }

    [Fact]
    public void SaveReschedulesSevenRemindersAtLocalFireTimes()
    {
        // 20:00 in a zone nine hours ahead of UTC.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Plus9", TimeSpan.FromHours(9), "Plus9", "Plus9");
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 10, 11, 0, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(zone);
        using var park = new MainSceneFixture(
            data =>
            {
                data.UserName = "Mika";
                // Enough friendship with animal 3 to bring the seventh reminder, which names that
                // animal.
                data._friendShipPoint[3] = 150;
                data._inventionLv[3] = 2;
            },
            clock: clock);
        park.Frames(1);
        park.Game.Save();
        // The second save must replace what the first one scheduled: the count stays at 7 rather
        // than 14, while the displayed notifications are cancelled once per save.
        park.Game.Save();

        var localNow = new DateTime(2026, 3, 10, 20, 0, 0);
        var scheduled = park.Notifications.Scheduled;
        Assert.Equal(7, scheduled.Count);
        Assert.Equal(2, park.Notifications.DisplayedCancelCount);
        // Counted from 20:00 local time: 3600 s leads to 21:00, and 59400 s, or 16.5 hours, to
        // 12:30 the next day. The first entry grows with the invention level of 2 set above, and
        // the last, two hours on, is the one about the fond animal.
        Assert.Equal(
            new[] { 3600 + (2 * Config.INVVENTION_UP_NUM[3] * 60), 3600, 3600 + Day, 59400, 59400 + Day, 4 * Day, 7200 }.Select(s => localNow.AddSeconds(s)),
            scheduled.Select(n => n.FireTime));
        Assert.All(scheduled, n => Assert.Equal(("1", "", "icon_0", "icon_1", 1), (n.ChannelId, n.Title, n.SmallIcon, n.LargeIcon, n.Number)));
        Assert.Contains("Mika", scheduled[0].Text, StringComparison.Ordinal);
        Assert.Contains(DataManager.Instance.GetAnimalName(3), scheduled[6].Text, StringComparison.Ordinal);

        // The texts carry names, so they reach only debug lines.
        Assert.DoesNotContain(park.Logs.Lines, l => l.Level > Engine.Diagnostics.LogLevel.Debug
            && (l.Message.Contains("Mika", StringComparison.Ordinal) || l.Message.Contains(DataManager.Instance.GetAnimalName(3), StringComparison.Ordinal)));
    }

    [Fact]
    public void ThePlayersNameReachesTheLogFileOnlyInDebugLines()
    {
        var folder = TempFolders.New("park-log-tests");
        // Sink and level are shared by the whole process, so they are kept here and put back in
        // the finally block even when a check fails.
        var sink = Log.Sink;
        var level = Log.MinimumLevel;
        try
        {
            // The block closes the log file before it is read below. The park is declared later
            // and so is disposed first, while the file can still take its lines.
            using (var file = new LogFile(folder, "game"))
            {
                Log.Sink = file.Write;
                // Without this level the debug line with the name might not be written, and the
                // check that expects it would fail.
                Log.MinimumLevel = LogLevel.Debug;
                using var park = new MainSceneFixture(data => data.UserName = "Mirabel Quince");
                park.Frames(1);
                park.Game.Save();
            }

            var lines = File.ReadAllLines(Path.Combine(folder, "game.log"));
            Assert.Contains(lines, l => l.Contains(" INFO [Notifications]", StringComparison.Ordinal));
            Assert.Contains(lines, l => l.Contains(" DEBUG ", StringComparison.Ordinal) && l.Contains("Mirabel Quince", StringComparison.Ordinal));
            // Looks for the first name alone, so a shortened form of the name would be caught as
            // well.
            Assert.DoesNotContain(lines, l => !l.Contains(" DEBUG ", StringComparison.Ordinal) && l.Contains("Mirabel", StringComparison.Ordinal));
        }
        finally
        {
            Log.Sink = sink;
            Log.MinimumLevel = level;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void WithoutAFondAnimalOnlySixRemindersGoOut()
    {
        // 99 points are one step too few for the seventh reminder, where the 150 of the test above
        // are enough.
        using var park = new MainSceneFixture(data => data._friendShipPoint[3] = 99);
        park.Frames(1);
        park.Game.Save();

        Assert.Equal(6, park.Notifications.Scheduled.Count);
        Assert.DoesNotContain(park.Notifications.Scheduled, n => n.FireTime == park.Clock.LocalNow().AddSeconds(7200));
    }

    [Fact]
    public void LosingFocusStampsTheQuitTimeAndSavesEachTime()
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        // The first stamp is taken after this move and the second after another of the same
        // length, so the two must differ by exactly 100 seconds.
        park.Clock.Advance(TimeSpan.FromSeconds(100));
        park.Player.EnterBackground();
        var firstStamp = DataManager.Instance.AppQuitTime;
        park.Player.ReturnToForeground();
        park.Clock.Advance(TimeSpan.FromSeconds(100));
        park.Player.EnterBackground();

        Assert.Equal(park.Clock.UnixSeconds(), DataManager.Instance.AppQuitTime);
        Assert.Equal(firstStamp + 100, DataManager.Instance.AppQuitTime);
        // Written out in full because plain DataBank would be taken here for the namespace
        // Park.Tests.Scripts.DataBank.
        Assert.True(File.Exists(global::Park.Scripts.DataBank.DataBank.Open().SaveFilePath("data")));
        Assert.Equal(2, park.Notifications.DisplayedCancelCount);
    }
}
