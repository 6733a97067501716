/*
 * Tests small UI components and the screen-fitting ones in a scene that moves only when a test
 * steps it. The repeat button tests build their button with RepeatButton, which logs each firing,
 * and press it with Hold, which sets the moment those log times count from. Hold leaves the
 * pointer down, so a test has to release it before holding again. The screen-fitting tests change
 * the static Screen.State and then let the component react.
 */
using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.Rendering;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Testing;
using Engine.UI.Widgets;
using Park.Scripts.UI.Behaviours;

namespace Park.Tests.Scripts.UI.Behaviours;

public sealed class SmallBehaviourTests : IDisposable
{
    // A binary-exact frame, so due times fall on frames without float drift.
    private const float Step = 1f / 64f;
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so scenes and drivers are not
    /// shared between cases.
    /// </summary>
    private readonly UiScene _scene = new();
    private readonly UiTestDriver _driver;

    public SmallBehaviourTests() => _driver = new UiTestDriver(_scene.Player, Step);

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_held_repeat_button_speeds_up_and_starts_over_after_release()
    {
        var (button, fired) = RepeatButton();
        Hold(2.05f, fired);
        // The gaps are 0.5, 0.5, 0.4, 0.3, 0.2 and 0.1 s. The hold lasts 0.05 s past the last due
        // time, and rounding to tenths absorbs the frame length.
        Assert.Equal(new[] { 0.0, 0.5, 1.0, 1.4, 1.7, 1.9, 2.0 }, fired.Select(t => Math.Round(t, 1)));

        // Released: the next hold starts at 0.5 s again.
        _driver.PointerUp();
        fired.Clear();
        Hold(0.6f, fired);
        Assert.Equal(new[] { 0.0, 0.5 }, fired.Select(t => Math.Round(t, 1)));
        _driver.PointerUp();

        // Not interactable: only the press itself fires.
        button.Interactable = false;
        fired.Clear();
        Hold(1.2f, fired);
        Assert.Equal(new[] { 0.0 }, fired.Select(t => Math.Round(t, 1)));
        Assert.Equal(Transition.ColorTint, button.Transition);
    }

    [Fact]
    public void A_repeat_button_switched_off_while_held_keeps_its_pace()
    {
        var (button, fired) = RepeatButton();
        Hold(1.45f, fired); // fired at 0, 0.5, 1.0, 1.4: the interval is down to 0.3 s
        button.GameObject.SetActive(false);
        _driver.PointerUp(); // released while switched off: nothing hears it
        button.GameObject.SetActive(true);
        fired.Clear();
        Hold(0.65f, fired);
        // The gaps go on with 0.3, 0.2 and 0.1 s, where a release that was heard would have
        // brought back the first gap of 0.5 s.
        Assert.Equal(new[] { 0.0, 0.3, 0.5, 0.6 }, fired.Select(t => Math.Round(t, 1)));
    }

