/*
 * Builds the gacha page as a template registered with the ResourceRegistry, not as a window:
 * nothing is wired to a modal here, and every text is left empty. A draw kind runs through the
 * code as an index, 0 for normal, 1 for premium and 2 for pickup, and selects the panel colour,
 * button face and ticket icon. PaintIcons can run before Build to take the icon painting out of
 * it, and its list has to follow the icons that Build uses.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// The gacha page template "UiPrefab/GachaPage": today's pickup with its live preview, the normal
/// and premium draws, the capacity note, the point-gift gauge with its ticket cards and receive
/// buttons, and the button to the odds list.
/// </summary>
public static class GachaPageTemplate
{
    /// <summary>
    /// Size of the page's root. The children are placed by fixed offsets from its centre, so a
    /// change here does not rearrange them.
    /// </summary>
    public static readonly Vector2 Size = new(680f, 820f);

    /// <summary>Where on the gauge the 25, 40 and 50 point cards sit, as x in the gauge panel.</summary>
    private static readonly float[] CardX = [-60f, 78f, 170f];

    /// <summary>
    /// Left end and length of the bar in the gauge panel. CardX follows from them with 50 points as
    /// the full bar: 25 points give -290 + 460 * 25 / 50 = -60, 40 points give 78 and 50 give 170.
    /// Change the three together, or the cards no longer stand at their points.
    /// </summary>
    private const float BarLeft = -290f;
    private const float BarWidth = 460f;

    /// <summary>
    /// Build is passed as a delegate under the modal's template key, so that key is what ties the
    /// page to the code that asks for it.
    /// </summary>
    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(AnimalModal.GachaPageTemplate, Build);

    /// <summary>Paints the icons <see cref="Build"/> asks for, the costly part of the page's first build; safe on any thread.</summary>
    public static void PaintIcons()
    {
        // Names and sizes must match the requests in Build and its helpers, since an icon painted
        // at another size does not spare them the work. The house and the unlit ticket are
        // requested at 96.
        foreach (var (name, size) in new[] { ("info", 64), ("pickup_badge", 64), ("house", 96), ("ticket_0", 64), ("ticket_1", 64), ("ticket_2", 64), ("ticket_off", 96) })
        {
            // The icon is discarded because the call matters only for having it painted ahead of
            // Build.
            _ = AnimalWindowIcons.Icon(name, size);
        }

        // One box icon per gauge card, box_0 to box_2, in the size of 128 that PointGauge
        // requests.
        for (var i = 0; i < CardX.Length; i++)
        {
            _ = AnimalWindowIcons.Icon("box_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 128);
        }
    }

    /// <summary>
    /// Keeps no references to the parts, so the object names and their nesting are what code
    /// working with the page has to go by. Renaming or moving a part can break a lookup elsewhere.
    /// </summary>
    private static GameObject Build()
    {
        var page = RectTransform.Create("GachaPage");
        page.SizeDelta = Size;
        Label("TitleText", page, new Vector2(-40f, 380f), new Vector2(480f, 46f), 32);
        var info = FaceButton<Button>("InfoButton", page, new Vector2(296f, 380f), new Vector2(64f, 64f), Color.White);
        // Replaces the plain face of the button with the info icon; the Image is the one
        // FaceButton put there, hence no null check.
        info.GetComponent<Image>()!.Sprite = AnimalWindowIcons.Icon("info");
        Label("DetailText_0", page, new Vector2(0f, 336f), new Vector2(640f, 34f), 22, color: SoftInk);

        var pickup = Panel("PickupImage", page, new Vector2(0f, 200f), new Vector2(660f, 230f), AnimalWindowIcons.KindColors[2]);
        var preview = UiParts.Box("PickupPreview", pickup, new Vector2(-170f, 0f), new Vector2(300f, 222f));
        // Clips the preview to this box of 300 by 222. Without the mask, the raw image of 450
        // units in height would spill over the pickup panel and its neighbours.
        preview.GameObject.AddComponent<RectMask>();
        UiParts.Image(preview, HudArt.Panel(300, 222, new Color(1f, 1f, 1f, 0.55f))).RaycastTarget = false;
        // The preview's picture is taller than its panel; the panel shows its middle, where the animal stands.
        var raw = UiParts.Box("PickupRawImage", preview, new Vector2(0f, 10f), new Vector2(300f, 450f));
        raw.GameObject.AddComponent<RawImage>().RaycastTarget = false;
        Picture("PickupBadge", pickup, new Vector2(-285f, 80f), new Vector2(72f, 72f), AnimalWindowIcons.Icon("pickup_badge"));
        Label("PickupTitle", pickup, new Vector2(150f, 55f), new Vector2(320f, 50f), 28, color: Color.White);
        DrawButton("PickupButton", pickup, new Vector2(150f, -45f), "diamond", 2);

        DrawPanel("NormalImage", "NormalTitle", "NormalButton", page, new Vector2(-168f, -35f), "coin", 0);
        DrawPanel("PremiumImage", "PremiumTitle", "PremiumButton", page, new Vector2(168f, -35f), "diamond", 1);

        Label("DetailText_1", page, new Vector2(0f, -170f), new Vector2(640f, 34f), 22);
        var giftHeader = Picture("PointGiftHeaderImage", page, new Vector2(0f, -210f), new Vector2(660f, 42f), HudArt.Panel(660, 42, new Color(0.98f, 0.62f, 0.4f)));
        Label("PointGiftText", giftHeader.Transform, new Vector2(0f, 2f), new Vector2(600f, 38f), 24, color: Color.White);
        PointGauge(page);
        Label("DetailText_2", page, new Vector2(0f, -377f), new Vector2(640f, 26f), 18, color: SoftInk);
        Label("DetailText_3", page, new Vector2(0f, -401f), new Vector2(640f, 26f), 18, color: SoftInk);
        return page.GameObject;
    }

    /// <summary>
    /// Mixes the tint 55 percent of the way to white, so a channel of 0.2 becomes 0.64. The size is
    /// cut to whole units for the painted panel, so pass whole numbers to keep picture and rect
    /// equal.
    /// </summary>
    private static RectTransform Panel(string name, Transform parent, Vector2 position, Vector2 size, Color tint)
        => Picture(name, parent, position, size, HudArt.Panel((int)size.X, (int)size.Y, Color.Lerp(tint, Color.White, 0.55f))).RectTransform;

    /// <summary>
    /// Builds the normal or the premium panel. The kind must be a valid index of KindColors and
    /// have a ticket icon of the same number; the title and button names differ per panel so that
    /// both can be told apart on the page.
    /// </summary>
    private static void DrawPanel(string name, string title, string button, Transform page, Vector2 position, string currency, int kind)
    {
        var panel = Panel(name, page, position, new Vector2(324f, 230f), AnimalWindowIcons.KindColors[kind]);
        Label(title, panel, new Vector2(0f, 82f), new Vector2(300f, 44f), 26, color: Color.White);
        Picture("HouseImage", panel, new Vector2(0f, 8f), new Vector2(96f, 96f), AnimalWindowIcons.Icon("house", 96));
        DrawButton(button, panel, new Vector2(0f, -72f), currency, kind);
    }

    // A draw button: the currency icon or the ticket, and the price or the tickets held.
    private static void DrawButton(string name, Transform parent, Vector2 position, string currency, int kind)
    {
        var size = new Vector2(270f, 76f);
        // Only kind 0 gets the coin face; premium and pickup both get the diamond face, in line
        // with the currency their callers pass.
        var button = FaceButton<Button>(name, parent, position, size, kind == 0 ? CoinFace : DiamondFace);
        Picture("IconImage", button.Transform, new Vector2(-96f, 3f), new Vector2(54f, 54f), HudArt.Icon(currency));
        // Lies on the same spot as the currency icon and starts hidden, so a fresh button shows a
        // currency price. Whoever shows the ticket has to hide the icon.
        Picture("TicketImage", button.Transform, new Vector2(-96f, 3f), new Vector2(58f, 58f), AnimalWindowIcons.Icon("ticket_" + kind)).GameObject.SetActive(false);
        var label = Label("Text", button.Transform, new Vector2(30f, 3f), new Vector2(180f, 60f), 28);
        label.Wrap = false;
    }

    /// <summary>
    /// Builds the bar, then for each entry of CardX a ticket card, its label and a receive button.
    /// The index suffix in the names ties the three together.
    /// </summary>
    private static void PointGauge(Transform page)
    {
        var gauge = Picture("PointBgImage", page, new Vector2(0f, -300f), new Vector2(660f, 130f), HudArt.Panel(660, 130, new Color(1f, 0.93f, 0.8f))).RectTransform;
        // Rects are placed by their centre, so the left end is shifted by half the width: -290 +
        // 230 = -60. The fill bar below uses the same rect to cover this background exactly.
        Picture("BarBgImage", gauge, new Vector2(BarLeft + (BarWidth / 2f), -38f), new Vector2(BarWidth, 24f), HudArt.Panel((int)BarWidth, 24, new Color(0.55f, 0.42f, 0.3f, 0.25f)));
        var bar = Picture("BarImage", gauge, new Vector2(BarLeft + (BarWidth / 2f), -38f), new Vector2(BarWidth, 24f), HudArt.Panel((int)BarWidth, 24, new Color(1f, 0.6f, 0.3f)));
        // The filled type lets FillAmount, from 0 to 1, decide how much of the bar is drawn. It
        // starts empty.
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0f;
        for (var i = 0; i < CardX.Length; i++)
        {
            var n = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Picture("TicketImage_" + n, gauge, new Vector2(CardX[i], 18f), new Vector2(72f, 72f), AnimalWindowIcons.Icon("ticket_off", 96));
            Label("FreeText_" + n, gauge, new Vector2(CardX[i], -10f), new Vector2(96f, 26f), 18);
            // The receive buttons do not follow CardX: all three lie on one spot at the gauge's
            // right end. Each starts hidden, and with several active the last one created would
            // cover the others.
            var receive = FaceButton<Button>("ReceiveButton_" + n, gauge, new Vector2(268f, 0f), new Vector2(112f, 112f), PlainFace);
            Picture("BoxImage", receive.Transform, new Vector2(0f, 4f), new Vector2(88f, 88f), AnimalWindowIcons.Icon("box_" + n, 128));
            receive.GameObject.SetActive(false);
        }
    }
}
