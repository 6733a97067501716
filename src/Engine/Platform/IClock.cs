namespace Engine.Platform;

/// <summary>The wall clock: UTC now and the local time zone.</summary>
public interface IClock
{
    DateTimeOffset UtcNow { get; }

    TimeZoneInfo LocalZone { get; }
}

public static class ClockExtensions
{
    /// <summary>Unix seconds (UTC) as the game stores them.</summary>
    public static int UnixSeconds(this IClock clock) => (int)clock.UtcNow.ToUnixTimeSeconds();

    public static DateTime LocalNow(this IClock clock) => TimeZoneInfo.ConvertTime(clock.UtcNow, clock.LocalZone).DateTime;
}

public sealed class SystemClock : IClock
{
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public TimeZoneInfo LocalZone => TimeZoneInfo.Local;
}

/// <summary>A clock that moves only when told; for tests.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : IClock
{
    public DateTimeOffset UtcNow { get; set; } = start;

    public TimeZoneInfo LocalZone { get; set; } = zone ?? TimeZoneInfo.Utc;

    public void Advance(TimeSpan by) => UtcNow += by;

    public void AdvanceSeconds(double seconds) => UtcNow += TimeSpan.FromSeconds(seconds);
}
