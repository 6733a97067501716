using Engine.UI.Graphics;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Windows;

/// <summary>
/// Tells the player once that their save could not be read and where its files are: a small dialog
/// on the main scene's window layer, holding the park camera still until it is closed.
/// </summary>
public sealed class SaveNoticeModal : Modal
{
    public const string TitleKey = "save_notice_title";

    public Text? _titleText;
    public Text? _detailText;

    private bool _cameraMoveBefore = true;

    /// <summary>Shows the notice of <paramref name="noticeKey"/>, naming <paramref name="folder"/>.</summary>
    public void Open(string noticeKey, string folder)
    {
        _titleText?.Value = TextLookup.GetString(TitleKey);
        _detailText?.Value = TextLookup.GetString(noticeKey).Replace(TextKeys.Folder, folder, StringComparison.Ordinal);
        _cameraMoveBefore = ParkLinks.CameraMove;
        ParkLinks.CameraMove = false;
        Show();
    }

    /// <summary>Shows the pending notice of the save model, if any, and clears it so it is shown once.</summary>
    public void OpenIfPending()
    {
        var data = DataManager.Instance;
        if (data.PendingNoticeKey is { } key)
        {
            data.PendingNoticeKey = null;
            Open(key, Path.GetFullPath(Park.Scripts.DataBank.DataBank.Open().SavePath));
        }
    }

    /// <summary>The dialog's OK button.</summary>
    public void OnClickOk()
    {
        if (IsClosing || !GameObject.ActiveSelf)
        {
            return;
        }

        ParkLinks.PlaySe("click", -1);
        Close(true);
    }

    public override void CloseCallBack() => ParkLinks.CameraMove = _cameraMoveBefore;
}
