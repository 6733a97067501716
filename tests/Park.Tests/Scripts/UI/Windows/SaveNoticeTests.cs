/*
 * Checks the dialog that tells the player about a save that could not be used. The fixture sets
 * the pending key while the main scene is being prepared; the dialog then opens by itself, names
 * the save folder, and blocks camera movement until OK is clicked. Each key must bring up its own
 * text.
 */
using Engine.UI.Graphics;
using Engine.UI.Testing;
using Park.Scripts.DataBank;
using Park.Scripts.UI;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.UI.Windows;

public sealed class SaveNoticeTests
{
    private const string Dialog = "Canvas/Modal/SaveNoticeModal";

    [Theory]
    [InlineData(DataManager.SaveUnreadableNoticeKey, "The damaged files are kept in this folder:")]
    [InlineData(DataManager.SaveLeftInPlaceNoticeKey, "It was left untouched in this folder")]
    public void A_pending_notice_shows_once_in_the_main_scene_with_the_save_folder_and_holds_the_camera_until_closed(string key, string text)
    {
        using var park = new MainSceneFixture(data => data.PendingNoticeKey = key);
        park.Frames(2);
        // Two frames are enough for the scene to run, but the cover is still up, so the dialog
        // must not be there yet.
        Assert.Null(Engine.Core.GameObject.Find(Dialog));

        // It opens once the cover over the park while it is built has faded.
        park.Seconds(3f);

        var detail = UiTestDriver.Find(Dialog + "/Frame/DetailText").GetComponent<Text>()!.Value;
        Assert.Contains(text, detail, StringComparison.Ordinal);
        Assert.EndsWith(Park.Scripts.DataBank.DataBank.Open().SavePath, detail, StringComparison.Ordinal);
        // The key is cleared as soon as the dialog is shown, not when it is closed, so the notice
        // cannot come up twice.
        Assert.Null(DataManager.Instance.PendingNoticeKey);
        Assert.False(ParkLinks.CameraMove);

        Assert.True(new UiTestDriver(park.Player).Click(Dialog + "/Frame/OkButton"));
        park.Frames(2);

        Assert.Null(Engine.Core.GameObject.Find(Dialog));
        Assert.True(ParkLinks.CameraMove);
    }

    [Fact]
    public void Without_a_pending_notice_the_dialog_stays_hidden()
    {
        using var park = new MainSceneFixture();
        park.Seconds(3f);

        Assert.Null(Engine.Core.GameObject.Find(Dialog));
    }
}
