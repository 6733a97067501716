using System.Collections;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Runtime;
using Engine.Scheduling;
using Engine.Tweening;

namespace Park.Scripts.UI.Hud;

public sealed partial class UIManager
{
    // Every flight that still has something to pay: its icons in the air and the shares not yet launched.
    private readonly List<FlightInAir> _flightsInAir = new();

    public IEnumerator ShowCoinIconAnimation(BigInteger amount, Vector3 startPos)
        => Flight(amount, startPos, amount < 11 ? amount : 10, Coins);

    public IEnumerator ShowHeartIconAnimation(BigInteger amount, Vector3 startPos)
        => Flight(amount, startPos, amount < 11 ? amount : 10, Hearts);

    public IEnumerator ShowDiamondIconAnimation(int amount, Vector3 startPos)
        => Flight(amount, startPos, Math.Min(amount, 10), Diamonds);

    public IEnumerator ShowExpIconAnimation(int amount, Vector3 startPos)
        => Flight(amount, startPos, Math.Min(amount, 10), Experience);

    /// <summary>
    /// Pays at once what the icon flights still carry (icons in the air and shares not yet
    /// launched) and ends them, so that a save made now holds the whole of every payout.
    /// </summary>
    public void PayFlightsInAir()
    {
        foreach (var flight in _flightsInAir.ToArray())
        {
            flight.Settled = true;
            foreach (var icon in flight.Icons)
            {
                icon.Path.Kill();
                Destroy(icon.Object);
                flight.Leg.Arrive(icon.Share);
            }

            if (!flight.Unlaunched.IsZero)
            {
                flight.Leg.Arrive(flight.Unlaunched);
            }
        }

        _flightsInAir.Clear();
    }

    // Leaving the scene (a reload) must not lose what is still flying, nor the income not yet paid.
    protected override void OnDestroy()
    {
        PayFlightsInAir();
        PayUnpaidIncome();
        Data.ClearUnpaidIncome(this);
        base.OnDestroy();
    }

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
        if (bound < 0)
        {
            yield break;
        }

        var flight = new FlightInAir(leg, amount);
        _flightsInAir.Add(flight);
        var rest = amount;
        startPos.Y += 10f;
        var template = Resources.Load<GameObject>(leg.Icon);
        for (BigInteger i = 0; i <= bound; i++)
        {
            var share = i != bound && amount >= bound && rest > amount / bound ? amount / bound : rest;
            rest -= share;
            flight.Unlaunched = rest;
            FlyIcon(template, startPos, share, flight);
            if (rest.IsZero)
            {
                yield break;
            }

            yield return new WaitForSeconds(0.04f);
            if (flight.Settled)
            {
                yield break;
            }
        }
    }

    private void FlyIcon(GameObject? template, Vector3 startPos, BigInteger share, FlightInAir flight)
    {
        var leg = flight.Leg;
        var icon = template is null ? new GameObject(leg.Icon) : Instantiate(template);
        icon.Transform.Position = startPos;
        icon.Transform.Rotation = Quaternion.Identity;
        icon.Transform.SetParent(leg.Carrier?.Transform, true);
        icon.Transform.LocalScale = Vector3.One;
        // A flight's path is a look, so it draws from the cosmetic source and leaves the rules' draws alone.
        var waypoint = leg.FirstWaypoint(Player.Current.CosmeticRandom.Range(0, 10));
        IconInAir? inAir = null;
        var path = icon.Transform.LocalPathTo([waypoint, leg.End], 0.5f)
            .SetEase(Ease.InOutQuad)
            .OnComplete(() =>
            {
                if (leg.Sound is not null)
                {
                    ParkLinks.PlaySe(leg.Sound, -1);
                }

                flight.Landed(inAir!);
                if (flight.IsDone)
                {
                    _flightsInAir.Remove(flight);
                }

                leg.Arrive(share);
                Destroy(icon);
            });
        inAir = new IconInAir(icon, share, path);
        flight.Icons.Add(inAir);
    }

    private sealed record FlightLeg(string Icon, GameObject? Carrier, Func<int, Vector3> FirstWaypoint, Vector3 End, string? Sound, Action<BigInteger> Arrive);

    private sealed record IconInAir(GameObject Object, BigInteger Share, Tween Path);

    private sealed class FlightInAir(FlightLeg leg, BigInteger unlaunched)
    {
        public FlightLeg Leg { get; } = leg;

        public BigInteger Unlaunched { get; set; } = unlaunched;

        public List<IconInAir> Icons { get; } = new();

        /// <summary>Paid out ahead of its icons; the routine launches no more.</summary>
        public bool Settled { get; set; }

        public bool IsDone => Unlaunched.IsZero && Icons.Count == 0;

        public void Landed(IconInAir icon) => Icons.Remove(icon);
    }
}
