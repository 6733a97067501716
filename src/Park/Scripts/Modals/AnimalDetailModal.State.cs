using Engine.Diagnostics;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Modals;

// The animal's state: working as staff (read only), walking in the park, or resting.
public sealed partial class AnimalDetailModal
{
    /// <summary>Refreshes the state badge, the two state buttons and the state line.</summary>
    public void ChageButton()
    {
        var facility = Data.GetStaffFacilityNo(_no);
        if (facility >= 0)
        {
            SetState("animal_data_state_button_0", "animal_data_state_button_0", "animal_data_memo_st_work",
                Text("data_working").Replace(TextKeys.Name, Text(TextKeys.Facility(facility)), StringComparison.Ordinal));
        }
        else if (Data.IsFreeAnimal(_no))
        {
            SetState("animal_data_state_button_0", "animal_data_state_button_2", "animal_data_memo_st_free", Text("data_free"));
        }
        else
        {
            var room = Data.GetFreeAnimalNum() < Data.GetMaxWalkingAnimalNum();
            SetState(room ? "animal_data_state_button_1" : "animal_data_state_button_0", "animal_data_state_button_0", "animal_data_memo_st_off", Text("data_rest"));
        }
    }

    /// <summary>The walk button: lets a resting animal walk in the park, or tells that the walking limit is reached.</summary>
    public void OnClickFreeAnimal()
    {
        if (IsClosing || Data.GetStaffFacilityNo(_no) >= 0 || Data.IsFreeAnimal(_no))
        {
            return;
        }

        if (Data.GetFreeAnimalNum() < Data.GetMaxWalkingAnimalNum())
        {
            ParkLinks.PlaySe("click", -1);
            Data.SetFreeAnimal(_no, true);
            GameManager.Instance!.DeployAnimal(_no, -1);
            ChageButton();
            UIManager.Instance!.ShowFreeAnimalNum();
            return;
        }

        Log.Debug("walking animals at their limit");
        Close(false);
        _maxModal.Open(_no);
    }

    /// <summary>The rest button: a walking animal leaves the park and rests.</summary>
    public void OnClickRest()
    {
        if (IsClosing || Data.GetStaffFacilityNo(_no) >= 0 || !Data.IsFreeAnimal(_no))
        {
            return;
        }

        ParkLinks.PlaySe("click", -1);
        Data.SetFreeAnimal(_no, false);
        GameManager.Instance!.DestroyAnimal(_no);
        ChageButton();
        UIManager.Instance!.ShowFreeAnimalNum();
    }

    private void SetState(string freeButton, string restButton, string badge, string line)
    {
        _freeAnimalButton.Sprite = Sprite(freeButton);
        _restButton.Sprite = Sprite(restButton);
        _workImage.Sprite = Sprite(badge);
        _dataText.Value = line;
    }
}
