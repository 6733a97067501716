using System.Runtime.CompilerServices;

namespace Engine.Diagnostics;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>One written log line with where it came from.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string File, string Member, int Line);

/// <summary>
/// The engine log: levels, caller information and a global off switch. Lines below
/// <see cref="MinimumLevel"/> are dropped, so chatty per-frame debug lines cost nothing by default.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();

    /// <summary>The global switch; while false nothing is written.</summary>
    public static bool Enabled { get; set; } = true;

    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Where lines go; the console by default.</summary>
    public static Action<LogEntry> Sink { get; set; } = WriteToConsole;

    /// <summary>The console: errors and warnings to standard error, the rest to standard output.</summary>
    public static Action<LogEntry> Console { get; } = WriteToConsole;

    /// <summary>Every line that passes the switch and level, for tests and tools.</summary>
    public static event Action<LogEntry>? Written;

    public static bool IsEnabled(LogLevel level) => Enabled && level >= MinimumLevel;

    public static void Debug(string message, [CallerFilePath] string file = "", [CallerMemberName] string member = "", [CallerLineNumber] int line = 0)
        => Write(LogLevel.Debug, message, file, member, line);

    /// <summary>A debug line from an interpolated string, formatted only when debug lines are written.</summary>
    public static void Debug(ref DebugLogInterpolatedStringHandler message, [CallerFilePath] string file = "", [CallerMemberName] string member = "", [CallerLineNumber] int line = 0)
    {
        if (message.IsEnabled)
        {
            Write(LogLevel.Debug, message.ToStringAndClear(), file, member, line);
        }
    }

    public static void Info(string message, [CallerFilePath] string file = "", [CallerMemberName] string member = "", [CallerLineNumber] int line = 0)
        => Write(LogLevel.Info, message, file, member, line);

    public static void Warning(string message, [CallerFilePath] string file = "", [CallerMemberName] string member = "", [CallerLineNumber] int line = 0)
        => Write(LogLevel.Warning, message, file, member, line);

    public static void Error(string message, [CallerFilePath] string file = "", [CallerMemberName] string member = "", [CallerLineNumber] int line = 0)
        => Write(LogLevel.Error, message, file, member, line);

    public static void Exception(Exception e, string context, [CallerFilePath] string file = "", [CallerMemberName] string member = "", [CallerLineNumber] int line = 0)
        => Write(LogLevel.Error, $"{context}: {e}", file, member, line);

    public static void Write(LogLevel level, string message, string file, string member, int line)
    {
        if (!IsEnabled(level))
        {
            return;
        }

        var entry = new LogEntry(level, message, file, member, line);
        lock (Gate)
        {
            Sink(entry);
            Written?.Invoke(entry);
        }
    }

    private static void WriteToConsole(LogEntry e)
    {
        var text = $"[{e.Level}] {e.Message}";
        if (e.Level >= LogLevel.Warning)
        {
            System.Console.Error.WriteLine(text);
        }
        else
        {
            System.Console.WriteLine(text);
        }
    }
}
