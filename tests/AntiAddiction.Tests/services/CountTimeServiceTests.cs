/*
 * Checks how the kit counts down a minor's playing window, which ends at 21:00 in UTC+8, and what
 * it shows on the way. MinorAt starts a kit at a chosen time, StartAtDeviceTime hands that time to
 * the service as the server's, and KitFixture.Play moves clock and frames together so that ticks
 * occur. The service's state is static, so each test builds its kit before touching it.
 */
using com.norlix.svaddiction;
using com.norlix.svaddiction.services;
using com.norlix.svaddiction.view;
using static com.norlix.svaddiction.services.CountTimeService;

namespace AntiAddiction.Tests.services;

public sealed class CountTimeServiceTests
{
    private static CommonConfig Texts => CommonConfig.getInstance();

    /// <summary>A started kit whose device is in <paramref name="zone"/> at that local time, with a minor logged in.</summary>
    private static KitFixture MinorAt(string localTime, TimeZoneInfo? zone = null)
    {
        zone ??= KitFixture.UtcPlus8;
        var local = DateTime.Parse("2026-03-06T" + localTime, System.Globalization.CultureInfo.InvariantCulture);
        // The parsed time has no zone of its own, so any offset is accepted: 20:00:00 with UTC-4
        // becomes 00:00 UTC on the next day.
        var kit = new KitFixture(zone: zone, now: new DateTimeOffset(local, zone.GetUtcOffset(local)));
        kit.Start();
        AntiAddictionCore.getInstance().resetUserInfo(KitFixture.Minor, 1, 7);
        return kit;
    }

    private static void StartAtDeviceTime(KitFixture kit) => start(kit.Clock.UtcNow.ToUnixTimeSeconds());

    /// <summary>
    /// In UTC+8 the window includes both ends: at 20:00:00 the 3600 s give 3,600,000 ms plus 1, and
    /// that extra millisecond keeps 21:00:00 itself open. The same local times in UTC-4 are about
    /// 08:00 to 09:00 in UTC+8, so nothing is left; the device's zone does not decide.
    /// </summary>
    [Theory]
    [InlineData("19:59:59", "UTC+8", 0L)]
    [InlineData("20:00:00", "UTC+8", 3_600_001L)]
    [InlineData("21:00:00", "UTC+8", 1L)]
    [InlineData("21:00:01", "UTC+8", 0L)]
    [InlineData("19:59:59", "UTC-4", 0L)]
    [InlineData("20:00:00", "UTC-4", 0L)]
    [InlineData("21:00:00", "UTC-4", 0L)]
    [InlineData("21:00:01", "UTC-4", 0L)]
    public void TheWindowLeftIsWorkedOutFromTheServerTime(string localTime, string zone, long expectedLeft)
    {
        using var kit = MinorAt(localTime, zone == "UTC+8" ? KitFixture.UtcPlus8 : KitFixture.UtcMinus4);

        StartAtDeviceTime(kit);

        Assert.Equal(expectedLeft, timeLeftMilliseconds);
        if (expectedLeft == 0)
        {
            Assert.Equal(e_TimerStatus.Stop, timerStatus);
            var notice = kit.LimitDialog!;
            Assert.Equal((LimitTipDialog.e_DialogType.TIME_LIMIT, 1), (notice.dialogType, notice.restrictType));
            Assert.Equal((Texts.mentionTitle, Texts.mentionMessage + Texts.strictLimitMessage), (notice.title, notice.content));
        }
        else
        {
            Assert.Equal(e_TimerStatus.Start, timerStatus);
            Assert.Null(kit.LimitDialog);
        }
    }

    /// <summary>
    /// One millisecond is left at 21:00:00, so start opens no notice and it takes a tick to end the
    /// window. Press goes through the hit test, so a covered quit button would fail the test.
    /// </summary>
    [Fact]
    public void AtNineTheFirstTickEndsTheWindowAndItsNoticeClosesTheGame()
    {
        using var kit = MinorAt("21:00:00");
        StartAtDeviceTime(kit);
        Assert.Null(KitFixture.Popup);

        kit.Play(2.1f);

        Assert.Equal(e_TimerStatus.Stop, timerStatus);
        Assert.Null(timer);
        var notice = kit.LimitDialog!;
        Assert.True(kit.Press(notice.bt_tip_quit!));
        Assert.Equal(1, kit.Host.Quits);
    }

    [Fact]
    public void TheNoticesComeAtTenMinutesAndAtOneMinuteAndTheLabelCountsTheLastTen()
    {
        using var kit = MinorAt("20:49:00");
        CommonConfig.getInstance().enablePopupTips = true;
        AntiAddictionPlatform.SetLoginComplete(true);
        StartAtDeviceTime(kit);
        Assert.Contains("11分钟", KitFixture.Popup, StringComparison.Ordinal);

        // 660 s are left at 20:49:00; after 30 s it is 630, still too many for the label.
        kit.Play(30f, 0.25f);
        Assert.Null(KitFixture.CountDownLabel);

        // 62 s in, 598 s are left: the pop-up rounds up to 10 minutes, while the label rounds down
        // and may show 9, or 10 if last set at 600 s.
        kit.Play(32f, 0.25f);
        Assert.Equal("温馨提醒 : " + Texts.strictRemainMessage.Replace("#分钟#", "10分钟", StringComparison.Ordinal), KitFixture.Popup);
        Assert.Matches("^距防沉迷下线还剩:(9|10)分钟$", KitFixture.CountDownLabel!);

        // 602 s in, 58 s are left, so both views have switched to their last-minute form.
        kit.Play(9 * 60f, 0.25f);
        Assert.Equal("温馨提醒 : " + Texts.strictLimitMessage, KitFixture.Popup);
        Assert.Matches("^距防沉迷下线还剩:[56][0-9]秒$", KitFixture.CountDownLabel!);

        kit.Play(61f, 0.25f);
        Assert.Null(KitFixture.CountDownLabel);
        Assert.Equal(LimitTipDialog.e_DialogType.TIME_LIMIT, kit.LimitDialog!.dialogType);
        Assert.Equal(e_TimerStatus.Stop, timerStatus);
    }

