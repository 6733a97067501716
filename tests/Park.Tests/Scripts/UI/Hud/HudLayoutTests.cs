using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.UI.Hud;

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
        var boxes = FullHud(wideTap);

        Assert.Contains(boxes, b => b.Name == "ReviewButton");
        foreach (var (name, rect) in boxes)
        {
            Assert.True(rect.XMin >= 0 && rect.YMin >= 0 && rect.XMax <= 720 && rect.YMax <= 1280, $"{name} at {rect} leaves the canvas");
        }

        var overlaps = boxes.SelectMany((a, i) => boxes.Skip(i + 1).Where(b => Overlap(a.Rect, b.Rect)).Select(b => a.Name + " / " + b.Name));
        Assert.Equal(string.Empty, string.Join(", ", overlaps));
    }

    // The quick level-up card over the farm button stays in the middle of the canvas and covers
    // none of the boxes above, in both tap forms.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_quick_level_up_card_stays_centred_and_clear_of_the_rest(bool wideTap)
    {
        var card = (RectTransform)HudBuilder.BuildQuickLevel(_hud.Ui).Transform;
        var boxes = FullHud(wideTap);

        var rect = card.CanvasRect;
        Assert.Equal(360f, rect.Center.X, 1);
        Assert.True(rect.YMin >= 0 && rect.YMax <= 1280, $"the card at {rect} leaves the canvas");
        Assert.Equal(string.Empty, string.Join(", ", boxes.Where(b => Overlap(b.Rect, rect)).Select(b => b.Name)));
    }

    // Every button and counter of the HUD with all nine side buttons in their slots, after the tap
    // button took the wanted form.
    private List<(string Name, Rect Rect)> FullHud(bool wideTap)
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
        return ui._uiCanvas!.Transform.Children.OfType<RectTransform>()
            .Concat(ui._uiCanvas.Transform.Find("InfoButtons")!.Children.OfType<RectTransform>())
            .Where(rect => rect.GameObject.ActiveInHierarchy && (rect.GetComponent<Button>() is not null || rect.GetComponent<Text>() is not null))
            .Select(rect => (rect.GameObject.Name, Rect: rect.CanvasRect))
            .ToList();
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

    // The flights end at fixed offsets from their carriers; each must land on its own counter:
    // coins on the coin counter, experience on the level star, hearts and diamonds on theirs.
    [Theory]
    [InlineData("CoinCanvas", -100f, 0f, "CoinText")]
    [InlineData("CoinCanvas", -300f, 10f, "HeaderBgImage/LvIcon")]
    [InlineData("DiamondCanvas", -290f, 0f, "HeaderBgImage/HeartIcon")]
    [InlineData("DiamondCanvas", -60f, 0f, "DiamondText")]
    public void Icons_fly_to_their_counters(string carrier, float x, float y, string counter)
    {
        Rect At(string path) => ((RectTransform)_hud.Ui._uiCanvas!.Transform.Find(path)!).ScreenRect;
        var end = At(carrier).Center + new Vector2(x, y); // the canvas is drawn at scale 1 here
        var target = At(counter);
        var slack = 20f;
        Assert.True(end.X > target.XMin - slack && end.X < target.XMax + slack && end.Y > target.YMin - slack && end.Y < target.YMax + slack,
            $"an icon for {counter} lands at {end}, off {target}");
    }

    // Each script the title has a picture of its own for is lettered with the game's name in it;
    // the scene's picture (Latin name) is the one the title image starts with.
    [Fact]
    public void The_title_pictures_are_painted_and_lettered_in_their_scripts()
    {
        using var scene = new UiScene();
        var lettering = new RecordingLettering();
        UiSystem.Current.TextRasterizer = lettering;
        var ui = HudBuilder.Build(scene.Root);
        var atlas = Resources.Load<SpriteAtlas>("SpriteAtlas")!;

        string[] names = [HudAtlas.Title, .. HudAtlas.TitleLanguages.Keys];
        var pictures = names.Select(n => atlas.GetSprite(n)!).ToList();
        Assert.All(pictures, p => Assert.Equal(new Vector2(500, 200), p.Size));
        Assert.Equal(4, pictures.Select(p => Convert.ToBase64String(((PixelTexture)p.Texture!).Pixels)).Distinct().Count());
        Assert.Same(atlas.GetSprite(HudAtlas.Title), ui._titleImage!.GetComponent<Image>()!.Sprite);
        Assert.Equal(
            ["Pelorin Isles", "ペロリン諸島", "佩洛林群岛", "Pelorin Isles", "佩洛林群島", "Pelorin Isles", "펠로린 제도", "Pelorin Isles"],
            lettering.Lettered);
    }

    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    // Letters each character as a bar whose strength comes from the character, and remembers what it lettered.
    private sealed class RecordingLettering : ITextRasterizer
    {
        public List<string> Lettered { get; } = new();

        public TextMask Rasterize(string text, int pixelHeight)
        {
            Lettered.Add(text);
            var glyph = pixelHeight / 2;
            var width = text.Length * glyph;
            var coverage = new byte[width * pixelHeight];
            for (var i = 0; i < coverage.Length; i++)
            {
                coverage[i] = (byte)(55 + (text[i % width / glyph] % 200));
            }

            return new TextMask(width, pixelHeight, coverage);
        }
    }
}
