/*
 * Drives the HUD's screenshot mode in the built park by clicking its buttons, with a fake screen
 * reader that supplies a plain grey picture. Enter switches the mode on; from there a test toggles
 * the HUD, captures to the share window, or shares straight from the panel. Captures take several
 * frames, so tests step the player until the window or the panel shows. Results are checked in the
 * HUD's state and in the files under the player's data folder.
 */
using Engine.Core;
using Engine.Imaging;
using Engine.Rendering;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud;
using Park.Tests.Scripts.Modals;

namespace Park.Tests.Scripts.UI.Hud;

public sealed class ScreenShotTests : IDisposable
{
    private const string Panel = "Canvas/ScreenShotPanel/";
    private readonly ParkWindows _park = new();
    private readonly GreyScreen _screen = new();

    public ScreenShotTests()
    {
        // The reader must be in place before a capture starts. With a uniform grey source, a pixel
        // that is not grey in the saved picture can only have been drawn on by the capture itself.
        ScreenCapture.Of(_park.Park.Player).Reader = _screen;
        // The cover over the park fades out first.
        _park.Seconds(3f);
        Directory.CreateDirectory(DataFolder);
    }

    private static UIManager Hud => UIManager.Instance!;

    /// <summary>
    /// Walks the children's transforms, so the window is found while it is hidden too; Single fails
    /// if there is none or more than one.
    /// </summary>
    private static ShareModal Share => GameObject.Find("Modal")!.Transform.Children.Select(c => c.GetComponent<ShareModal>()).Single(m => m is not null)!;

    private string DataFolder => _park.Park.Player.Settings.DataFolder;

    private void Enter()
    {
        Assert.True(_park.Driver.Click("Canvas/UICanvas/ScreenShotButton"));
        Assert.True(Hud.IsScreenShotMode());
    }

    private void StepUntil(Func<bool> done) => _park.Park.Player.StepUntil(done, TestPlayer.Frame, 3000);

    [Fact]
    public void The_mode_hides_the_whole_hud_and_its_toggle_shows_and_hides_it_again()
    {
        Enter();
        Assert.False(Hud._headerBgImage!.ActiveSelf);
        Assert.False(Hud._coinText!.GameObject.ActiveSelf);
        Assert.False(Hud._settingButton!.ActiveSelf);
        Assert.False(Hud._shopButton!.GetComponent<Button>()!.Interactable);

        _park.Driver.Click(Panel + "UiOnOffButton");
        // The toggle brings back the sight of the HUD but not its use: the shop button stays
        // disabled until the mode is closed.
        Assert.True(Hud._coinText.GameObject.ActiveSelf);
        Assert.Equal(HudAtlas.UiOnSprite, Hud._uiOnOffImage!.Sprite!.Name);
        Assert.False(Hud._shopButton.GetComponent<Button>()!.Interactable);
        _park.Driver.Click(Panel + "UiOnOffButton");
        Assert.False(Hud._coinText.GameObject.ActiveSelf);
        Assert.False(Hud._settingButton.ActiveSelf);

        // Closes the mode with the HUD toggled on, so the last assertion shows that closing also
        // resets the toggle's icon, ready for the next entry, which starts with the HUD hidden.
        _park.Driver.Click(Panel + "UiOnOffButton");
        _park.Driver.Click(Panel + "CloseButton");
        Assert.False(Hud.IsScreenShotMode());
        Assert.True(Hud._coinText.GameObject.ActiveSelf);
        Assert.True(Hud._shopButton.GetComponent<Button>()!.Interactable);
        Assert.Equal(HudAtlas.UiOffSprite, Hud._uiOnOffImage.Sprite!.Name);
    }