    [Fact]
    public void Two_error_flashes_keep_the_price_red_until_half_a_second_after_the_second()
    {
        var text = RectTransform.Create("Price", _scene.Root).GameObject.AddComponent<Text>();
        text.Color = new Color(0.2f, 0.3f, 0.4f);
        var flash = text.GameObject.AddComponent<TextAnimation>();
        flash.Error();
        _scene.Step(0.3f);
        flash.Error();
        // Now 0.75 s after the first flash but only 0.45 s after the second: if the first one's
        // end still counted, the colour would already be restored. The next 0.1 s passes the
        // second one's half second.
        _scene.Step(0.45f);
        Assert.Equal(new Color(1, 0, 0, 1), text.Color);
        _scene.Step(0.1f);
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f), text.Color);
        Assert.Equal(["error@3", "error@3"], _scene.Sounds);
    }

    [Theory]
    [InlineData(1080, 1920, "0 0 1 1")]
    [InlineData(1080, 2340, "0 0.09 1 0.82")]
    [InlineData(1536, 2048, "0.12 0 0.75 1")]
    public void Letterbox_of_the_design_size(int width, int height, string? viewport)
    {
        var rect = CameraAspectComponents.Letterbox(640, 1136, width, height);
        // At 1080 x 2340 the design is scaled by 1080 / 640 = 1.6875, so its height is 1917
        // pixels, 0.82 of the screen, with 0.09 left below and above. The exact text match needs
        // values rounded to two decimals.
        Assert.Equal(viewport, rect is { } r ? $"{r.X} {r.Y} {r.Width} {r.Height}" : null);
    }

    [Theory]
    [InlineData(1080, 2340, 693.33f, 0.1f)]
    [InlineData(1080, 1920, 5f, 0f)]
    public void Orthographic_size_on_narrow_screens(int width, int height, float size, float alpha)
    {
        Screen.State.SetSize(width, height);
        var go = new GameObject("Cam");
        // Kept off while the components are added, so the screen size and the background colour
        // are in place before they are switched on.
        go.SetActive(false);
        var camera = go.AddComponent<Camera>();
        camera.BackgroundColor = Color.Clear;
        go.AddComponent<CameraAspectComponents2>();
        go.SetActive(true);
        // The narrow case gives half the design width times the aspect: 320 * 2340 / 1080 =
        // 693.33. At 1080 x 1920 the size is 5 and the background keeps its zero alpha.
        Assert.Equal(size, camera.OrthographicSize, 0.01f);
        Assert.Equal(alpha, camera.BackgroundColor.A, 0.001f);
    }

    [Fact]
    public void The_canvas_reference_follows_the_orientation()
    {
        var scaler = _scene.Canvas.GetComponent<CanvasScaler>()!;
        _scene.Canvas.GameObject.AddComponent<UICanvasInitializer>();
        _scene.Step(Step);
        Assert.Equal(new Vector2(720, 1280), scaler.ReferenceResolution);
        Screen.State.SetSize(1280, 720);
        _scene.Player.Step(Step);
        Assert.Equal(new Vector2(1280, 720), scaler.ReferenceResolution);
        Assert.Equal(ScreenMatchMode.Expand, scaler.ScreenMatchMode);
    }

    [Theory]
    [InlineData(720, 2000, 1f)]
    [InlineData(720, 800, 800f / 1160f)]
    [InlineData(500, 2000, 500f / 720f)]
    public void A_window_laid_out_larger_than_its_screen_shrinks_evenly_to_fit_and_never_grows(float width, float height, float scale)
    {
        var screen = RectTransform.Create("Screen", _scene.Root);
        screen.SizeDelta = new Vector2(width, height);
        var window = RectTransform.Create("Window", screen);
        window.SizeDelta = new Vector2(720, 1160);
        window.GameObject.AddComponent<ScaleToFitParent>();
        _scene.Step(Step);
        // The scale is the smallest of 1, width / 720 and height / 1160: a 720 x 800 screen gives
        // 800 / 1160, about 0.69, on both axes.
        Assert.Equal(new Vector3(scale, scale, 1f), window.LocalScale);
    }

    [Fact]
    public void A_turn_between_enabling_and_the_first_frame_still_applies()
    {
        var scaler = _scene.Canvas.GetComponent<CanvasScaler>()!;
        _scene.Canvas.GameObject.AddComponent<UICanvasInitializer>();
        // No frame has run since the component was added, so the first one must apply the size
        // found then, not the one from when it was enabled.
        Screen.State.SetSize(1280, 720);
        _scene.Player.Step(Step);
        Assert.Equal(new Vector2(1280, 720), scaler.ReferenceResolution);
    }

    private (ButtonExtention Button, List<double> Fired) RepeatButton()
    {
        // The name and the parent have to match the path that Hold clicks, Canvas/LvUp.
        var rect = RectTransform.Create("LvUp", _scene.Root);
        rect.SizeDelta = new Vector2(200, 100);
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<ButtonExtention>();
        var fired = new List<double>();
        // _pressedAt is read when the event fires, not when the listener is added, so each new
        // Hold restarts the times from zero.
        button.onLongPress.AddListener(() => fired.Add(_scene.Player.Time.Time - _pressedAt));
        return (button, fired);
    }

    private double _pressedAt;

    private void Hold(float seconds, List<double> fired)
    {
        // The press takes one frame itself, hence the added Step here and the one frame fewer in
        // Idle: 0.6 s is 38 frames, one for the press and 37 idle.
        _pressedAt = _scene.Player.Time.Time + Step;
        _driver.PointerDown(UiTestDriver.CentreOf("Canvas/LvUp"));
        _driver.Idle((int)MathF.Round(seconds / Step) - 1);
    }
}
