using System.Collections;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Scheduling;
using Engine.Storage;

namespace com.norlix.stelvane;

/// <summary>Writes a screenshot or a given picture as a JPEG file and opens the system share sheet with it.</summary>
public sealed class StelvaneNativeShare : SingletonComponent<StelvaneNativeShare>
{
    private const string FolderName = "/datas";
    private const string FileName = "/screencapture.jpg";

    /// <summary>The platform's screen capture; the program sets it once the window exists.</summary>
    public static IScreenCapture? ScreenCapture { get; set; }

    public void ShareTexture(string title, string desc, string url, IJpegSource? texture)
    {
        if (texture is null)
        {
            ShareScreenShot(title, desc, url);
            return;
        }

        StartCoroutine(ShareRoutine(title, desc, url, texture));
    }

    public void ShareScreenShot(string title, string desc, string url) => StartCoroutine(ShareRoutine(title, desc, url, null));

    /// <summary>Opens the share sheet on a device; elsewhere there is none and nothing happens.</summary>
    public void Share(string title, string desc, string url, string imagePath)
    {
        if (Application.IsMobilePlatform)
        {
            SVCoreUtils.SocialShare(title, desc, url, imagePath);
        }
    }

    private static IEnumerator ShareRoutine(string title, string desc, string url, IJpegSource? texture)
    {
        var folder = Application.PersistentDataPath + FolderName;
        if (!Directory.Exists(folder))
        {
            Log.Info("create temp screenshot directory");
            Directory.CreateDirectory(folder);
        }

        yield return new WaitForEndOfFrame();
        var picture = texture ?? ScreenCapture?.CaptureScreen();
        if (picture is null)
        {
            Log.Warning("[StelvaneNativeShare]No screen capture is available; nothing is shared.");
            yield break;
        }

        var path = folder + FileName;
        AtomicFile.WriteAllBytes(path, picture.EncodeToJpg());
        yield return new WaitForEndOfFrame();
        yield return new WaitForSecondsRealtime(0.2f);
        Instance.Share(title, desc, url, path);
    }
}
