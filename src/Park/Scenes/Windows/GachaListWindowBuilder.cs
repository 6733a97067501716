/*
 * Builds the frame of the odds list: a fixed header and an empty scroll list below it. The header
 * takes its column positions from GachaListTemplates.ColumnX, which the row template also uses, so
 * moving a column there moves both. The modal receives the scroll content as the parent for its
 * rows.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the odds list: a header naming the three kinds of draw over a scroll list of species rows.</summary>
public static class GachaListWindowBuilder
{
    public static GachaListModal Build(Transform modalRoot)
    {
        var window = Window<GachaListModal>(modalRoot, "GachaListModal", new Vector2(700f, 1000f), out var shell, frameY: -30f);
        window._titleText = shell.Title;
        var header = Picture("HeaderImage", shell.Frame, new Vector2(0f, 385f), new Vector2(660f, 66f), HudArt.Panel(660, 66, new Color(0.98f, 0.62f, 0.4f))).Transform;
        var x = GachaListTemplates.ColumnX;
        // This heading starts at -200 - 110 = -310, over the stars, while the names in the rows
        // start at -235; it covers both columns.
        Label("NameText", header, new Vector2(x[0], 2f), new Vector2(220f, 56f), 22, TextAnchor.MiddleLeft, Color.White).Value = TextLookup.GetString("animals_appear");
        Label("NormalText", header, new Vector2(x[1], 2f), new Vector2(104f, 60f), 20, color: Color.White).Value = TextLookup.GetString("normal");
        Label("PremiumText", header, new Vector2(x[2], 2f), new Vector2(104f, 60f), 20, color: Color.White).Value = TextLookup.GetString("premium");
        Label("PickupText", header, new Vector2(x[3], 2f), new Vector2(104f, 60f), 20, color: Color.White).Value = TextLookup.GetString("pickup");
        // The list's top edge is at -80 + 410 = 330, 22 units under the header's lower edge at
        // 352.
        ScrollList.Build(shell.Frame, new Vector2(0f, -80f), new Vector2(680f, 820f), 4f, out var content);
        window._content = content.GameObject;
        return window;
    }
}
