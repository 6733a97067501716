using Engine.Core;
using Engine.Runtime;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud;

namespace Park.Scenes.Windows;

/// <summary>
/// The main scene's facility, staff and invention windows with the two result windows of the
/// facility flow, built under the window root, wired to each other and to the HUD's buttons.
/// </summary>
public sealed record ProgressionWindows(
    FacilityModal Facility, FacilityGradeupModal Gradeup, FacilityUnlockModal Unlock, StaffModal Staff, StaffChangeModal StaffChange, InventionModal Invention)
{
    public static ProgressionWindows Build(Transform modalRoot, UIManager hud, TapParts tap)
    {
        WindowTemplates.Register(Player.Current.Resources);
        WindowAtlas.Register(Player.Current.Resources);
        var facility = FacilityWindowBuilder.Build(modalRoot);
        var staff = StaffWindowBuilder.Build(modalRoot);
        var change = StaffWindowBuilder.BuildChange(modalRoot);
        var gradeup = FacilityGradeupWindowBuilder.Build(modalRoot, facility);
        var unlock = FacilityUnlockWindowBuilder.Build(modalRoot);
        var invention = InventionWindowBuilder.Build(modalRoot);

        facility._staffModal = staff;
        facility._baseButton = tap.QuickLevel;
        staff._facilityModal = facility;
        staff._changeModal = change;
        change._facilityModal = facility;
        change._staffModal = staff;
        invention._tapButton = tap.Tap;

        hud._baseFarmButton!.GetComponent<Button>()!.OnClick.AddListener(() => facility.Open(true));
        hud._inventionButton!.GetComponent<Button>()!.OnClick.AddListener(invention.Open);
        return new ProgressionWindows(facility, gradeup, unlock, staff, change, invention);
    }
}
