/*
 * Builds the main scene, resizes the window and compares the screen rectangles of the HUD's main
 * parts with the window's edges and with each other. Positions are in pixels with y growing
 * upwards, so the top edge is at the window's height. Margins scale with the shorter side of the
 * window, and label sizes with the canvas's own scale factor.
 */
using Engine.Core;
using Engine.InputSystem;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Park.Scripts.UI.Hud;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.UI.Hud;

// The HUD in the main scene's canvas, in windows of four shapes: each part keeps to its edge and
// stays inside the window, none covers another, and no label is drawn too small to read.
public sealed class HudAnchoringTests
{
    /// <summary>
    /// Compared with the font size times the canvas scale: a size of 20 at scale 0.5 is drawn at 10
    /// pixels and passes, while 18 gives 9 and fails.
    /// </summary>
    private const float SmallestReadablePixels = 9.5f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 960)]
    [InlineData(960, 600)]
    [InlineData(1080, 1920)]
    public void Every_part_keeps_to_its_edge_inside_the_window(int width, int height)
    {
        using var park = new MainSceneFixture();
        Screen.State.SetSize(width, height);
        var ui = UIManager.Instance!;
        // MailPos lays out the buttons in this list, so the login button has to be added and
        // switched on before the call. It stands for the side column in the checks below.
        ui._infoButtons.Add(ui._loginBonusButton!);
        ui._loginBonusButton!.SetActive(true);
        ui.MailPos();
        // Gives the new window size and the moved button time to settle before any rectangle is
        // read.
        park.Seconds(3f);

        // For a 400 x 960 window this is about 0.56, so the 20-unit margin is some 11 pixels.
        var unit = Math.Min(width, height) / 720f; // about a canvas unit in pixels, for the margins
        Rect At(GameObject go) => ((RectTransform)go.Transform).ScreenRect;
        var header = At(ui._headerBgImage!);
        var coins = At(ui._coinText!.GameObject);
        var level = At(ui._lvBarImage!.GameObject);
        var side = At(ui._loginBonusButton);
        var tools = At(ui._settingButton!);
        var fever = At(ui._feverButton!);
        var shop = At(ui._shopButton!);
        var tap = At(ui._tapButton!);

        // The header may reach past the top edge, so only a gap above it fails.
        Assert.True(header.YMax >= height, $"the header {header} leaves a gap above it");
        Assert.True(coins.YMax <= height && coins.YMin > height - (100 * unit), $"the coins {coins} are not at the top");
        Assert.True(fever.YMin >= 0 && fever.YMin < 20 * unit, $"the menu bar {fever} is not at the bottom");
        Assert.True(fever.XMin >= 0 && shop.XMax <= width, $"the menu bar {fever}..{shop} leaves the window");
        Assert.True(side.XMin >= 0 && side.XMin < 20 * unit, $"the side column {side} is not at the left edge");
        Assert.True(side.YMax < header.YMin, $"the side column {side} runs under the header {header}");
        Assert.True(tools.XMax <= width && tools.XMax > width - (20 * unit), $"the tool column {tools} is not at the right edge");
        Assert.True(tools.YMax < header.YMin, $"the tool column {tools} runs under the header {header}");

        var title = At(ui._titleImage!);
        var parts = new[] { ("header", header), ("side", side), ("tools", tools), ("tap", tap), ("level", level), ("menu", fever), ("title", title) };
        // Skip(i + 1) takes each pair once. Header and level are exempt because the level bar may
        // lie on the header.
        var overlaps = parts.SelectMany((a, i) => parts.Skip(i + 1).Where(b => (a.Item1, b.Item1) != ("header", "level") && Overlap(a.Item2, b.Item2)).Select(b => a.Item1 + "/" + b.Item1));
        Assert.Equal(string.Empty, string.Join(", ", overlaps));

        var scale = ((RectTransform)ui._uiCanvas!.Transform).RootCanvas!.ScaleFactor;
        // Labels that are switched off are left out, as they aren't drawn.
        var smallest = ui._uiCanvas.GetComponentsInChildren<Text>().Where(t => t.GameObject.ActiveInHierarchy).Min(t => t.FontSize * scale);
        Assert.True(smallest >= SmallestReadablePixels, $"a label is drawn at {smallest} pixels");
    }

    /// <summary>
    /// The comparisons are strict, so parts that only touch don't overlap: one ending at x = 100
    /// and another starting there pass.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;
}
