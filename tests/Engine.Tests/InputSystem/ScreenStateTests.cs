/*
 * Checks that a point is the smaller ratio of window to phone, with the phone's sides swapped for
 * a wide window: 960 x 600 gives min(960/640, 600/360) = 1.5.
 */
using Engine.InputSystem;

namespace Engine.Tests.InputSystem;

public sealed class ScreenStateTests
{
    [Theory]
    [InlineData(540, 960, 1.5f)]
    [InlineData(400, 960, 400f / 360f)]
    [InlineData(960, 600, 1.5f)]
    [InlineData(1280, 400, 400f / 360f)]
    public void A_point_is_the_window_measured_as_a_360_by_640_phone_turned_as_the_window(int width, int height, float pixels)
    {
        var screen = new ScreenState();
        screen.SetSize(width, height);

        Assert.Equal(pixels, screen.PixelsPerPoint, 4);
    }
}
