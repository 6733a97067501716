using Engine.Runtime;
using Engine.UI.Widgets;
using Park.Scripts.ParkController;
using Park.Scripts.UI;

namespace Park.Scripts.Modals;

/// <summary>What the settings window and the dialogs it leads to share: texts by key, sounds, toasts and links.</summary>
internal static class SettingsWindows
{
    public static string Text(string key) => GameManager.Instance!.GetString(key);

    public static void PlaySe(string key) => ParkLinks.PlaySe(key, -1);

    /// <summary>Shows the text of <paramref name="key"/> as a toast.</summary>
    public static void ToastText(string key) => Toast.Show(Text(key));

    /// <summary>Opens a web page or a mail link through the desktop; a refused address is told to the player.</summary>
    public static void OpenLink(string url)
    {
        if (!Application.OpenURL(url))
        {
            ToastText("link_refused");
        }
    }
}