    [Fact]
    public void A_picture_is_written_with_the_logo_at_the_bottom_centre_previewed_and_kept_where_the_share_says()
    {
        // An earlier picture of three junk bytes is already there; decoding below succeeds only if
        // the capture replaced it.
        File.WriteAllBytes(UIManager.GetScreenShotName(), [1, 2, 3]);
        Enter();
        _park.Driver.Click(Panel + "CaptureButton");
        StepUntil(() => Share.GameObject.ActiveSelf);

        var picture = ImageCodec.Decode(File.ReadAllBytes(UIManager.GetScreenShotName()), ImageLimits.Screenshot);
        Assert.Equal((_screen.Width, _screen.Height), (picture.Width, picture.Height));
        Assert.True(IsGrey(picture, 10, 10));
        // Rows count from the top here, so Height - 10 is near the bottom edge. The grey pixel at
        // x = 10 in the same row shows that the logo does not reach the left side.
        Assert.False(IsGrey(picture, picture.Width / 2, picture.Height - 10), "no logo at the bottom centre");
        Assert.True(IsGrey(picture, 10, picture.Height - 10));

        // The canvas's scale is 0.75 in the 540 x 960 window: the preview is a 1.75th of the picture.
        Assert.Equal(new System.Numerics.Vector2(_screen.Width / 1.75f, _screen.Height / 1.75f), Share._raw.RectTransform.SizeDelta);
        Assert.False(Hud.IsScreenShotMode());
        Assert.True(Hud._headerBgImage!.ActiveSelf);
        Assert.True(Hud._shopButton!.GetComponent<Button>()!.Interactable);

        // Sharing copies the picture byte for byte into the Pictures folder, names the copy's path
        // in the toast and counts one share.
        Share.Share();
        var kept = Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "Pictures")));
        Assert.Contains(kept, Toast.CurrentText);
        Assert.Equal(File.ReadAllBytes(UIManager.GetScreenShotName()), File.ReadAllBytes(kept));
        Assert.Equal(1, DataManager.Instance.TotalShareNum);
    }

    [Fact]
    public void Sharing_straight_from_the_panel_keeps_the_picture_and_brings_the_panel_back()
    {
        Enter();
        _park.Driver.Click(Panel + "ShareButton");
        // The panel is still active at the moment of the click, so its state alone would end the
        // wait at once; the Pictures folder appears only when the picture has been kept.
        StepUntil(() => Directory.Exists(Path.Combine(DataFolder, "Pictures")) && Hud._screenShotPanel!.ActiveSelf);
        Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "Pictures")));
        Assert.True(Hud.IsScreenShotMode());
        Assert.False(Share.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_capture_that_cannot_read_the_screen_or_write_its_picture_ends_back_in_the_mode_with_a_word()
    {
        _screen.Broken = true;
        Enter();
        _park.Driver.Click(Panel + "CaptureButton");
        // Waiting for the toast as well keeps the wait from ending on the panel that is still
        // showing from before the capture.
        StepUntil(() => Hud._screenShotPanel!.ActiveSelf && Toast.CurrentText is not null);
        Assert.Equal(TextLookup.GetString("screenshot_failed"), Toast.CurrentText);
        Assert.False(File.Exists(UIManager.GetScreenShotName()));

        // A folder where the picture goes cannot be replaced by it.
        _screen.Broken = false;
        Directory.CreateDirectory(UIManager.GetScreenShotName());
        _park.Seconds(3f);
        _park.Driver.Click(Panel + "CaptureButton");
        // Lets the capture get under way and hide the panel first; without this the next wait
        // could be met by the panel not having gone yet.
        _park.Seconds(0.1f);
        StepUntil(() => Hud._screenShotPanel!.ActiveSelf);
        Assert.False(Share.GameObject.ActiveSelf);
        Assert.True(Hud.IsScreenShotMode());
    }

    /// <summary>
    /// Compares red and blue with 128, allowing a difference of up to 5; green and alpha are not
    /// looked at. Pixels holds four bytes each, row by row, hence the factor of 4.
    /// </summary>
    private static bool IsGrey(PixelTexture t, int x, int y)
    {
        var i = ((y * t.Width) + x) * 4;
        return Math.Abs(t.Pixels[i] - 128) < 6 && Math.Abs(t.Pixels[i + 2] - 128) < 6;
    }

    public void Dispose() => _park.Dispose();

    private sealed class GreyScreen : IScreenReader
    {
        public int Width => 540;

        public int Height => 960;

        public bool Broken { get; set; }

        public PixelTexture? ReadScreen()
        {
            // A null picture is how the reader reports that the screen could not be read.
            if (Broken)
            {
                return null;
            }

            var t = new PixelTexture(Width, Height);
            Array.Fill(t.Pixels, (byte)128);
            return t;
        }
    }
}