    /// <summary>
    /// 61 / 60 is just over 1 and gives 2, while 600 divides evenly and stays 10. The table stops
    /// at 61, as 60 has a text of its own.
    /// </summary>
    [Theory]
    [InlineData(601, "11分钟")]
    [InlineData(600, "10分钟")]
    [InlineData(599, "10分钟")]
    [InlineData(61, "2分钟")]
    public void TheNoticeRoundsTheSecondsUpToWholeMinutes(int seconds, string minutes)
    {
        using var kit = MinorAt("20:30:00");

        AntiAddictionPlatform.showCountTimePop(seconds);

        Assert.Equal("温馨提醒 : " + Texts.strictRemainMessage.Replace("#分钟#", minutes, StringComparison.Ordinal), KitFixture.Popup);
    }

    [Fact]
    public void TheLastMinuteUnregisteredPlayersAndNoTimeLeftHaveTheirOwnNotice()
    {
        using var kit = MinorAt("20:30:00");

        AntiAddictionPlatform.showCountTimePop(60);
        Assert.Equal("温馨提醒 : " + Texts.strictLimitMessage, KitFixture.Popup);

        // Zero must also take down the pop-up left by the call before.
        AntiAddictionPlatform.showCountTimePop(0);
        Assert.Null(KitFixture.Popup);

        AntiAddictionCore.getInstance().resetUserInfo(KitFixture.Minor, 0, 0);
        AntiAddictionPlatform.showCountTimePop(300);
        Assert.Equal("温馨提醒 : 您尚未登记实名认证信息，需要登记实名信息后才可进行游戏。", KitFixture.Popup);
    }

    /// <summary>
    /// Minutes are rounded down here, unlike in the pop-up: 179 s show 2 and 180 s show 3. Zero and
    /// below hide the label.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(-5, null)]
    [InlineData(1, "距防沉迷下线还剩:1秒")]
    [InlineData(120, "距防沉迷下线还剩:120秒")]
    [InlineData(121, "距防沉迷下线还剩:2分钟")]
    [InlineData(179, "距防沉迷下线还剩:2分钟")]
    [InlineData(180, "距防沉迷下线还剩:3分钟")]
    public void TheLabelShowsSecondsUpTo120AndWholeMinutesAbove(int seconds, string? label)
    {
        using var kit = MinorAt("20:30:00");

        AntiAddictionPlatform.updateCountDownTips(seconds);
        Assert.Null(KitFixture.CountDownLabel);

        AntiAddictionPlatform.SetLoginComplete(true);
        AntiAddictionPlatform.updateCountDownTips(seconds);
        Assert.Equal(label, KitFixture.CountDownLabel);
    }

    [Fact]
    public void TimeSpentInTheBackgroundCountsAsPlayedAndTheNoticeIsRefreshedOnReturn()
    {
        using var kit = MinorAt("20:52:00");
        StartAtDeviceTime(kit);
        kit.Play(2f);
        Assert.Contains("8分钟", KitFixture.Popup, StringComparison.Ordinal);

        kit.Kit.Player.EnterBackground();
        // No frame runs while the clock moves, so the loss must come from the clock: 480 - 2 - 300
        // leaves 178 s, which the pop-up rounds up to 3 minutes.
        kit.Clock.AdvanceSeconds(5 * 60);
        kit.Kit.Player.ReturnToForeground();

        Assert.InRange(RemainingMilliseconds, 177_900, 178_100);
        Assert.Contains("3分钟", KitFixture.Popup, StringComparison.Ordinal);
    }

    [Fact]
    public void ComingBackAfterTheWindowEndedShowsTheEndNoticeOnTheNextTick()
    {
        using var kit = MinorAt("20:59:30");
        StartAtDeviceTime(kit);
        kit.Kit.Player.EnterBackground();
        kit.Clock.AdvanceSeconds(60);
        kit.Kit.Player.ReturnToForeground();
        // 30 s were left and 60 have passed, but the return alone shows nothing; the end is
        // handled by a tick.
        Assert.Null(KitFixture.Popup);
        Assert.Null(kit.LimitDialog);

        kit.Play(2.1f);

        Assert.Equal(LimitTipDialog.e_DialogType.TIME_LIMIT, kit.LimitDialog!.dialogType);
    }

    [Fact]
    public void SettingTheClockBackAddsNoPlayTime()
    {
        using var kit = MinorAt("20:52:00");
        StartAtDeviceTime(kit);
        kit.Play(3f);
        var before = RemainingMilliseconds;

        kit.Clock.AdvanceSeconds(-10 * 60);
        kit.Play(3f);

        // A negative step moves only the wall clock, not the time stamps. The 600 s must neither
        // come back as time left (upper bound) nor be taken off as play (lower bound).
        Assert.InRange(RemainingMilliseconds, before - 3100, before);
    }
}
