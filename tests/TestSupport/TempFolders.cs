using System.Collections.Concurrent;

namespace TestSupport;

/// <summary>
/// Fresh folders under the system's temp folder for one test run. Each is removed when the test
/// process exits, so runs do not pile up thousands of save folders in /tmp.
/// </summary>
public static class TempFolders
{
    private static readonly ConcurrentBag<string> Made = new();

    static TempFolders() => AppDomain.CurrentDomain.ProcessExit += (_, _) => RemoveAll();

    /// <summary>A new, not yet created folder path under temp/<paramref name="kind"/>.</summary>
    public static string New(string kind)
    {
        var path = Path.Combine(Path.GetTempPath(), kind, Guid.NewGuid().ToString("N"));
        Made.Add(path);
        return path;
    }

    private static void RemoveAll()
    {
        foreach (var path in Made)
        {
            try
            {
                if (Directory.Exists(path))
                {
                    Directory.Delete(path, recursive: true);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A folder still held open at exit stays; the next run does not depend on it.
            }
        }
    }
}
