using Engine.Runtime;

namespace java.util;

/// <summary>Epoch-millisecond conversions on the device's wall clock, as the kit's count-down keeps time.</summary>
public static class JavaDate
{
    public static readonly DateTime Jan1st1970 = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Milliseconds since the epoch of <paramref name="dt"/>; a time without a zone counts as device-local.</summary>
    public static long GetJavaTimeStampMilliSeconds(DateTime dt)
    {
        var utc = dt.Kind switch
        {
            DateTimeKind.Utc => dt,
            DateTimeKind.Local => dt.ToUniversalTime(),
            _ => TimeZoneInfo.ConvertTimeToUtc(dt, Player.Current.Clock.LocalTimeZone),
        };
        return (long)Math.Round((utc - Jan1st1970).TotalMilliseconds + 0.5, MidpointRounding.ToEven);
    }

    public static DateTime FromUnixTimestamp(long unixTimeSeconds) => Jan1st1970.AddSeconds(unixTimeSeconds);

    public static DateTime FromUnixTimestampMilliSeconds(long unixTimeMilliSeconds) => FromUnixTimestamp(unixTimeMilliSeconds / 1000);

    public static long GetSystemCurrentTimeMillis() => (long)(Player.Current.Clock.GetUtcNow().UtcDateTime - Jan1st1970).TotalMilliseconds;
}
