/*
 * Gives the developer currencies, tickets, experience and friendship at a tap. Open closes the
 * settings window and shows this one, after which each button acts by itself. Some buttons hand an
 * amount and a screen position to the HUD, others change the save model directly.
 */
using System.Numerics;
using Engine.Core;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>The developer window, reached from settings in developer mode only: currencies, tickets, experience and friendship on demand.</summary>
public sealed class CheatModal : Modal
{
    /// <summary>
    /// Beyond the range of a long, hence BigInteger.
    /// </summary>
    private static readonly BigInteger Huge = BigInteger.Pow(10, 19);

    public GameObject _coinButton = null!;
    public GameObject _heartButton = null!;
    public GameObject _diamondButton = null!;
    public SettingModal _setting = null!;

    private static DataManager Data => DataManager.Instance;

    private static UIManager Hud => UIManager.Instance!;

    public override void CloseCallBack()
    {
    }

    public void Open()
    {
        _setting.Close(true);
        PlaySe("click");
        Show();
    }

    public void AddCoin() => Hud.ShowCoin(100, _coinButton.Transform.Position);

    public void AddCoin2()
    {
        // Multiplies rather than adds, so 5 coins become 5 times 10^19 while 0 stays 0. The HUD
        // call passes 0 because the change is already made.
        Data.Coin *= Huge;
        Hud.ShowCoin(0, Vector3.Zero);
    }

    public void AddHeart() => Hud.ShowHeart(100, _heartButton.Transform.Position);

    public void AddHeart2()
    {
        Data._heart *= Huge;
        Hud.ShowHeart(0, Vector3.Zero);
    }

    public void AddDiamond() => Hud.ShowDiamond(1000, _diamondButton.Transform.Position);

    public void AddSkipTicket() => Data.SkipTicket++;

    public void AddExp() => Hud.ShowExp(1, Vector3.Zero);

    public void PickupReset() => Data.ResetPickup();

    public void AddFriendShipPoint()
    {
        for (var no = 0; no < Config.ANIMAL_MODEL_NAME.Count; no++)
        {
            // Species not owned are skipped; each owned one gets 1 point.
            if (Data.HasAnimal(no))
            {
                Data.AddFriendShipPoint(no, 1);
            }
        }
    }
}
