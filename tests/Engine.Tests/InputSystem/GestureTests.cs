/*
 * Sends pointer drags and wheel turns through a 720 x 1280 test UI with one button, and checks
 * which of them reach the pan and scale recognizers. The constructor registers both recognizers,
 * and their callbacks append to the two lists that the tests then sum or search. A last test
 * covers the conversion from pixels to units.
 */
using System.Numerics;
using Engine.InputSystem.Gestures;
using Engine.Tests.UI;

namespace Engine.Tests.InputSystem;

public sealed class GestureTests : IDisposable
{
    private readonly UiFixture _ui = new(720, 1280);
    private readonly List<float> _panned = new();
    private readonly List<float> _pinched = new();

    public GestureTests()
    {
        // The offset is from the window's centre: 640 + 400 gives the height of 1040 used below.
        UiFixture.Button("Button", _ui.Root, new Vector2(0, 400), new Vector2(200, 100));
        GestureInput.AddGesture(new PanGestureRecognizer { StateUpdated = g => _panned.Add(((PanGestureRecognizer)g).DeltaX) });
        GestureInput.AddGesture(new ScaleGestureRecognizer { StateUpdated = g => _pinched.Add(((ScaleGestureRecognizer)g).ScaleMultiplierRange) });
    }

    public void Dispose() => _ui.Dispose();

    // The button's centre is at (360, 1040) in window pixels (y up); the park is anywhere else.
    [Theory]
    [InlineData(360f, 1040f, false)]
    [InlineData(360f, 300f, true)]
    public void A_drag_pans_only_when_its_press_lands_where_no_UI_takes_it(float x, float y, bool pans)
    {
        _ui.Driver.Drag(new Vector2(x, y), new Vector2(x - 300f, y - 300f), steps: 10);

        Assert.Equal(pans, _panned.Count > 0);
        if (pans)
        {
            // The deltas of the separate steps must add up to the whole drag, 300 pixels to the
            // left.
            Assert.Equal(-300f, _panned.Sum(), 2);
        }
    }

    [Theory]
    [InlineData(360f, 1040f, false)]
    [InlineData(360f, 300f, true)]
    public void The_wheel_pinches_only_away_from_the_UI(float x, float y, bool pinches)
    {
        _ui.Driver.Scroll(new Vector2(x, y), 2f);
        _ui.Driver.Idle();

        // Updates with a range of 0 are not counted as a pinch.
        Assert.Equal(pinches, _pinched.Any(r => r != 0f));
    }

    [Fact]
    public void A_press_that_starts_on_the_UI_keeps_the_park_still_even_after_it_leaves_the_button()
    {
        _ui.Driver.Drag(new Vector2(360f, 1040f), new Vector2(360f, 200f), steps: 20);
        _ui.Driver.Drag(new Vector2(360f, 200f), new Vector2(100f, 200f), steps: 5);

        // The second drag starts off the button and runs from x = 360 to 100, which gives the
        // -260.
        Assert.Equal(-260f, _panned.Sum(), 2);
    }

    // The unit follows the window's height, so a drag over the same share of any window is the same movement.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 960)]
    [InlineData(960, 600)]
    [InlineData(1080, 1920)]
    public void A_quarter_of_the_window_height_is_the_same_movement_in_every_window(int width, int height)
    {
        _ui.Screen.SetSize(width, height);

        // In a window 960 high a quarter is 240 pixels, which must count as 320 of the reference
        // height of 1280.
        Assert.Equal(0.25f * 1280f / GestureInput.ReferencePixelsPerUnit, GestureInput.PixelsToUnits(height / 4f), 5);
    }
}
