/*
 * Runs the main scene in a fixture and drives it with simulated presses and drags to check how its
 * canvases overlap. Two counters record who received a press: the HUD's shop button or a test
 * window laid over it. The constructor first lets the opening cover disappear, since it would take
 * the presses. Other tests resize the window under the cover and lock, and follow the loading
 * indicator through a clock check.
 */
using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Testing;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scenes;

// The main scene's canvases in their order: park overlays, HUD, windows, loading indicator,
// screen lock, cover; what each takes of a press, and how the cover and lock fill the window.
public sealed class MainSceneLayersTests : IDisposable
{
    private readonly MainSceneFixture _park = new();
    private readonly UiTestDriver _driver;
    private int _hudClicks;
    private int _windowClicks;

    public MainSceneLayersTests()
    {
        _driver = new UiTestDriver(_park.Player);
        _park.Seconds(3f); // the cover is gone
        // Only the press is counted: the shop the button opens would lie over the test window.
        var shop = UIManager.Instance!._shopButton!.GetComponent<Button>()!;
        shop.OnClick.RemoveAllListeners();
        shop.OnClick.AddListener(() => _hudClicks++);
    }

    public void Dispose() => _park.Dispose();

    /// <summary>
    /// Looked up anew on each use, so the point fits the current layout.
    /// </summary>
    private static Vector2 ShopButton => UiTestDriver.CentreOf("Canvas/UICanvas/ShopButton");

    // A window whose button covers the whole window, so it lies over every HUD button.
    private void OpenWindowOverTheHud()
    {
        // The parent is the windows canvas, so the button is drawn and pressed in that layer,
        // above the HUD.
        var window = RectTransform.Create("TestWindow", GameObject.Find("Canvas/Modal")!.Transform);
        window.AnchorMin = Vector2.Zero;
        window.AnchorMax = Vector2.One;
        window.SizeDelta = Vector2.Zero;
        window.GameObject.AddComponent<Image>();
        window.GameObject.AddComponent<Button>().OnClick.AddListener(() => _windowClicks++);
    }

    [Fact]
    public void The_canvases_draw_in_their_named_order()
    {
        int Order(string path) => GameObject.Find(path)!.GetComponent<Canvas>()!.SortOrder;

        Assert.Equal(CanvasOrder.ParkOverlays, Order("AnimalUIBox"));
        Assert.Equal(CanvasOrder.Hud, Order("Canvas"));
        Assert.Equal(CanvasOrder.Windows, Order("Canvas/Modal"));
        // This canvas is nested inside the HUD's, so it needs the override to sort by an order of
        // its own.
        Assert.True(GameObject.Find("Canvas/Modal")!.GetComponent<Canvas>()!.OverrideSorting);
        // These three canvases are inactive, so the search must include hidden objects.
        // ToDictionary throws on a repeated key, so canvas names must be unique in the scene.
        var hidden = EngineObject.FindObjectsOfType<Canvas>(includeInactive: true).ToDictionary(c => c.GameObject.Name, c => c.SortOrder);
        Assert.Equal(CanvasOrder.Indicator, hidden["Loading"]);
        Assert.Equal(CanvasOrder.ScreenLock, hidden["ScreenLock"]);
        Assert.Equal(CanvasOrder.Cover, hidden["SplashPanel"]);
    }

    [Fact]
    public void A_window_takes_the_press_where_it_lies_over_a_HUD_button()
    {
        _driver.ClickAt(ShopButton);
        // The first press shows that the button is reachable with no window open; without it, the
        // second count would prove little.
        Assert.Equal((1, 0), (_hudClicks, _windowClicks));

        OpenWindowOverTheHud();
        _driver.ClickAt(ShopButton);
        Assert.Equal((1, 1), (_hudClicks, _windowClicks));
    }

