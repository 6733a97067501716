/*
 * Checks that an interpolated debug message costs no formatting while the minimum level excludes
 * debug. Log keeps its level and its Written event in static state, so the constructor subscribes
 * the list, and Dispose unsubscribes it and puts the old level back.
 */
using Engine.Diagnostics;

namespace Engine.Tests.Diagnostics;

public sealed class LogTests : IDisposable
{
    private readonly LogLevel _level = Log.MinimumLevel;
    private readonly List<LogEntry> _lines = [];

    public LogTests() => Log.Written += _lines.Add;

    public void Dispose()
    {
        Log.Written -= _lines.Add;
        Log.MinimumLevel = _level;
    }

    private sealed class Counted
    {
        /// <summary>
        /// Rises with each ToString call, so 0 proves the message was never built.
        /// </summary>
        public int Formatted { get; private set; }

        public override string ToString() => $"formatted {++Formatted}";
    }

    [Fact]
    public void A_debug_line_from_an_interpolated_string_formats_nothing_while_debug_is_off()
    {
        var value = new Counted();
        Log.MinimumLevel = LogLevel.Info;

        Log.Debug($"value {value} at {1.5}");

        Assert.Equal(0, value.Formatted);
        Assert.Empty(_lines);

        Log.MinimumLevel = LogLevel.Debug;
        Log.Debug($"value {value} at {1.5}");

        Assert.Equal(1, value.Formatted);
        Assert.Equal("value formatted 1 at 1.5", Assert.Single(_lines).Message);
    }
}
