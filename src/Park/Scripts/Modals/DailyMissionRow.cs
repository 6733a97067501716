/*
 * Gives DailyMissionModal typed handles to the parts of one instantiated row, so its refreshes
 * write to properties and don't search the hierarchy again. The constructor resolves each part by
 * its path below the row object, so the paths must match the template's child names. BuildRows
 * then sets the fixed texts and the click listener, while Refresh rewrites bar, count, sprites and
 * visibility.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using static Park.Scripts.Modals.ChildLookup;

namespace Park.Scripts.Modals;

/// <summary>The named parts of one daily mission row, looked up once when the row is built.</summary>
internal sealed class DailyMissionRow
{
    public DailyMissionRow(GameObject row)
    {
        Bg = Get<Image>(row, "BgImage");
        DetailText = Get<Text>(row, "BgImage/DetailText");
        DailyImage = Get<Image>(row, "BgImage/DailyImage");
        DiamondImage = Find(row, "BgImage/DiamondImage");
        DiamondNumText = Get<Text>(row, "BgImage/DiamondImage/DiamondNumText");
        ProgressBg = Find(row, "BgImage/ProgressBgImage");
        Bar = Get<Image>(row, "BgImage/BarImage");
        BarCheck = Find(row, "BgImage/BarCheckImage");
        MissionNumText = Get<Text>(row, "BgImage/MissionNumText");
        ReceiveButton = Get<Button>(row, "BgImage/ReceiveButton");
        // Same object as ReceiveButton, so a sprite set here changes the button's look and hiding
        // the button hides it too.
        ReceiveImage = Get<Image>(row, "BgImage/ReceiveButton");
        ReceiveText = Get<Text>(row, "BgImage/ReceiveButton/ReceiveText");
    }

    public Image Bg { get; }

    public Text DetailText { get; }

    public Image DailyImage { get; }

    public GameObject DiamondImage { get; }

    public Text DiamondNumText { get; }

    public GameObject ProgressBg { get; }

    public Image Bar { get; }

    public GameObject BarCheck { get; }

    public Text MissionNumText { get; }

    public Button ReceiveButton { get; }

    public Image ReceiveImage { get; }

    public Text ReceiveText { get; }

    /// <summary>Shows or hides the reward, the bar and the count together: a claimed row shows none of them.</summary>
    public void ShowProgress(bool shown)
    {
        // DiamondNumText is a child of this object and disappears with it. The receive button is
        // left alone; Refresh switches it separately.
        DiamondImage.SetActive(shown);
        ProgressBg.SetActive(shown);
        Bar.GameObject.SetActive(shown);
        BarCheck.SetActive(shown);
        MissionNumText.GameObject.SetActive(shown);
    }
}
