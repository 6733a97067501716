using System.Numerics;
using Engine.Diagnostics;
using Engine.Runtime;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Modals;

// The draw button: the price or a ticket is taken, the lottery runs, and the result is awarded
// once shown, or at once when the presentation is cut short, so a paid draw is never lost.
public sealed partial class GachaModal
{
    // A paid draw whose animal (or hearts) the player has not received yet.
    private Award? _pending;

    /// <summary>Whether a paid draw still waits to be awarded.</summary>
    public bool HasPendingDraw => _pending is not null;

    /// <summary>The draw button: takes a ticket or the price, draws and starts the result presentation.</summary>
    public void OnClick()
    {
        if (IsClosing || _pending is not null || !GameObject.ActiveInHierarchy || _type < 0)
        {
            return;
        }

        if (Tickets(_type) <= 0 && !CanPay(_type))
        {
            _priceText.GetComponent<TextAnimation>()?.Error();
            return;
        }

        var result = _type switch
        {
            PICKUP => PickupGacha(),
            PREMIUM => PremiumGacha(),
            _ => NormalGacha(),
        };
        if (_type == NORMAL && Data._tutorialState == AnimalTutorialGates.FirstDrawState)
        {
            result = AnimalTutorialGates.FirstDrawSpecies;
        }
        else if (_type == NORMAL && Data._tutorialState == AnimalTutorialGates.SecondDrawState)
        {
            Data.AddTutorialState();
            result = AnimalTutorialGates.SecondDrawSpecies;
        }

        if (result == GachaDraw.NoResult)
        {
            // Nothing can be drawn (no room and no owned animal of the ranks allowed): nothing is taken.
            Log.Warning("The gacha pool is empty; the draw is refused.");
            _priceText.GetComponent<TextAnimation>()?.Error();
            return;
        }

        Pay(_type);
        _resultNo = result;
        Data.GachaPoint += GachaDraw.Points(_type);
        _innerValue._frame?.GameObject.SetActive(false);
        _resultRaw.GameObject.SetActive(true);
        Data.TotalGachaNum++;
        _pending = new Award(result, Data.HasAnimal(result) ? GachaDraw.DuplicateHearts(_type, result) : 0);
        StartCoroutine(GachaAnimation());
    }

    public int NormalGacha() => GachaDraw.Draw(NORMAL, Data, Player.Current.Random);

    public int PremiumGacha() => GachaDraw.Draw(PREMIUM, Data, Player.Current.Random);

    public int PickupGacha() => GachaDraw.Draw(PICKUP, Data, Player.Current.Random);

    /// <summary>
    /// Gives the player the animal of a paid draw not yet awarded: the duplicate's hearts (flying from
    /// the heart picture when <paramref name="flyHearts"/>), or the new animal, walking in the park
    /// while there is room. Called when the result shows and whenever the window or the game goes first.
    /// </summary>
    public void AwardPendingDraw(bool flyHearts = false)
    {
        if (_pending is not { } award)
        {
            return;
        }

        _pending = null;
        var hud = FindObjectOfType<UIManager>();
        if (award.Hearts > 0)
        {
            if (hud is not null)
            {
                hud.ShowHeart(award.Hearts, flyHearts ? _heartImage.Transform.Position : Vector3.Zero);
            }
            else
            {
                Data.Heart += award.Hearts;
            }
        }

        if (Data.GetFreeAnimalNum() < Data.GetMaxWalkingAnimalNum() && !Data.HasAnimal(award.Species))
        {
            Data.SetFreeAnimal(award.Species, true);
            FindObjectOfType<GameManager>()?.DeployAnimal(award.Species, -1);
            hud?.ShowFreeAnimalNum();
        }

        Data.GaveAnimal(award.Species);
    }

    private static bool CanPay(int type) => type switch
    {
        NORMAL => Data.Coin >= Data.GetNormalGachaPrice(),
        PREMIUM => Data.Diamond >= Config.PREMIUM_GACHA_PRICE,
        _ => Data.Diamond >= Config.PICKUP_GACHA_PRICE,
    };

    private static void Pay(int type)
    {
        if (Tickets(type) > 0)
        {
            switch (type)
            {
                case NORMAL: Data.GachaTicketNormal--; break;
                case PREMIUM: Data.GachaTicketPremium--; break;
                default: Data.GachaTicketPickup--; break;
            }

            return;
        }

        var hud = UIManager.Instance!;
        if (type == NORMAL)
        {
            hud.ShowCoin(-Data.GetNormalGachaPrice(), Vector3.Zero);
        }
        else
        {
            hud.ShowDiamond(-(type == PREMIUM ? Config.PREMIUM_GACHA_PRICE : Config.PICKUP_GACHA_PRICE), Vector3.Zero);
        }
    }

    private sealed record Award(int Species, int Hearts);
}
