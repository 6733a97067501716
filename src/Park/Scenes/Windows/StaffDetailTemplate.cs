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
/// The row template "UiPrefab/StaffDetail" of the staff and collection lists: four cells
/// "Button_0" to "Button_3", each with the animal's picture, its type badge, its star marks, the
/// frame of the current staff, the remove label, and the heart and work badges (hidden until the
/// collection list shows them).
/// </summary>
public static class StaffDetailTemplate
{
    private const float Gap = 10f;

    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(StaffModal.RowTemplate, Build);

    private static GameObject Build()
    {
        var (w, h) = WindowAtlas.StaffCell;
        var row = RectTransform.Create("StaffDetail");
        row.SizeDelta = new Vector2((StaffModal.CellsPerRow * w) + ((StaffModal.CellsPerRow - 1) * Gap), h);
        for (var i = 0; i < StaffModal.CellsPerRow; i++)
        {
            var x = (i - ((StaffModal.CellsPerRow - 1) / 2f)) * (w + Gap);
            Cell("Button_" + i, row, new Vector2(x, 0f), new Vector2(w, h));
        }

        return row.GameObject;
    }

    private static void Cell(string name, Transform row, Vector2 position, Vector2 size)
    {
        var cell = FaceButton<Button>(name, row, position, size, Color.White);
        cell.GetComponent<Image>()!.Sprite = WindowAtlas.StaffCellFace();
        Picture("Image", cell.Transform, new Vector2(0f, 8f), new Vector2(118f, 118f), null);
        var typeBg = Picture("TypeBgImage", cell.Transform, new Vector2(-52f, 52f), new Vector2(44f, 44f), HudArt.Panel(44, 44, Color.White));
        Picture("TypeImage", typeBg.Transform, Vector2.Zero, new Vector2(40f, 40f), null);
        for (var stars = 1; stars <= 3; stars++)
        {
            FacilityDetailTemplate.Stars("Star_" + stars, cell.Transform, new Vector2(0f, -56f), stars);
        }

        Picture("TopImage", cell.Transform, Vector2.Zero, size, null).GameObject.SetActive(false);

        // The collection list's badges: heart level at the top right, walking or working at the bottom right.
        Picture("HeartImage", cell.Transform, new Vector2(50f, 50f), new Vector2(46f, 46f), null).GameObject.SetActive(false);
        Picture("WorkImage", cell.Transform, new Vector2(52f, -30f), new Vector2(42f, 42f), null).GameObject.SetActive(false);
        var remove = Label("RemoveText", cell.Transform, new Vector2(0f, 0f), new Vector2(size.X - 16f, 50f), 28);
        remove.GameObject.SetActive(false);
    }
}
