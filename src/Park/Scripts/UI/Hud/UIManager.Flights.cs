using System.Collections;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Platform;
using Engine.Runtime;
using Engine.Scheduling;
using Engine.Tweening;

namespace Park.Scripts.UI.Hud;

public sealed partial class UIManager
{
    public IEnumerator ShowCoinIconAnimation(BigInteger amount, Vector3 startPos)
        => Flight(amount, startPos, amount < 11 ? amount : 10, Coins);

    public IEnumerator ShowHeartIconAnimation(BigInteger amount, Vector3 startPos)
        => Flight(amount, startPos, amount < 11 ? amount : 10, Hearts);

    public IEnumerator ShowDiamondIconAnimation(int amount, Vector3 startPos)
        => Flight(amount, startPos, Math.Min(amount, 10), Diamonds);

    public IEnumerator ShowExpIconAnimation(int amount, Vector3 startPos)
        => Flight(amount, startPos, Math.Min(amount, 10), Experience);

    private FlightLeg Coins => new("UiPrefab/CoinImage", _coinCanvas, r => new Vector3((30 * r) - 265, -250, 0), new Vector3(-100, 0, 0), "coin",
        share => ShowCoin(share, Vector3.Zero));

    private FlightLeg Hearts => new("UiPrefab/HeartImage", _diamondCanvas, r => new Vector3((30 * r) - 300, -250, 0), new Vector3(-290, 0, 0), "heart",
        share => ShowHeart(share, Vector3.Zero));

    private FlightLeg Diamonds => new("UiPrefab/DiamondImage", _diamondCanvas, r => new Vector3((10 * r) - 200, -250, 0), new Vector3(-60, 0, 0), "diamond",
        share => ShowDiamond((int)share, Vector3.Zero));

    private FlightLeg Experience => new("UiPrefab/ExpImage", _coinCanvas, r => new Vector3((10 * r) - 100, -250, 0), new Vector3(-300, 10, 0), null,
        share => ShowExp((int)share, Vector3.Zero));

    // Up to `bound` icons carry amount div bound each and the last one (index `bound`) the rest, so
    // the shares of one call always add up to the amount; a negative bound flies nothing.
    private IEnumerator Flight(BigInteger amount, Vector3 startPos, BigInteger bound, FlightLeg leg)
    {
        var rest = amount;
        startPos.Y += 10f;
        var template = Resources.Load<GameObject>(leg.Icon);
        for (BigInteger i = 0; i <= bound; i++)
        {
            var share = i != bound && amount >= bound && rest > amount / bound ? amount / bound : rest;
            rest -= share;
            FlyIcon(template, startPos, share, leg);
            if (rest.IsZero)
            {
                yield break;
            }

            yield return new WaitForSeconds(0.04f);
        }
    }

    private void FlyIcon(GameObject? template, Vector3 startPos, BigInteger share, FlightLeg leg)
    {
        var icon = template is null ? new GameObject(leg.Icon) : Instantiate(template);
        icon.Transform.Position = startPos;
        icon.Transform.Rotation = Quaternion.Identity;
        icon.Transform.SetParent(leg.Carrier?.Transform, true);
        icon.Transform.LocalScale = Vector3.One;
        // A flight's path is a look, so it draws from the cosmetic source and leaves the rules' draws alone.
        var waypoint = leg.FirstWaypoint(Player.Current.CosmeticRandom.Range(0, 10));
        icon.Transform.LocalPathTo([waypoint, leg.End], 0.5f)
            .SetEase(Ease.InOutQuad)
            .OnComplete(() =>
            {
                if (leg.Sound is not null)
                {
                    ParkLinks.PlaySe(leg.Sound, -1);
                }

                leg.Arrive(share);
                Destroy(icon);
            });
    }

    private sealed record FlightLeg(string Icon, GameObject? Carrier, Func<int, Vector3> FirstWaypoint, Vector3 End, string? Sound, Action<BigInteger> Arrive);
}
