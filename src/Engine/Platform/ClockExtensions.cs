namespace Engine.Platform;

/// <summary>The game's readings of the wall clock, a <see cref="TimeProvider"/> (the system's, or a test's fake).</summary>
public static class ClockExtensions
{
    /// <summary>Unix seconds (UTC) as the game stores them.</summary>
    public static int UnixSeconds(this TimeProvider clock) => (int)clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The local wall-clock time, in the clock's time zone.</summary>
    public static DateTime LocalNow(this TimeProvider clock) => clock.GetLocalNow().DateTime;
}
