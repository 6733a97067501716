using Engine.Diagnostics;
using java.util;

namespace com.norlix.svaddiction.services;

public static partial class CountTimeService
{
    private const long OneMinute = 60_000;
    private const long TenMinutes = 600_000;

    /// <summary>The count-down's figures; one set per running game.</summary>
    internal sealed class State
    {
        public utils.Timer? timer;
        public e_TimerStatus timerStatus = e_TimerStatus.Stop;
        public long timeTicks;
        public long lastTicks;
        public long timeLeftMilliseconds;
        public bool countPop10m;
        public bool countPop1m;
        public int childStartHour = 20;
        public int childPlayHours = 1;
    }

    /// <summary>About once a second: the notices of the last ten minutes and of the last minute, and the end of the window.</summary>
    private static void Tick()
    {
        var seconds = RoundedSeconds();
        if (S.timeTicks >= S.timeLeftMilliseconds)
        {
            S.countPop10m = false;
            S.countPop1m = false;
            AntiAddictionPlatform.updateCountDownTips(0);
            AntiAddictionPlatform.dismissCountTimePop();
            AntiAddictionPlatform.showDenyPopup();
            stop();
            return;
        }

        var remaining = RemainingMilliseconds;
        if (remaining <= OneMinute)
        {
            if (!S.countPop1m)
            {
                Log.Info("CountTimeService : 还剩 " + seconds + "秒");
                AntiAddictionPlatform.showCountTimePop(seconds);
                S.countPop1m = true;
            }

            AntiAddictionPlatform.updateCountDownTips(seconds);
        }
        else if (remaining <= TenMinutes)
        {
            if (!S.countPop10m)
            {
                Log.Info("CountTimeService : 还剩 " + seconds + "秒");
                S.countPop10m = true;
                AntiAddictionPlatform.showCountTimePop(seconds);
            }

            AntiAddictionPlatform.updateCountDownTips(seconds);
        }

        Account();
    }

    /// <summary>
    /// Adds the wall-clock time since the last accounting to the time used. A clock set back adds
    /// nothing, so winding the device clock back never buys more play time.
    /// </summary>
    private static void Account()
    {
        var now = JavaDate.GetSystemCurrentTimeMillis();
        S.timeTicks += Math.Max(0, now - S.lastTicks);
        S.lastTicks = now;
    }

    /// <summary>The remaining time in whole seconds, rounded to the nearest (ties to even).</summary>
    private static int RoundedSeconds() => (int)MathF.Round(RemainingMilliseconds / 1000f, MidpointRounding.ToEven);
}
