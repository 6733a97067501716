/*
 * Finds the parts of one row by their paths in the template, so that a refresh can write to them
 * without searching again; a child renamed or moved in the template needs its path changed here.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using static Park.Scripts.Modals.ChildLookup;

namespace Park.Scripts.Modals;

/// <summary>The named parts of one invention row, looked up once when the row is built.</summary>
internal sealed class InventionRow
{
    public InventionRow(GameObject row)
    {
        Bg = Get<Image>(row, "BgImage");
        TitleText = Get<Text>(row, "BgImage/TitleText");
        DetailText = Get<Text>(row, "BgImage/DetailText");
        LvText = Get<Text>(row, "BgImage/LvText");
        ParamText = Get<Text>(row, "BgImage/ParamText");
        BarImage = Get<Image>(row, "BgImage/BarImage");
        IconImage = Get<Image>(row, "BgImage/IconImage");
        LvupButton = Get<Button>(row, "BgImage/LvupButton");
        // Lies under the button, so hiding the button on a locked or finished row hides the price
        // too.
        CostText = Get<Text>(row, "BgImage/LvupButton/CostText");
        // Kept as a plain object because it is only switched on and off.
        FilterImage = Find(row, "FilterImage");
    }

    public Image Bg { get; }

    public Text TitleText { get; }

    public Text DetailText { get; }

    public Text LvText { get; }

    public Text ParamText { get; }

    public Image BarImage { get; }

    public Image IconImage { get; }

    public Button LvupButton { get; }

    public Text CostText { get; }

    public GameObject FilterImage { get; }
}
