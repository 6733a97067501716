using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Modals;

// Deploying and removing staff. Every owned animal is staff of one facility, a free walker or resting.
public sealed partial class StaffModal
{
    /// <summary>Makes <paramref name="staffNo"/> the staff of this facility, asking first when it works at another one.</summary>
    public void Deploy(int staffNo)
    {
        if (!TakesPresses())
        {
            return;
        }

        if (!Data.IsTutorialEnd())
        {
            if (Data.GetTutorialState() != 104)
            {
                return;
            }

            ParkLinks.PlaySe("click", -1);
            Data.AddTutorialState();
        }

        var game = GameManager.Instance!;
        if (Data.IsFreeAnimal(staffNo))
        {
            Data.SetFreeAnimal(staffNo, false);
            game.DestroyAnimal(staffNo);
        }

        var elsewhere = Data.GetStaffFacilityNo(staffNo);
        if (elsewhere >= 0 && elsewhere != _no)
        {
            Close(false);
            ParkLinks.PlaySe("click", -1);
            _changeModal.Open(_no, staffNo);
            return;
        }

        var previous = Data.GetFacilityStaff(_no);
        game.DestroyAnimal(previous);
        Data.SetFacilityStaff(_no, staffNo);
        game.DeployAnimal(staffNo, _no);
        var hud = UIManager.Instance!;
        hud.ShowFreeAnimalNum();
        hud.ShowPerSec();
        if (previous >= 0 && previous != staffNo)
        {
            ReleaseToPark(previous);
        }

        Close(true);
        _facilityModal.Open(true);
    }

    /// <summary>Takes this facility's staff off; it walks freely when there is room, else it rests.</summary>
    public void UnDeploy()
    {
        if (!TakesPresses() || !Data.IsTutorialEnd())
        {
            return;
        }

        var previous = Data.GetFacilityStaff(_no);
        Data.SetFacilityStaff(_no, -1);
        var hud = UIManager.Instance!;
        hud.ShowFreeAnimalNum();
        hud.ShowPerSec();
        GameManager.Instance!.DestroyAnimal(previous);
        if (previous >= 0)
        {
            ReleaseToPark(previous);
        }

        Close(true);
        _facilityModal.Open(true);
    }

    /// <summary>An animal that leaves its post joins the free walkers while the park has room for one more; otherwise it rests.</summary>
    internal static void ReleaseToPark(int animal)
    {
        if (Data.GetFreeAnimalNum() >= Data.GetMaxWalkingAnimalNum())
        {
            return;
        }

        Data.SetFreeAnimal(animal, true);
        GameManager.Instance!.DeployAnimal(animal, -1);
        UIManager.Instance!.ShowFreeAnimalNum();
    }

    private bool TakesPresses() => GameObject.ActiveInHierarchy && !IsClosing;
}
