/*
 * Lowers the static log's level and subscribes to it on construction, and undoes both on disposal,
 * so a using block should bound its life.
 */
using Engine.Diagnostics;

namespace Park.Tests;

/// <summary>Collects log lines (debug level included) while it is alive.</summary>
internal sealed class LogCapture : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the level from before it
    /// was lowered.
    /// </summary>
    private readonly LogLevel _previousLevel = Log.MinimumLevel;

    public LogCapture()
    {
        Log.MinimumLevel = LogLevel.Debug;
        Log.Written += OnWritten;
    }

    public List<LogEntry> Lines { get; } = new();

    public bool Has(LogLevel level, string text) => Lines.Exists(l => l.Level == level && l.Message == text);

    private void OnWritten(LogEntry entry)
    {
        lock (Lines)
        {
            Lines.Add(entry);
        }
    }

    public void Dispose()
    {
        Log.Written -= OnWritten;
        Log.MinimumLevel = _previousLevel;
    }
}
