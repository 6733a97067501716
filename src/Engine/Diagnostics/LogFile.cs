using System.Globalization;
using System.Text;

namespace Engine.Diagnostics;

/// <summary>
/// The log on disk, "NAME.log" in its folder: one line an entry, a UTC timestamp and the level
/// before the message (whose further lines follow indented). A file past <see cref="MaxBytes"/>
/// becomes "NAME.1.log", the older ones move up to "NAME.<see cref="KeptFiles"/>.log" and the
/// oldest goes, so the log never grows without end. A file that cannot be written costs the log,
/// never the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly object _gate = new();
    private readonly string _folder;
    private readonly string _name;
    private readonly TimeProvider _clock;
    private StreamWriter? _writer;
    private bool _failed;

    public LogFile(string folder, string name, TimeProvider? clock = null)
    {
        _folder = folder;
        _name = name;
        _clock = clock ?? TimeProvider.System;
    }

    public long MaxBytes { get; init; } = 1024 * 1024;

    public int KeptFiles { get; init; } = 3;

    public string CurrentPath => Path.Combine(_folder, _name + ".log");

    public string OlderPath(int n) => Path.Combine(_folder, $"{_name}.{n}.log");

    public void Write(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{_clock.GetUtcNow().UtcDateTime:yyyy-MM-ddTHH:mm:ss.fffZ} {Label(entry.Level)} {entry.Message.ReplaceLineEndings("\n    ")}");
        lock (_gate)
        {
            if (_failed)
            {
                return;
            }

            try
            {
                var writer = _writer ??= Open();
                if (writer.BaseStream.Length > 0 && writer.BaseStream.Length + Encoding.UTF8.GetByteCount(line) + 1 > MaxBytes)
                {
                    writer.Dispose();
                    Rotate();
                    writer = _writer = Open();
                }

                writer.WriteLine(line);
                writer.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Said once on the console; the log cannot be asked to record that it cannot record.
                _failed = true;
                Console.Error.WriteLine($"The log file {CurrentPath} cannot be written ({e.Message}); the log goes to the console only.");
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Debug => "DEBUG",
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        _ => "ERROR",
    };

    private StreamWriter Open()
    {
        Directory.CreateDirectory(_folder);
        var stream = new FileStream(CurrentPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new StreamWriter(stream, new UTF8Encoding(false));
    }

    private void Rotate()
    {
        File.Delete(OlderPath(KeptFiles));
        for (var n = KeptFiles - 1; n >= 1; n--)
        {
            if (File.Exists(OlderPath(n)))
            {
                File.Move(OlderPath(n), OlderPath(n + 1));
            }
        }

        File.Move(CurrentPath, OlderPath(1));
    }
}
