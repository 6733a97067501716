using System.Collections;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Runtime;

namespace Park.Scripts.DevTools;

/// <summary>
/// Photographs each child of <see cref="_target"/> alone, one picture a child named after it, into a
/// folder of the "developer.screenshotFolder" setting; and sets the quality level for developers.
/// </summary>
public sealed class Sample : Behaviour
{
    public const string FolderSetting = "developer.screenshotFolder";

    public GameObject? _target;
    public string folderName = "ss";
    public bool isCreatingScreenShot;
    public string path = string.Empty;

    /// <summary>Runs after the last picture was written.</summary>
    public Action? Finished;

    /// <summary>The folder the pictures go to: the setting, else "developer" in the screenshots of the data folder.</summary>
    public static string Folder(Engine.Configuration.Settings settings)
        => settings.Get(FolderSetting, Path.Combine(settings.DataFolder, "screenshots", "developer"));

    public void PrintScreen() => StartCoroutine(PrintScreenInternal());

    public IEnumerator PrintScreenInternal()
    {
        var children = _target is null ? [] : _target.Transform.Children.Select(static c => c.GameObject).ToList();
        foreach (var child in children)
        {
            Log.Info("name " + child.Name);
            yield return null;
            child.SetActive(true);

            // The name only names the file; it never leaves the folder.
            var file = Path.Combine(path, Path.GetFileName(child.Name) + ".png");
            ScreenCapture.CaptureScreenshot(file);
            while (!File.Exists(file))
            {
                yield return null;
            }

            child.SetActive(false);
        }

        Finished?.Invoke();
    }

    public void ChangeQuality(int value) => QualitySettings.SetQualityLevel(value, true);

    protected override void Start()
    {
        path = Path.Combine(Folder(Player.Current.Settings), folderName);
        Log.Info("path " + path);
        Directory.CreateDirectory(path);
        PrintScreen();
    }
}
