namespace Park.Scripts.ParkController;

/// <summary>When each of the seven reminders fires, in seconds from now.</summary>
public static class ReminderDelays
{
    public const int Count = 7;

    private const int Day = 86400;
    private const int NinePm = 75600;
    private const int HalfPastNoon = 45000;

    /// <summary>
    /// The delay of reminder <paramref name="no"/>, given the seconds to the next local midnight and
    /// the away-earnings cap. Reminders 1 and 2 go out at the next two 21:00, 3 and 4 at the next two 12:30.
    /// </summary>
    public static int Of(int no, int secondsToMidnight, int maxLeaveSec)
    {
        var t = secondsToMidnight;
        return no switch
        {
            0 => maxLeaveSec,
            1 => NextAt(t, NinePm),
            2 => NextAt(t, NinePm) + Day,
            3 => NextAt(t, HalfPastNoon),
            4 => NextAt(t, HalfPastNoon) + Day,
            5 => 4 * Day,
            6 => 7200,
            _ => throw new ArgumentOutOfRangeException(nameof(no), no, "There are seven reminders."),
        };
    }

    // Today's clock time when it is still ahead, else tomorrow's.
    private static int NextAt(int secondsToMidnight, int clockSeconds)
    {
        var today = secondsToMidnight - (Day - clockSeconds);
        return today >= 1 ? today : secondsToMidnight + clockSeconds;
    }
}
