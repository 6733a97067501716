/*
 * Checks how a canvas that scales with the screen size picks its scale and its size in canvas
 * units, and how rectangles map from there to window pixels. The scale is the smaller of width /
 * reference width and height / reference height; the canvas size is the window size divided by it.
 */
using System.Numerics;
using Engine.UI.Layout;

namespace Engine.Tests.UI.Canvases;

public sealed class CanvasScalingTests
{
    [Theory]
    [InlineData(720, 1280, 720, 1280, 1.0, 720, 1280)]
    [InlineData(540, 960, 720, 1280, 0.75, 720, 1280)]
    [InlineData(1080, 2340, 720, 1280, 1.5, 720, 1560)] // taller than the reference: the canvas grows in height
    [InlineData(1536, 2048, 720, 1280, 1.6, 960, 1280)] // wider than the reference: it grows in width
    [InlineData(1280, 720, 1280, 720, 1.0, 1280, 720)]
    [InlineData(1920, 1080, 1280, 720, 1.5, 1280, 720)]
    [InlineData(2340, 1080, 1280, 720, 1.5, 1560, 720)]
    public void Expand_keeps_the_whole_reference_area_visible(
        int width, int height, int refW, int refH, double scale, int canvasW, int canvasH)
    {
        using var ui = new UiFixture(width, height);
        ui.Scaler.ReferenceResolution = new Vector2(refW, refH);

        // For 1536x2048 against 720x1280 the ratios are 2.13 and 1.6. The smaller wins, and 1536 /
        // 1.6 = 960 units of width.
        Assert.Equal((float)scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal((float)scale, ui.Root.LocalScale.X, 4);
        var size = ui.Canvas.RectTransform.Size;
        Assert.Equal(canvasW, size.X, 2);
        Assert.Equal(canvasH, size.Y, 2);
        Assert.Equal(new Rect(0, 0, width, height), Round(ui.Canvas.RectTransform.ScreenRect));
    }

    [Fact]
    public void A_window_resize_reapplies_the_scale_and_corner_anchors_follow_the_window()
    {
        using var ui = new UiFixture(540, 960);
        var corner = UiFixture.Box("Corner", ui.Root, new Vector2(-50, -30), new Vector2(100, 60));
        corner.AnchorMin = corner.AnchorMax = Vector2.One;

        // The canvas is 720x1280 units, so the box centres on (670, 1250) and its lower left
        // corner is (620, 1220); times 0.75 that is (465, 915).
        Assert.Equal(new Rect(465, 915, 75, 45), Round(corner.ScreenRect)); // 0.75 pixels per unit

        ui.Screen.SetSize(1920, 1080);
        ui.Scaler.ReferenceResolution = new Vector2(1280, 720);

        Assert.Equal(1.5f, ui.Canvas.ScaleFactor);
        // Now the canvas is 1280x720 units and the corner (1180, 660); times 1.5 that is (1770,
        // 990).
        Assert.Equal(new Rect(1770, 990, 150, 90), Round(corner.ScreenRect));
        Assert.Equal(new Rect(1180, 660, 100, 60), Round(corner.CanvasRect));
        Assert.Equal(new Vector3(1845, 1035, 0), Round(corner.Position)); // world space is window pixels
    }

    /// <summary>
    /// Rounding to two decimals lets rectangles be compared exactly despite float noise.
    /// </summary>
    private static Rect Round(Rect r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));
}
