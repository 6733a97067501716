using java.util;
using KitTimer = com.norlix.svaddiction.utils.Timer;

namespace com.norlix.svaddiction.services;

/// <summary>
/// A minor's daily play window, 20:00 to 21:00: what is left is worked out from the server's time at
/// login and counted down on the device's wall clock once a second, with a notice at 10 minutes and
/// at 1 minute, the remaining-time label in the last 10 minutes and the end-of-window notice.
/// Pausing the application does not stop the wall clock: after a pause the count-down catches up.
/// </summary>
public static partial class CountTimeService
{
    public enum e_TimerStatus
    {
        Stop = 0,
        Start = 1,
        Paused = 2,
    }

    private static State S => KitState.Current.CountDown;

    public static KitTimer? timer => S.timer;

    public static e_TimerStatus timerStatus => S.timerStatus;

    public static long timeTicks => S.timeTicks;

    public static long lastTicks => S.lastTicks;

    public static long timeLeftMilliseconds => S.timeLeftMilliseconds;

    public static bool countPop10m => S.countPop10m;

    public static bool countPop1m => S.countPop1m;

    public static int childStartHour => S.childStartHour;

    public static int childPlayHours => S.childPlayHours;

    /// <summary>Milliseconds of the window still to play.</summary>
    public static long RemainingMilliseconds => S.timeLeftMilliseconds - S.timeTicks;

    /// <summary>Begins the count-down for the server time <paramref name="srvTime"/> (Unix seconds); outside the window the end notice shows at once.</summary>
    public static void start(long srvTime)
    {
        var t = readUnixTimestamp(srvTime);
        var date = t.Date;
        var windowStart = DateTime.SpecifyKind(date.AddHours(S.childStartHour), DateTimeKind.Unspecified);
        var windowEnd = DateTime.SpecifyKind(date.AddHours(S.childStartHour + S.childPlayHours), DateTimeKind.Unspecified);
        var g = JavaDate.GetJavaTimeStampMilliSeconds(t);
        var h = JavaDate.GetJavaTimeStampMilliSeconds(windowStart);
        var l = JavaDate.GetJavaTimeStampMilliSeconds(windowEnd);
        S.timeLeftMilliseconds = g < h || g > l ? 0 : l - g + 1;
        if (S.timeLeftMilliseconds < 1)
        {
            AntiAddictionPlatform.dismissCountTimePop();
            AntiAddictionPlatform.showDenyPopup();
            stop();
            return;
        }

        S.timeTicks = 0;
        S.lastTicks = JavaDate.GetSystemCurrentTimeMillis();
        startTimer();
    }

    /// <summary>Ends the count-down and forgets the time used.</summary>
    public static void stop()
    {
        endTimer();
        S.timerStatus = e_TimerStatus.Stop;
        S.timeTicks = 0;
        S.countPop10m = false;
        S.countPop1m = false;
    }

    /// <summary>Going to the background: the timer stops, the wall clock does not.</summary>
    public static void onPause()
    {
        if (S.timerStatus != e_TimerStatus.Start)
        {
            return;
        }

        // The play since the last tick is counted before the timer stops, so leaving never gains time.
        Account();
        S.timerStatus = e_TimerStatus.Paused;
        endTimer();
    }

    /// <summary>Back from the background: the time away counts as played, and the current band's notice shows again.</summary>
    public static void onResume()
    {
        if (S.timerStatus != e_TimerStatus.Paused)
        {
            return;
        }

        Account();
        S.timerStatus = e_TimerStatus.Start;
        startTimer();
    }

    public static void startTimer() => initTimer();

    public static void endTimer()
    {
        if (S.timer is null)
        {
            return;
        }

        try
        {
            KitTimer.Cancel(S.timer);
        }
        catch (Exception e)
        {
            JSharpLangUtils.printStackTrace(e);
        }

        S.timer = null;
    }

    public static void initTimer()
    {
        S.countPop10m = false;
        S.countPop1m = false;
        S.timer ??= KitTimer.Register(7200f, static () => { }, static _ => Tick(), 1f, isLooped: true, useRealTime: true);
        S.timerStatus = e_TimerStatus.Start;
        AntiAddictionPlatform.showCountTimePop(RoundedSeconds());
        Account();
    }

    public static DateTime readUnixTimestamp(long s) => JavaDate.FromUnixTimestamp(s);
}
