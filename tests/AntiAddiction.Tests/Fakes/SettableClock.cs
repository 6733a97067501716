using Microsoft.Extensions.Time.Testing;

namespace AntiAddiction.Tests.Fakes;

/// <summary>
/// A test's wall clock that can also be set back, as a player can set a device's clock; timers and
/// time stamps are those of the fake time source underneath, which only moves forward.
/// </summary>
internal sealed class SettableClock(FakeTimeProvider time) : TimeProvider
{
    private TimeSpan _setBack;

    public FakeTimeProvider Time { get; } = time;

    public override TimeZoneInfo LocalTimeZone => Time.LocalTimeZone;

    public override long TimestampFrequency => Time.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => Time.GetUtcNow() + _setBack;

    public override long GetTimestamp() => Time.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        => Time.CreateTimer(callback, state, dueTime, period);

    /// <summary>Moves the wall clock; a negative step sets it back.</summary>
    public void AdvanceSeconds(double seconds)
    {
        if (seconds >= 0)
        {
            Time.Advance(TimeSpan.FromSeconds(seconds));
        }
        else
        {
            _setBack += TimeSpan.FromSeconds(seconds);
        }
    }

    public DateTimeOffset UtcNow => GetUtcNow();
}
