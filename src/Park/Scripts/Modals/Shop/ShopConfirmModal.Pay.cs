using System.Numerics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals.Shop;

public sealed partial class ShopConfirmModal
{
    /// <summary>The confirm button: a skip ticket or a video for the video items, the diamonds for the others.</summary>
    public void OnClickAdMovie()
    {
        var data = DataManager.Instance;
        if (ShopItems.IsVideo(_index))
        {
            if (!ShopItems.Cooldown(_index).Ready)
            {
                return;
            }

            if (RewardWindow.PaysWithTicket(_ticketToggle!))
            {
                RewardWindow.PlaySe("click");
                RewardWindow.SpendTicket();
                AdResult();
            }
            else if (RewardWindow.IsVideoLoaded())
            {
                RewardWindow.PlaySe("click");
                RewardWindow.CheckClock(ShowAdMovie);
            }

            return;
        }

        var price = ShopItems.DiamondPrice(_index);
        if (price > 0 && data._diamond >= price)
        {
            AdResult();
        }
    }

    /// <summary>The clock check before a video: on OK the video plays and pays on the frame after it closed.</summary>
    public void ShowAdMovie(DeviceTimeCheckerResult result)
    {
        if (result == DeviceTimeCheckerResult.OK)
        {
            RewardWindow.ShowVideo(AdResult);
        }
    }

    /// <summary>Pays the item out with icons flying from the grant icon; diamonds are taken at once.</summary>
    public void AdResult()
    {
        var ui = UIManager.Instance;
        var data = DataManager.Instance;
        var amount = ShopItems.Granted(_index);
        var from = _priceIconImage!.Transform.Position;
        switch (_index)
        {
            case 0:
                data.StartDiamondAd();
                ui?.ShowDiamond((int)amount, from);
                break;
            case 10:
                data.StartCoinAd();
                ui?.ShowCoin(amount, from);
                break;
            case 13:
                data.StartEnergyAd();
                ui?.ShowHeart(amount, from);
                break;
            case 11 or 12:
                ui?.ShowCoin(amount, from);
                ui?.ShowDiamond(-ShopItems.DiamondPrice(_index), Vector3.Zero);
                break;
            case 14 or 15:
                ui?.ShowHeart(amount, from);
                ui?.ShowDiamond(-ShopItems.DiamondPrice(_index), Vector3.Zero);
                break;
        }

        RewardWindow.PlaySe("click");
        Close(false);
    }
}
