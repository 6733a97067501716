using com.norlix.stelvane;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Storage;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;

namespace Park.Scripts.UI;

/// <summary>
/// Sharing a screenshot. A phone hands it to its share sheet. The desktop has none, so the picture
/// is kept under a dated name in the pictures folder of the data folder (the setting
/// "share.folder" moves it), where the next capture cannot replace it, and the player is told where.
/// </summary>
public static class ScreenShotShare
{
    public const string FolderSetting = "share.folder";

    public static string Folder
    {
        get
        {
            var settings = Player.Current.Settings;
            return settings.Get(FolderSetting, Path.Combine(settings.DataFolder, "Pictures"));
        }
    }

    /// <summary>Shares the picture at <paramref name="imagePath"/>; on the desktop the path of the kept copy, else null.</summary>
    public static string? Share(string text, string link, string imagePath)
    {
        if (PlatformInfo.IsMobile())
        {
            StelvaneNativeShare.Instance.Share(text, text, link, imagePath);
            return null;
        }

        try
        {
            Directory.CreateDirectory(Folder);
            var kept = FreeName(Player.Current.Clock.GetUtcNow());
            AtomicFile.WriteAllBytes(kept, CappedFile.ReadAllBytes(imagePath, Engine.Imaging.ImageLimits.Screenshot.MaxBytes));
            Log.Info("The shared picture is kept as " + kept);
            Toast.Show(GameManager.Instance!.GetString("share_saved").Replace(TextKeys.FilePath, kept, StringComparison.Ordinal), 5f);
            return kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error("The shared picture could not be kept: " + e.Message);
            Toast.Show(GameManager.Instance!.GetString("screenshot_failed"));
            return null;
        }
    }

    private static string FreeName(DateTimeOffset now)
    {
        var stem = Path.Combine(Folder, "pelorin-isles-" + now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture));
        var path = stem + ".jpg";
        for (var i = 2; File.Exists(path); i++)
        {
            path = $"{stem}-{i}.jpg";
        }

        return path;
    }
}
