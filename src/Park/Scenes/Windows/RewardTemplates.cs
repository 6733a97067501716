using System.Globalization;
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
/// The row templates of the mission and trophy lists: "UiPrefab/DailyMissionDetail" (text,
/// progress bar and receive button of one mission) and "UiPrefab/AchievementDetail" (four trophy
/// cells with their claim badges); the completion header is the shared
/// <see cref="HeaderTemplate"/>.
/// </summary>
public static class RewardTemplates
{
    public static readonly Vector2 MissionRow = new(660f, 150f);
    public static readonly Vector2 TrophyRow = new(660f, 160f);

    private static readonly Color BarBack = new(0.85f, 0.8f, 0.72f);
    private static readonly Color BarFill = new(0.45f, 0.8f, 0.35f);

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(DailyMissionModal.RowTemplate, BuildMissionRow);
        resources.RegisterTemplate(AchievementsModal.RowTemplate, BuildTrophyRow);
    }

    private static GameObject BuildMissionRow()
    {
        var row = RectTransform.Create("DailyMissionDetail");
        row.SizeDelta = MissionRow;

        // The background takes presses so that a drag that starts on it scrolls the list.
        var bg = UiParts.Stretch("BgImage", row);
        UiParts.Image(bg, null);
        Picture("DailyImage", bg, new Vector2(-272f, 0f), new Vector2(84f, 84f), null);
        Label("DetailText", bg, new Vector2(-40f, 34f), new Vector2(360f, 64f), 24, TextAnchor.MiddleLeft);

        var barAt = new Vector2(-50f, -34f);
        var barSize = new Vector2(340f, 30f);
        Picture("ProgressBgImage", bg, barAt, barSize, HudArt.Panel((int)barSize.X, (int)barSize.Y, BarBack));
        var bar = Picture("BarImage", bg, barAt, barSize, HudArt.Panel((int)barSize.X, (int)barSize.Y, BarFill));
        bar.Type = ImageType.Filled;
        Picture("BarCheckImage", bg, barAt + new Vector2((barSize.X / 2f) + 4f, 0f), new Vector2(44f, 44f), RewardIcons.Icon("check_off", 64));
        Label("MissionNumText", bg, barAt, barSize - new Vector2(10f, 0f), 20);

        var diamond = Picture("DiamondImage", bg, new Vector2(200f, 38f), new Vector2(44f, 44f), HudArt.Icon("diamond"));
        Label("DiamondNumText", diamond.Transform, new Vector2(56f, 0f), new Vector2(70f, 40f), 24, TextAnchor.MiddleLeft);

        var (w, h) = RewardAtlas.RowButton;
        TextButton<Button>("ReceiveButton", bg, new Vector2(236f, -30f), new Vector2(w, h), PlainFace, 24, out var receive);
        receive.Name = "ReceiveText";
        return row.GameObject;
    }

    private static GameObject BuildTrophyRow()
    {
        var row = RectTransform.Create("AchievementDetail");
        row.SizeDelta = TrophyRow;
        UiParts.Image(UiParts.Stretch("BgImage", row), null, Color.Clear);
        for (var c = 0; c < 4; c++)
        {
            var cell = UiParts.Box("Button_" + c.ToString(CultureInfo.InvariantCulture), row, new Vector2(-240f + (160f * c), 0f), new Vector2(144f, 144f));
            // A trophy with no step claimed keeps this picture; the list changes it once a step is claimed.
            var image = UiParts.Image(cell, RewardIcons.Icon("trophy_0", 128));
            cell.GameObject.AddComponent<Button>().TargetGraphic = image;
            var badge = Picture("BadgeImage", cell, new Vector2(56f, 56f), new Vector2(40f, 40f), HudArt.Icon("badge"));
            badge.GameObject.SetActive(false);
        }

        return row.GameObject;
    }
}
