/*
 * Finds the repository by walking up from the test program's folder to the nearest one holding
 * Park.slnx, and yields the text of the C# sources under src/Park.
 */
namespace Park.Tests;

/// <summary>The repository's source folders, for tests that check what the code refers to.</summary>
internal static class SourceTree
{
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Park.slnx")))
                {
                    return dir.FullName;
                }
            }

            throw new DirectoryNotFoundException("The repository root (Park.slnx) was not found above the test program.");
        }
    }

    public static string ParkSources => Path.Combine(Root, "src", "Park");

    /// <summary>
    /// Files are read one by one as the caller enumerates, and again on each new enumeration;
    /// anything below a folder named obj is left out.
    /// </summary>
    public static IEnumerable<string> ParkCode()
        => Directory.EnumerateFiles(ParkSources, "*.cs", SearchOption.AllDirectories)
            .Where(static f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(File.ReadAllText);
}
