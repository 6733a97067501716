using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.Tap;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scripts.UI.Hud;

public static partial class HudBuilder
{
    private static readonly Color FeverTint = new(1f, 0.55f, 0.1f, 0.14f);
    private static readonly Color FeverBanner = new(0.95f, 0.42f, 0.08f, 0.92f);
    private static readonly Color FeverBar = new(1f, 0.5f, 0.2f);
    private static readonly Color DarkBack = new(0f, 0.08f, 0.2f, 0.55f);
    private static readonly Color CountInk = new(1f, 0.95f, 0.8f);

    /// <summary>
    /// Builds the fever button's parts (the bar of the run and the rest with the time left, and the
    /// "ready" mark), the fever overlay with its line and tap count, which covers the HUD while the
    /// fever runs, the footer above it that the tap buttons move to, and the big count-down.
    /// </summary>
    public static FeverButton BuildFever(UIManager ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var root = (RectTransform)ui._uiCanvas!.Transform;
        var button = ui._feverButton!;
        var fever = button.AddComponent<FeverButton>();
        fever._thisButton = button.GetComponent<Button>();

        var track = Box("ProgressBack", button.Transform, Centre, new Vector2(0, 52), new Vector2(130, 26), null);
        Picture(track, HudArt.Panel(130, 26, DarkBack));
        fever._progress = Picture(Box("Progress", track, Centre, Vector2.Zero, new Vector2(260, 26), null), HudArt.HalfBar(260, 26, FeverBar));
        fever._progress.Type = ImageType.Filled;
        ((RectTransform)fever._progress.Transform).AnchoredPosition = new Vector2(65, 0);
        fever._timeText = Label("TimeText", track, Centre, Vector2.Zero, new Vector2(126, 26), 20);
        fever._timeText.Color = CountInk;

        var ok = Box("OkImage", button.Transform, Centre, new Vector2(48, 8), new Vector2(44, 44), null);
        Picture(ok, HudArt.Icon("sparkle"));
        ok.GameObject.AddComponent<RepeatScale>();
        ok.GameObject.SetActive(false);
        fever._okImage = ok.GameObject;

        var panel = RectTransform.CreateStretched("FeverPanel", root);
        var tint = panel.GameObject.AddComponent<Image>();
        tint.Color = FeverTint;
        tint.RaycastTarget = true; // while the fever runs only the tap button above the overlay takes presses
        // One banner under the header with the line and the count, so that in a wide window, whose
        // HUD rows reach high, it stays above the quick level-up card.
        var banner = Box("FeverBanner", panel, Top, new Vector2(0, 418), new Vector2(500, 124), null);
        Picture(banner, HudArt.Panel(500, 124, FeverBanner));
        fever._feverText = Label("FeverText", banner, Centre, new Vector2(0, 30), new Vector2(480, 50), 30);
        FitWidth(fever._feverText);
        var count = Box("TapNumBack", banner, Centre, new Vector2(0, -26), new Vector2(200, 62), null);
        Picture(count, HudArt.Panel(200, 62, DarkBack));
        fever._tapNumText = Label("TapNumText", count, Centre, Vector2.Zero, new Vector2(196, 60), 50);
        fever._tapNumText.Color = CountInk;
        panel.GameObject.SetActive(false);
        fever._feverPanel = panel.GameObject;

        var footer = RectTransform.CreateStretched(FeverButton.FeverFooterName, root);
        fever._feverFooter = footer.GameObject;
        fever._parentTapButton = root.GameObject;
        fever._tapButton = ui._tapButton;
        fever._tapScaleButton = ui._scaleButton;

        fever._timeNumText = Label("TimeNumText", root, Centre, new Vector2(0, 120), new Vector2(320, 260), 200);
        fever._timeNumText.Color = new Color(1f, 0.6f, 0.15f);
        fever._timeNumText.GameObject.SetActive(false);
        return fever;
    }

    /// <summary>The layer the combo count floats in: under every HUD button, over the park.</summary>
    public static GameObject BuildComboLayer(UIManager ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var layer = RectTransform.CreateStretched("HitTextLayer", ui._uiCanvas!.Transform);
        layer.SetAsFirstSibling();
        return layer.GameObject;
    }
}
