/*
 * Builds one blank row of the facility list and registers the builder as a template. Build lays
 * down the background and the building's picture, then calls one method for each panel, and adds
 * the unlock text and the level-up button last. No reference to the parts is kept here, so code
 * that fills a row has to find them in the tree: treat object names and nesting as fixed. Parts
 * that depend on a facility's state, such as the stars, the unlock texts and the MAX marks, start
 * hidden.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// The row template "UiPrefab/FacilityDetail" of the facility list: the picture and name on the
/// left; type, level, grade and income with the staff part on top; the level-up and grade-up
/// parts with their price buttons below.
/// </summary>
public static class FacilityDetailTemplate
{
    /// <summary>
    /// The key comes from FacilityModal, so the builder and the list cannot drift apart on the
    /// name.
    /// </summary>
    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(FacilityModal.RowTemplate, Build);

    private static GameObject Build()
    {
        // The same size the "buildings_bg" pictures are painted at, 660 by 280.
        var (width, height) = WindowAtlas.FacilityRow;
        var row = RectTransform.Create("FacilityDetail");
        row.SizeDelta = new Vector2(width, height);

        // The background takes presses so that a drag that starts on it scrolls the list.
        UiParts.Image(UiParts.Stretch("BgImage", row), null);

        var building = UiParts.Box("BuildingBgImage", row, new Vector2(-237f, 0f), new Vector2(170f, 260f));
        Label("NameText", building, new Vector2(0f, -96f), new Vector2(164f, 56f), 20);
        // A child of the building box, yet it lies outside it: -237 + 327 puts its centre at x 90
        // of the row, over the space of the panels on the right.
        var unlockDetail = Label("UnlockDetailText", building, new Vector2(327f, 0f), new Vector2(430f, 140f), 26, color: SoftInk);
        unlockDetail.GameObject.SetActive(false);
        // Placed on the row itself and not in the building box, so its position is counted from
        // the row's centre.
        Picture("BuildingImage", row, new Vector2(-237f, 28f), new Vector2(150f, 150f), null);

        BuildTypePanel(row);
        BuildStaffPanel(row);
        BuildLvupPanel(row);
        BuildUpgradePanel(row);

        Label("UnlockText", row, new Vector2(0f, -14f), new Vector2(200f, 60f), 30).GameObject.SetActive(false);
        // Belongs to the row and not to the level-up panel, but stands exactly over that panel's
        // MAX mark: 88 + 134 = 222.
        PriceButton<ButtonExtention>("LvupButton", row, new Vector2(222f, -14f), new Vector2(196f, 64f), "coin", CoinFace, "LvupPriceText");
        return row.GameObject;
    }

    private static void BuildTypePanel(RectTransform row)
    {
        var (w, h) = WindowAtlas.TypePanel;
        var panel = UiParts.Box("TypeBgImage", row, new Vector2(-31f, 76f), new Vector2(w, h));
        // The panel lets presses through to the row's background, so a drag that starts here still
        // scrolls the list.
        UiParts.Image(panel, WindowAtlas.TypePanelFace(new Color(0.9f, 0.96f, 0.82f))).RaycastTarget = false;
        Picture("TypeImage", panel, new Vector2(-80f, 18f), new Vector2(52f, 52f), null);
        Label("LvText", panel, new Vector2(34f, 24f), new Vector2(150f, 40f), 30, TextAnchor.MiddleLeft);
        Label("GradeTitleText", panel, new Vector2(-80f, -28f), new Vector2(66f, 24f), 15);
        Label("GradeText", panel, new Vector2(-30f, -28f), new Vector2(44f, 26f), 21, TextAnchor.MiddleLeft);
        Label("PerSecText", panel, new Vector2(48f, -26f), new Vector2(130f, 44f), 17, TextAnchor.MiddleLeft);
    }

    private static void BuildStaffPanel(RectTransform row)
    {
        // Covers x from 90 to 320, next to the type panel, which ends at 84.
        var panel = UiParts.Box("StaffBgImage", row, new Vector2(205f, 76f), new Vector2(230f, 110f));
        UiParts.Image(panel, WindowAtlas.TypePanelFace(new Color(1f, 0.9f, 0.82f))).RaycastTarget = false;
        FaceButton<ButtonExtention>("StaffButton", panel, new Vector2(-62f, 0f), new Vector2(92f, 92f), Color.White);
        // Star1, Star2 and Star3 share one position and are all hidden; showing the one that
        // matches the rank gives the right count.
        for (var stars = 1; stars <= 3; stars++)
        {
            Stars("Star" + stars, panel, new Vector2(46f, 28f), stars);
        }

        Picture("LikeImage", panel, new Vector2(-24f, 34f), new Vector2(32f, 32f), WindowIcons.Icon("like"));
        Label("StaffText", panel, new Vector2(46f, -16f), new Vector2(124f, 56f), 17);
    }

    private static void BuildLvupPanel(RectTransform row)
    {
        // Wide enough to reach under the level-up button, while its texts keep to the left: they
        // end at x -8, and the MAX mark starts at 59.
        var panel = UiParts.Box("LvupBgImage", row, new Vector2(88f, -14f), new Vector2(465f, 70f));
        Label("LvupText", panel, new Vector2(-118f, 16f), new Vector2(220f, 28f), 18, TextAnchor.MiddleLeft, SoftInk);
        Label("LvupDetailText", panel, new Vector2(-118f, -14f), new Vector2(220f, 32f), 21, TextAnchor.MiddleLeft);
        MaxMark("MaxLvImage", panel, new Vector2(134f, 0f));
    }

    private static void BuildUpgradePanel(RectTransform row)
    {
        var panel = UiParts.Box("UpgradeBgImage", row, new Vector2(88f, -96f), new Vector2(465f, 76f));
        Label("UpgradeText", panel, new Vector2(-118f, 20f), new Vector2(220f, 28f), 18, TextAnchor.MiddleLeft, SoftInk);
        Label("UpgradeDetailText", panel, new Vector2(-118f, -14f), new Vector2(220f, 44f), 16, TextAnchor.MiddleLeft);
        PriceButton<Button>("UpgradeButton", panel, new Vector2(134f, 0f), new Vector2(196f, 64f), "heart", HeartFace, "UpgradePriceText");
        // Same centre as the upgrade button, so the mark can take its place once no further grade
        // is for sale.
        MaxMark("MaxUpgradeImage", panel, new Vector2(134f, 0f));
    }

    /// <summary>A row of <paramref name="count"/> gold stars, hidden until a window shows it.</summary>
    public static GameObject Stars(string name, Transform parent, Vector2 position, int count)
    {
        var box = UiParts.Box(name, parent, position, new Vector2(96f, 30f));
        for (var i = 0; i < count; i++)
        {
            // Centres any count at steps of 30: one star at 0, two at -15 and 15, three at -30, 0
            // and 30. Three take 90 of the box's 96, so a fourth would stick out.
            Picture("Star", box, new Vector2((i - ((count - 1) / 2f)) * 30f, 0f), new Vector2(30f, 30f), WindowIcons.Icon("star"));
        }

        box.GameObject.SetActive(false);
        return box.GameObject;
    }

    /// <summary>
    /// The word is set here and not by a window, since it is the same in each row; only the mark's
    /// visibility changes.
    /// </summary>
    private static void MaxMark(string name, Transform parent, Vector2 position)
    {
        var mark = Picture(name, parent, position, new Vector2(150f, 52f), HudArt.Face(150, 52, new Color(1f, 0.8f, 0.3f)));
        Label("Text", mark.Transform, new Vector2(0f, 2f), new Vector2(140f, 44f), 28, color: Color.White).Value = "MAX";
        mark.GameObject.SetActive(false);
    }
}
