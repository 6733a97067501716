using Engine.Configuration;

namespace com.norlix.stelvane.Desktop;

/// <summary>The files of the program's assets folder, as the native side reads them out of the package.</summary>
internal static class AssetFiles
{
    /// <summary>A file of the assets folder; a name that leads outside it is not found, as in a package.</summary>
    public static string Read(Settings settings, string fileName)
    {
        var root = Path.GetFullPath(settings.AssetsFolder);
        var path = Path.GetFullPath(Path.Combine(root, fileName));
        if (!path.StartsWith(Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new FileNotFoundException("Not a file of the assets folder.", fileName);
        }

        return File.ReadAllText(path);
    }
}
