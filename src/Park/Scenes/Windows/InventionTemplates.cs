/*
 * Registers a factory for one invention row and builds that row's object tree. BuildRow takes the
 * size from WindowAtlas, puts the contents on a stretched background and lays a second stretched
 * layer over it for the locked state. It returns only the root and keeps no references to the
 * children, so their names and nesting are what other code has to go by.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// The invention list's row template "UiPrefab/InventionDetail": one invention with its icon, texts,
/// level bar, diamond price button and the filter that covers a locked phase. Its phase headers come
/// from the shared <see cref="HeaderTemplate"/>.
/// </summary>
public static class InventionTemplates
{
    private static readonly Color BarTrack = new(0.55f, 0.42f, 0.3f, 0.25f);
    private static readonly Color BarFill = new(0.35f, 0.75f, 1f);

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(InventionModal.RowTemplate, BuildRow);
    }

    private static GameObject BuildRow()
    {
        var (width, height) = WindowAtlas.InventionRow;
        var row = RectTransform.Create("InventionDetail");
        row.SizeDelta = new Vector2(width, height);
        var bg = UiParts.Stretch("BgImage", row);
        UiParts.Image(bg, null);

        Picture("IconBgImage", bg, new Vector2(-250f, 14f), new Vector2(110f, 110f), HudArt.Panel(110, 110, new Color(1f, 1f, 1f, 0.8f)));
        // Left without a sprite, as is the background, because both depend on the invention the
        // row will show.
        Picture("IconImage", bg, new Vector2(-250f, 14f), new Vector2(88f, 88f), null);
        Label("LvText", bg, new Vector2(-250f, -60f), new Vector2(120f, 32f), 22);
        Label("TitleText", bg, new Vector2(-20f, 52f), new Vector2(330f, 38f), 26, TextAnchor.MiddleLeft);
        Label("DetailText", bg, new Vector2(-20f, 16f), new Vector2(330f, 36f), 17, TextAnchor.MiddleLeft, SoftInk);
        Label("ParamText", bg, new Vector2(-20f, -22f), new Vector2(330f, 34f), 20, TextAnchor.MiddleLeft);
        Picture("BarBgImage", bg, new Vector2(-20f, -58f), new Vector2(330f, 20f), HudArt.Panel(330, 20, BarTrack));
        var bar = Picture("BarImage", bg, new Vector2(-20f, -58f), new Vector2(330f, 20f), HudArt.Panel(330, 20, BarFill));
        // Filled lets the bar be drawn in part. The track has the same position and size, so it
        // shows behind the rest.
        bar.Type = ImageType.Filled;
        PriceButton<Button>("LvupButton", bg, new Vector2(232f, -8f), new Vector2(170f, 72f), "diamond", DiamondFace, "CostText");

        var filter = UiParts.Image(UiParts.Stretch("FilterImage", row), HudArt.Panel(width, height, new Color(0.2f, 0.18f, 0.16f, 0.45f)));
        // Keeps the tint itself out of pointer hits, so it does not block the row beneath.
        filter.RaycastTarget = false;
        // Shares the centre of LvupButton at (232, -8), and as a child of the filter it appears
        // and disappears with it.
        Picture("LockImage", filter.Transform, new Vector2(232f, -8f), new Vector2(64f, 64f), WindowIcons.Icon("lock"));
        // A new row starts without the cover, so a locked phase has to switch it on.
        filter.GameObject.SetActive(false);
        return row.GameObject;
    }
}
