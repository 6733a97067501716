using Engine.Core;
using Engine.InputSystem;
using Engine.UI.Layout;
using Engine.UI.Testing;
using Engine.UI.Widgets;
using Park.Scripts.Ads;
using Park.Scripts.UI.Hud;

namespace Park.Tests.Scripts.Ads;

// The banner at the bottom edge of windows of four shapes: no HUD button lies under it, and the
// menu bar sits right above it; with ads removed the menu bar keeps to the window's bottom edge.
public sealed class BannerRoomTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 960)]
    [InlineData(960, 600)]
    [InlineData(1080, 1920)]
    public void No_hud_button_lies_under_the_banner_and_the_menu_bar_sits_on_it(int width, int height)
    {
        using var game = new AdsFixture();
        Screen.State.SetSize(width, height);
        GameAdManager.Instance.ShowBanner();
        game.Park.Seconds(3f); // the side buttons have slid into their column

        var banner = ((RectTransform)UiTestDriver.Find("DesktopAdCanvas/Banner").Transform).ScreenRect;
        var covered = UIManager.Instance!._uiCanvas!.GetComponentsInChildren<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && ((RectTransform)b.Transform).ScreenRect.YMax > 0f) // side buttons wait parked below the window
            .Select(b => (b.Name, Rect: ((RectTransform)b.Transform).ScreenRect))
            .Where(b => b.Rect.XMax > banner.XMin && b.Rect.XMin < banner.XMax && b.Rect.YMin < banner.YMax - 0.5f)
            .Select(b => b.Name);

        Assert.Equal(string.Empty, string.Join(", ", covered));
        var menu = ((RectTransform)UIManager.Instance._feverButton!.Transform).ScreenRect;
        Assert.InRange(menu.YMin - banner.YMax, 0f, 20f * Screen.PixelsPerPoint);
    }

    [Fact]
    public void With_ads_removed_the_hud_keeps_no_room()
    {
        using var game = new AdsFixture(adsRemoved: true);
        game.Park.Frames(2);

        var menu = ((RectTransform)UIManager.Instance!._feverButton!.Transform).ScreenRect;
        Assert.InRange(menu.YMin, 0f, 20f);
        Assert.Null(GameObject.Find("DesktopAdCanvas/Banner"));
    }
}
