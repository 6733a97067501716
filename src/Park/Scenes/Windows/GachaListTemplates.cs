using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// The odds list's row template "UiPrefab/GachaListText": one species with its stars, name and
/// three chances in the columns of the list's header. Its footer, "UiPrefab/GachaListFooter", is
/// the help list's intro row, registered by the help window.
/// </summary>
public static class GachaListTemplates
{
    /// <summary>The x of the name and the three chance columns, shared with the list's header.</summary>
    public static readonly float[] ColumnX = [-200f, 60f, 170f, 275f];

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(GachaListModal.RowTemplate, BuildRow);
    }

    private static GameObject BuildRow()
    {
        var row = RectTransform.Create("GachaListText");
        row.SizeDelta = new Vector2(660f, 48f);
        UiParts.Image(row, HudArt.Panel(660, 46, new Color(1f, 0.98f, 0.92f))).RaycastTarget = false;
        Label("StarText", row, new Vector2(-284f, 1f), new Vector2(84f, 40f), 22, color: new Color(0.96f, 0.62f, 0.08f));
        Label("NameText", row, new Vector2(ColumnX[0] + 60f, 1f), new Vector2(190f, 40f), 22, TextAnchor.MiddleLeft);
        Label("NormalText", row, new Vector2(ColumnX[1], 1f), new Vector2(100f, 40f), 22);
        Label("PremiumText", row, new Vector2(ColumnX[2], 1f), new Vector2(100f, 40f), 22);
        Label("PickupText", row, new Vector2(ColumnX[3], 1f), new Vector2(100f, 40f), 22);
        return row.GameObject;
    }
}