    [Fact]
    public void Nothing_below_the_screen_lock_takes_a_press_while_it_is_up()
    {
        OpenWindowOverTheHud();
        _park.Game._screenLock.SetActive(true);

        _driver.ClickAt(ShopButton);
        // The test window fills the screen, so the centre would hit it if the lock let presses
        // through.
        _driver.ClickAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Assert.Equal((0, 0), (_hudClicks, _windowClicks));

        _park.Game._screenLock.SetActive(false);
        _driver.ClickAt(ShopButton);
        // With the lock down, the press goes to the window, which is still open over the shop
        // button.
        Assert.Equal((0, 1), (_hudClicks, _windowClicks));
    }

    // The park moves only for a drag that starts where no UI takes the press; the screen lock and
    // the cover take every press.
    [Theory]
    [InlineData("park", true)]
    [InlineData("button", false)]
    [InlineData("window", false)]
    [InlineData("lock", false)]
    [InlineData("cover", false)]
    public void A_drag_moves_the_camera_only_when_it_starts_on_the_park(string from, bool moves)
    {
        // The "park" case has no branch below and uses this point, slightly off the middle of the
        // screen, where no UI lies.
        var start = new Vector2(Screen.Width / 2f, Screen.Height * 0.45f);
        switch (from)
        {
            case "button":
                start = ShopButton;
                break;
            case "window":
                OpenWindowOverTheHud();
                _park.Game._cameraMove = true; // the test window is not on the stack; only the press decides
                break;
            case "lock":
                _park.Game._screenLock.SetActive(true);
                break;
            case "cover":
                _park.Game._splashPanel.SetActive(true);
                break;
        }

        var camera = GameObject.Find("MainVCamera")!.GetComponent<CameraMove>()!;
        var before = camera.Transform.Position;
        // The drag covers a quarter of the window height in 20 steps, so it is seen as a movement
        // and not as a jump.
        _driver.Drag(start, start + new Vector2(0f, Screen.Height / 4f), steps: 20);
        _park.Frames(60);

        // A shift of more than one world unit counts as moved, so tiny drifts don't.
        Assert.Equal(moves, Vector3.Distance(before, camera.Transform.Position) > 1f);
    }

    /// <summary>
    /// Covers a 9:16 window, a narrower one, a landscape one and the first at double size, so both
    /// the shape and the scale change.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 960)]
    [InlineData(960, 600)]
    [InlineData(1080, 1920)]
    public void The_cover_and_the_screen_lock_fill_the_window(int width, int height)
    {
        Screen.State.SetSize(width, height);
        _park.Game._splashPanel.SetActive(true);
        _park.Game._screenLock.SetActive(true);
        // The new size reaches the rectangles only as frames run, so they are read after two.
        _park.Frames(2);

        var window = new Rect(0, 0, width, height);
        Assert.Equal(window, Rounded(((RectTransform)_park.Game._splashPanel.Transform).ScreenRect));
        Assert.Equal(window, Rounded(((RectTransform)_park.Game._screenLock.Transform).ScreenRect));
    }

    [Fact]
    public void The_loading_indicator_is_placed_hidden_and_shows_while_the_clock_is_checked()
    {
        var loading = UIManager.Instance!._loading;
        Assert.NotNull(loading);
        Assert.Same(loading, LoadingModal.Instance);
        // The clock checker must switch the same object that the UI manager holds, or the checks
        // below would watch the wrong one.
        Assert.Same(loading!.GameObject, DeviceTimeChecker.Instance!._loading);
        Assert.False(loading.GameObject.ActiveSelf);
        Assert.Equal(3, loading._circles.Length);

        // The indicator must show as soon as Check returns, before any frame is stepped. The
        // result is ignored, as only the indicator matters here.
        DeviceTimeChecker.Instance.Check(_ => { });
        Assert.True(loading.GameObject.ActiveSelf);
        _park.Player.StepUntil(() => !loading.GameObject.ActiveSelf);
        Assert.False(loading.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Canvas scaling can leave small fractions, which would break an exact comparison with whole
    /// pixels.
    /// </summary>
    private static Rect Rounded(Rect r) => new(MathF.Round(r.X), MathF.Round(r.Y), MathF.Round(r.Width), MathF.Round(r.Height));
}
