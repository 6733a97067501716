using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>Asks before an animal that works at another facility is moved to this one, and moves it.</summary>
public sealed class StaffChangeModal : Modal
{
    public Text _titleText = null!;
    public Text _detailText = null!;
    public Text _yesText = null!;
    public Text _noText = null!;
    public FacilityModal _facilityModal = null!;
    public StaffModal _staffModal = null!;
    public int _facilityNo;
    public int _staffNo;

    public override void CloseCallBack()
    {
    }

    public void Open(int facilityNo, int staffNo)
    {
        _facilityNo = facilityNo;
        _staffNo = staffNo;
        Show();
    }

    /// <summary>Yes: the animal leaves its old facility and works here; this facility's previous staff is released.</summary>
    public void OnClickYes()
    {
        if (!TakesPresses())
        {
            return;
        }

        ParkLinks.PlaySe("click", -1);
        var data = DataManager.Instance;
        var game = GameManager.Instance!;
        var from = data.GetStaffFacilityNo(_staffNo);
        var previous = data.GetFacilityStaff(_facilityNo);
        if (previous >= 0)
        {
            game.DestroyAnimal(previous);
            StaffModal.ReleaseToPark(previous);
        }

        // The animal may have been taken off its old post meanwhile; then there is nothing to clear.
        if (from >= 0)
        {
            data.SetFacilityStaff(from, -1);
        }

        data.SetFacilityStaff(_facilityNo, _staffNo);
        game.DeployAnimal(_staffNo, _facilityNo);
        var hud = UIManager.Instance!;
        hud.ShowPerSec();
        hud.ShowFreeAnimalNum();
        Close(true);
        _facilityModal.Open(false);
    }

    /// <summary>No: back to the staff list of this facility, unchanged.</summary>
    public void OnClickNo()
    {
        if (!TakesPresses())
        {
            return;
        }

        Close(true);
        _staffModal.Create(_facilityNo);
    }

    protected override void Awake()
    {
        var game = GameManager.Instance!;
        _titleText.Value = game.GetString("staff_change_title");
        _detailText.Value = game.GetString("staff_change_detail");
        _yesText.Value = game.GetString("yes");
        _noText.Value = game.GetString("no");
    }

    private bool TakesPresses() => GameObject.ActiveInHierarchy && !IsClosing;
}
