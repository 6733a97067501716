/*
 * Checks that Logging.Log writes a single debug entry holding a shortened source path, the method,
 * the line and the message, by collecting what the static Log.Written event reports.
 */
using Engine.Diagnostics;
using Park.Scripts.Lib;

namespace Park.Tests.Scripts.Lib;

public sealed class LoggingTests : IDisposable
{
    /// <summary>
    /// The initialiser runs before the constructor body lowers the level, so this holds the earlier
    /// value for Dispose to put back.
    /// </summary>
    private readonly LogLevel _level = Log.MinimumLevel;
    private readonly List<LogEntry> _lines = new();

    public LoggingTests()
    {
        Log.MinimumLevel = LogLevel.Debug;
        Log.Written += _lines.Add;
    }

    public void Dispose()
    {
        Log.Written -= _lines.Add;
        Log.MinimumLevel = _level;
    }

    [Theory]
    [InlineData("A/B/C", "A/B/C")]
    [InlineData("/home/build/repo/src/Park/Scripts/DataBank/DataManager.cs", "Park/Scripts/DataBank/DataManager.cs")]
    public void Writes_one_debug_line_with_file_method_line_and_message(string recordedPath, string shownPath)
    {
        Logging.Log("x", recordedPath, "Foo", 12);

        var line = Assert.Single(_lines);
        Assert.Equal(LogLevel.Debug, line.Level);
        Assert.Equal(shownPath + "\nMethod:Foo|Line:12|Message:x", line.Message);
    }

    [Fact]
    public void Fills_in_the_callers_method_and_line()
    {
        Logging.Log("here");

        var line = Assert.Single(_lines);
        // The pattern leaves the start of the path and the line number open, but names this file
        // and method, so renaming either breaks it.
        Assert.Matches(@"LoggingTests\.cs\nMethod:Fills_in_the_callers_method_and_line\|Line:\d+\|Message:here$", line.Message);
    }
}
