using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Park.Tests.Scripts.UI.Hud;

public sealed class HudLayoutTests : IDisposable
{
    private readonly HudScene _hud = new();

    public void Dispose() => _hud.Dispose();

    // Every button, with all nine side buttons in their slots, and every counter stays on the
    // 720 x 1280 canvas without covering another, in the small tap form and in the wide one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buttons_and_counters_neither_overlap_nor_leave_the_canvas(bool wideTap)
    {
        var ui = _hud.Ui;
        GameObject[] side = [ui._adButton!, ui._discoverButton!, ui._lvupRewardButton!, ui._friendShipRewardButton!, ui._presentButton!,
            ui._animalMailButton!, ui._loginBonusButton!, ui._timeButton!, ui._reviewButton!];
        foreach (var button in side)
        {
            button.SetActive(true);
            ui._infoButtons.Add(button);
        }

        ui.MailPos();
        if (wideTap)
        {
            ui.ScaleOnClick();
        }

        _hud.Scene.Step(3f);
        var boxes = ui._uiCanvas!.Transform.Children.OfType<RectTransform>()
            .Concat(ui._uiCanvas.Transform.Find("InfoButtons")!.Children.OfType<RectTransform>())
            .Where(rect => rect.GameObject.ActiveInHierarchy && (rect.GetComponent<Button>() is not null || rect.GetComponent<Text>() is not null))
            .Select(rect => (rect.GameObject.Name, Rect: rect.CanvasRect))
            .ToList();

        Assert.Contains(boxes, b => b.Name == "ReviewButton");
        foreach (var (name, rect) in boxes)
        {
            Assert.True(rect.XMin >= 0 && rect.YMin >= 0 && rect.XMax <= 720 && rect.YMax <= 1280, $"{name} at {rect} leaves the canvas");
        }

        var overlaps = boxes.SelectMany((a, i) => boxes.Skip(i + 1).Where(b => Overlap(a.Rect, b.Rect)).Select(b => a.Name + " / " + b.Name));
        Assert.Equal(string.Empty, string.Join(", ", overlaps));
    }

    [Fact]
    public void The_tap_size_toggle_swaps_between_painted_tap_faces()
    {
        var tap = _hud.Ui._tapButton!.GetComponent<Image>()!;
        Assert.Equal("main_tap_s", tap.Sprite?.Name);
        Assert.NotNull(_hud.Ui._rankingButton!.GetComponent<Image>()!.Sprite?.Texture);

        _hud.Ui.ScaleOnClick();
        _hud.Scene.Step(2f);

        Assert.Equal("main_tap_l", tap.Sprite?.Name);
        Assert.Equal("main_tap_size_1", _hud.Ui._scaleButton!.GetComponent<Image>()!.Sprite?.Name);
    }

    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;
}
