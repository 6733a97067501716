/*
 * Builds the non-animal rows of the collection list as small object trees. Register stores the
 * three Build methods themselves under the name constants of AnimalModal, so no row exists until a
 * method is called through the registry. Child names such as "Text" and "Text2" repeat from row to
 * row and are the handles by which a row's labels can be found.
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
/// The collection list's templates: "UiPrefab/ListHeader" (a section label and its count),
/// "UiPrefab/ListSubHeader" (walking and working counts with the help button) and
/// "UiPrefab/TextPrefab" (a line of explanation). The animal cells come from "UiPrefab/StaffDetail".
/// </summary>
public static class AnimalListTemplates
{
    /// <summary>
    /// Shared by the three rows; widths and offsets below derive from it in part, while label
    /// positions are fixed numbers that must be rechecked if it changes.
    /// </summary>
    public const float RowWidth = 660f;

    private static readonly Color HeaderFill = new(0.98f, 0.62f, 0.4f);
    private static readonly Color SubHeaderFill = new(1f, 0.9f, 0.78f);

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(AnimalModal.HeaderTemplate, BuildHeader);
        resources.RegisterTemplate(AnimalModal.SubHeaderTemplate, BuildSubHeader);
        resources.RegisterTemplate(AnimalModal.TextTemplate, BuildText);
    }

    private static GameObject BuildHeader()
    {
        var row = RectTransform.Create("ListHeader");
        row.SizeDelta = new Vector2(RowWidth, 58f);
        var image = Picture("HeaderImage", row, Vector2.Zero, row.SizeDelta, HudArt.Panel((int)RowWidth, 58, HeaderFill));
        // Measured from the centre, this label covers x -310 to 130 and the next 130 to 310, so
        // they meet without overlapping inside the 660 wide row.
        Label("Text", image.Transform, new Vector2(-90f, 2f), new Vector2(440f, 48f), 28, TextAnchor.MiddleLeft, Color.White);
        Label("Text2", image.Transform, new Vector2(220f, 2f), new Vector2(180f, 48f), 28, TextAnchor.MiddleRight, Color.White);
        return row.GameObject;
    }

    private static GameObject BuildSubHeader()
    {
        var row = RectTransform.Create("ListSubHeader");
        row.SizeDelta = new Vector2(RowWidth, 64f);
        // The strip is 80 narrower than the row and shifted left by 40, so it covers -330 to 250
        // and leaves the right end free for the button, which covers 266 to 326.
        var image = Picture("SubHeaderImage", row, new Vector2(-40f, 0f), new Vector2(RowWidth - 80f, 58f), HudArt.Panel((int)RowWidth - 80, 58, SubHeaderFill));
        Label("Text", image.Transform, new Vector2(-140f, 2f), new Vector2(270f, 46f), 22, TextAnchor.MiddleLeft);
        Label("Text2", image.Transform, new Vector2(140f, 2f), new Vector2(270f, 46f), 22, TextAnchor.MiddleLeft);
        var info = FaceButton<Button>("InfoButton", row, new Vector2((RowWidth / 2f) - 34f, 0f), new Vector2(60f, 60f), Color.White);
        info.GetComponent<Image>()!.Sprite = AnimalWindowIcons.Icon("info");
        return row.GameObject;
    }

    private static GameObject BuildText()
    {
        var row = RectTransform.Create("TextPrefab");
        row.SizeDelta = new Vector2(RowWidth, 76f);
        // Hangs directly on the row, as there is no background picture here.
        Label("Text", row, Vector2.Zero, new Vector2(RowWidth - 30f, 70f), 20, color: SoftInk);
        return row.GameObject;
    }
}
