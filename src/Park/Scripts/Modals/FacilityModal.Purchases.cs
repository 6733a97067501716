using System.Numerics;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Modals;

// What the row buttons buy. A closing window ignores presses, so a press during its shrink buys nothing.
public sealed partial class FacilityModal
{
    /// <summary>Builds facility <paramref name="type"/> or buys its next level with coins.</summary>
    public void LvupOnClick(int type)
    {
        var state = Data.GetTutorialState();
        var allowed = Data.IsTutorialEnd() || state == 39 || (state == 59 && type == 0);
        if (!allowed || !TakesPresses() || Data.GetFacilityLv(type) >= Config.MAX_FACILITY_LV)
        {
            return;
        }

        var price = Data.GetFacilityLvupPrice(type);
        if (price > Data.Coin)
        {
            Refuse(_rows[type].LvupPriceText);
            return;
        }

        UIManager.Instance!.ShowCoin(-price, Vector3.Zero);
        Data.AddFacilityLv(type);
        Refresh();
        UIManager.Instance.ShowPerSec();
        if (Data.GetFacilityLv(type) == 1)
        {
            // From now on the row's button levels up on the press and keeps levelling while held.
            var button = _rows[type].LvupButton;
            button.onLongPress.AddListener(() => LvupOnClick(type));
            button.OnClick.RemoveAllListeners();
            UnlockIsland(type);
            Close(true);
        }

        _baseButton.Clear();
        ParkLinks.PlaySe("coin", -1);
        if (state == 39)
        {
            Data.AddTutorialState();
        }
        else if (state == 59)
        {
            Data.AddTutorialState();
            Close(true);
        }
    }

    /// <summary>Buys the next grade of facility <paramref name="type"/> with hearts; the park presents it and then reports it.</summary>
    public void UpgradeOnClick(int type)
    {
        if (!TakesPresses() || !PassTutorialStep(131) || Data.GetFacilityGrade(type) >= Config.MAX_FACILITY_GRADE)
        {
            return;
        }

        var price = Data.GetFacilityUpgradePrice(type);
        if (price > Data.Heart)
        {
            Refuse(_rows[type].UpgradePriceText);
            return;
        }

        ParkLinks.PlaySe("heart", -1);
        UIManager.Instance!.ShowHeart(-price, Vector3.Zero);
        Data.AddFacilityGrade(type);
        Refresh();
        UIManager.Instance.ShowPerSec();
        var grade = Data.GetFacilityGrade(type);
        GameManager.Instance!.ShowGrade(type, grade < 5 ? 1 : grade < 10 ? 2 : 3);
        Close(true);
        ParkLinks.PlaySe("energy", -1);
    }

    /// <summary>Closes the list and opens the staff window of facility <paramref name="type"/>.</summary>
    public void StaffOnClick(int type)
    {
        if (!TakesPresses() || !PassTutorialStep(93))
        {
            return;
        }

        Close(true);
        _staffModal.Create(type);
    }

    // After the tutorial always; during it only at the one state that expects this press, which it advances.
    private static bool PassTutorialStep(int expected)
    {
        if (Data.IsTutorialEnd())
        {
            return true;
        }

        if (Data.GetTutorialState() != expected)
        {
            return false;
        }

        Data.AddTutorialState();
        return true;
    }

    private bool TakesPresses() => GameObject.ActiveInHierarchy && !IsClosing;

    private static void Refuse(Text price) => price.GetComponent<TextAnimation>()?.Error();
}
