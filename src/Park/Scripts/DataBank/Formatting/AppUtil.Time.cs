using System.Globalization;
using Engine.Platform;
using Engine.Runtime;

namespace Park.Scripts.DataBank;

public static partial class AppUtil
{
    private static TimeProvider Clock => Player.Current.Clock;

    /// <summary>From now to the next local midnight.</summary>
    public static TimeSpan GetTomorrowLocal() => UntilNextMidnight(Clock.LocalNow());

    public static int GetTomorrowLocalSec() => (int)GetTomorrowLocal().TotalSeconds;

    /// <summary>From now to the next UTC midnight.</summary>
    public static TimeSpan GetTomorrowUtc() => UntilNextMidnight(Clock.GetUtcNow().UtcDateTime);

    public static int GetTomorrowUtcSec() => (int)GetTomorrowUtc().TotalSeconds;

    /// <summary>The time to the next UTC midnight as "hh:mm:ss".</summary>
    public static string GetTommorowTimeLeft()
    {
        var span = GetTomorrowUtc();
        return $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>Hours, minutes and seconds, at least two digits each: 3665 is "01:01:05".</summary>
    public static string SecToHMS(int sec)
        => string.Create(CultureInfo.InvariantCulture, $"{sec / 3600:00}:{sec / 60 % 60:00}:{sec % 60:00}");

    /// <summary>Minutes (not reduced by hours) and seconds: 6000 is "100:00".</summary>
    public static string SecToMS(int sec)
        => string.Create(CultureInfo.InvariantCulture, $"{sec / 60:00}:{sec % 60:00}");

    /// <summary>The local date of Unix seconds: "Jan 05, 2024" for English (10), else "2024/01/05".</summary>
    public static string UnixTimeToDate(int unixTime, int locale)
        => ToLocal(unixTime).ToString(locale == LanguageCodes.English ? "MMM dd, yyyy" : "yyyy/MM/dd", CultureInfo.CurrentCulture);

    /// <summary>The local date and time: "Jan 05, 2024  13:07:09" for English (10), else "2024/01/05 13:07:09".</summary>
    public static string UnixTimeToDateTime(int unixTime, int locale)
        => ToLocal(unixTime).ToString(locale == LanguageCodes.English ? "MMM dd, yyyy  HH:mm:ss" : "yyyy/MM/dd HH:mm:ss", CultureInfo.CurrentCulture);

    private static DateTime ToLocal(int unixTime)
        => TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixTime), Clock.LocalTimeZone).DateTime;

    private static TimeSpan UntilNextMidnight(DateTime now)
    {
        var next = now.AddDays(1);
        return new DateTime(next.Year, next.Month, next.Day, 0, 0, 0, now.Kind) - now;
    }
}
