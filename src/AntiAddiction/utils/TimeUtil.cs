using System.Globalization;
using Engine.Platform;
using Engine.Runtime;

namespace com.norlix.svaddiction.utils;

/// <summary>Small clock helpers of the kit.</summary>
public static class TimeUtil
{
    /// <summary>The text without its first character when that is "0".</summary>
    public static string dripZero(string str) => str.Length > 0 && str[0] == '0' ? str[1..] : str;

    /// <summary>Seconds since midnight of a clock text such as "08:05"; 0 for none. A text that is not a clock throws.</summary>
    public static int getTimeByClock(string? clock)
    {
        if (string.IsNullOrEmpty(clock))
        {
            return 0;
        }

        var hours = int.Parse(dripZero(clock[..2]), NumberStyles.Integer, CultureInfo.InvariantCulture);
        var minutes = int.Parse(dripZero(clock[3..]), NumberStyles.Integer, CultureInfo.InvariantCulture);
        return (hours * 3600) + (minutes * 60);
    }

    /// <summary>The device's local month times 100 plus the day of the week (0 Sunday).</summary>
    public static int today()
    {
        var now = Player.Current.Clock.LocalNow();
        return (now.Month * 100) + (int)now.DayOfWeek;
    }
}
