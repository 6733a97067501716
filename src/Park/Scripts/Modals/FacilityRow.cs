/*
 * Resolves the widgets of one facility row by child path in the constructor and keeps them in
 * get-only properties, so an instance stays tied to the row object it was given. FacilityModal
 * holds these in a list and reaches widgets through them, as when it resets the level-up button of
 * the first row during the tutorial. The row holds no facility number, price or level; it only
 * says where such values are shown.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.UI.Behaviours;
using static Park.Scripts.Modals.ChildLookup;

namespace Park.Scripts.Modals;

/// <summary>
/// The named parts of one row of the facility list, looked up once when the row is built so that
/// rewriting the row after every purchase needs no search.
/// </summary>
internal sealed class FacilityRow
{
    /// <summary>
    /// Paths are relative to the row, with a slash for each step down, so the row's child objects
    /// must already exist under these exact names. FacilityModal also looks up "StaffBgImage" and
    /// "UpgradeBgImage" by name for the tutorial arrow; renaming either means changing both places.
    /// </summary>
    public FacilityRow(GameObject row)
    {
        Row = row;
        Bg = Get<Image>(row, "BgImage");
        TypeBg = Get<Image>(row, "TypeBgImage");
        TypeImage = Get<Image>(row, "TypeBgImage/TypeImage");
        PerSecText = Get<Text>(row, "TypeBgImage/PerSecText");
        LvText = Get<Text>(row, "TypeBgImage/LvText");
        GradeText = Get<Text>(row, "TypeBgImage/GradeText");
        GradeTitleText = Get<Text>(row, "TypeBgImage/GradeTitleText");
        BuildingImage = Get<Image>(row, "BuildingImage");
        NameText = Get<Text>(row, "BuildingBgImage/NameText");
        UnlockDetailText = Get<Text>(row, "BuildingBgImage/UnlockDetailText");
        UnlockText = Get<Text>(row, "UnlockText");
        StaffBg = Find(row, "StaffBgImage");
        StaffButton = Get<ButtonExtention>(row, "StaffBgImage/StaffButton");
        StaffImage = Get<Image>(row, "StaffBgImage/StaffButton");
        // Kept in ascending order, so the mark for n stars is at index n - 1: two stars is
        // Stars[1].
        Stars = [Find(row, "StaffBgImage/Star1"), Find(row, "StaffBgImage/Star2"), Find(row, "StaffBgImage/Star3")];
        LikeImage = Find(row, "StaffBgImage/LikeImage");
        StaffText = Get<Text>(row, "StaffBgImage/StaffText");
        UpgradeBg = Find(row, "UpgradeBgImage");
        UpgradeText = Get<Text>(row, "UpgradeBgImage/UpgradeText");
        UpgradeDetailText = Get<Text>(row, "UpgradeBgImage/UpgradeDetailText");
        UpgradeButton = Get<Button>(row, "UpgradeBgImage/UpgradeButton");
        UpgradePriceText = Get<Text>(row, "UpgradeBgImage/UpgradeButton/UpgradePriceText");
        MaxUpgradeImage = Find(row, "UpgradeBgImage/MaxUpgradeImage");
        LvupBg = Find(row, "LvupBgImage");
        LvupText = Get<Text>(row, "LvupBgImage/LvupText");
        LvupDetailText = Get<Text>(row, "LvupBgImage/LvupDetailText");
        MaxLvImage = Find(row, "LvupBgImage/MaxLvImage");
        LvupButton = Get<ButtonExtention>(row, "LvupButton");
        LvupPriceText = Get<Text>(row, "LvupButton/LvupPriceText");
    }

    public GameObject Row { get; }

    public Image Bg { get; }

    public Image TypeBg { get; }

    public Image TypeImage { get; }

    public Text PerSecText { get; }

    public Text LvText { get; }

    public Text GradeText { get; }

    public Text GradeTitleText { get; }

    public Image BuildingImage { get; }

    public Text NameText { get; }

    public Text UnlockDetailText { get; }

    public Text UnlockText { get; }

    public GameObject StaffBg { get; }

    public ButtonExtention StaffButton { get; }

    /// <summary>
    /// Sits on the same object as StaffButton, as a second component, so deactivating that object
    /// takes away both picture and button.
    /// </summary>
    public Image StaffImage { get; }

    /// <summary>The one-, two- and three-star marks.</summary>
    public GameObject[] Stars { get; }

    public GameObject LikeImage { get; }

    public Text StaffText { get; }

    public GameObject UpgradeBg { get; }

    public Text UpgradeText { get; }

    public Text UpgradeDetailText { get; }

    public Button UpgradeButton { get; }

    /// <summary>
    /// A child of UpgradeButton, so it disappears with the button, while MaxUpgradeImage is the
    /// button's sibling and can be shown in its place.
    /// </summary>
    public Text UpgradePriceText { get; }

    public GameObject MaxUpgradeImage { get; }

    public GameObject LvupBg { get; }

    public Text LvupText { get; }

    public Text LvupDetailText { get; }

    public GameObject MaxLvImage { get; }

    /// <summary>
    /// A direct child of the row, not of LvupBg: hiding LvupBg hides MaxLvImage and the level-up
    /// texts but leaves this button and its price showing.
    /// </summary>
    public ButtonExtention LvupButton { get; }

    public Text LvupPriceText { get; }
}
