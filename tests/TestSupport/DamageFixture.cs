using Engine.Diagnostics;

namespace TestSupport;

/// <summary>A temporary folder for the files a test damages, and the warning and error lines logged meanwhile.</summary>
public abstract class DamageFixture : IDisposable
{
    private readonly List<LogEntry> _problems = new();

    protected DamageFixture()
    {
        Folder = TempFolders.New("damage-tests");
        Directory.CreateDirectory(Folder);
        Log.Written += Collect;
    }

    protected string Folder { get; }

    /// <summary>The warning and error lines so far.</summary>
    protected IReadOnlyList<LogEntry> Problems
    {
        get
        {
            lock (_problems)
            {
                return _problems.ToList();
            }
        }
    }

    protected IReadOnlyList<LogEntry> Errors => Problems.Where(p => p.Level == LogLevel.Error).ToList();

    public void Dispose()
    {
        Log.Written -= Collect;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void Collect(LogEntry entry)
    {
        lock (_problems)
        {
            if (entry.Level >= LogLevel.Warning)
            {
                _problems.Add(entry);
            }
        }
    }
}
