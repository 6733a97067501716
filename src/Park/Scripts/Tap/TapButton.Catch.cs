using System.Collections;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Scheduling;
using Engine.Tweening;
using Park.Art.Layout;
using Park.Art.Ships;
using Park.Scripts.DataBank;
using Park.Scripts.Flocks;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Tap;

// A catch: the fish's jump from its school into the tank, and the coin that pays for it.
public sealed partial class TapButton
{
    private const float JumpSeconds = 1f;

    // Caught fish on their way into the tank; a new ship takes them over.
    private readonly List<GameObject> _fishInAir = new();

    // Catches whose coin has not been paid yet: a save before they land pays them at once.
    private readonly List<(int Kind, bool Golden)> _unpaid = new();

    /// <summary>Coin routine: waits, then pays the catch at the income of that moment with a coin popping out of the ship.</summary>
    public IEnumerator ShowCoin(int index, bool isGold, float wait)
    {
        var pending = (index, isGold);
        _unpaid.Add(pending);
        yield return new WaitForSeconds(wait);
        if (!_unpaid.Remove(pending))
        {
            yield break;
        }

        var reward = CatchKind.All[index].Reward(Data.GetCoinPerSec(), isGold);
        var at = _target is not null && _target && _target.Transform.Parent is { } ship ? ship.Position : ParkLayout.ShipPosition;
        if (Resources.Load<GameObject>(ShipModels.CoinPath) is not { } template)
        {
            Pay(reward);
            yield break;
        }

        var coin = Instantiate(template, at, Rotations.FromEuler(0f, Cosmetic.Range(0, 180), 0f));
        coin.Transform.LocalScale = new Vector3(2f);
        Tweens.Sequence()
            .Append(coin.Transform.MoveTo(at + new Vector3(0f, 5f, 0f), 0.3f).SetEase(Ease.OutQuad))
            .Join(coin.Transform.LocalAxisRotateBy(Vector3.UnitY, 360f, 0.3f).SetEase(Ease.Linear))
            .OnComplete(() =>
            {
                Pay(reward);
                Destroy(coin);
            });
    }

    /// <summary>Pays at once every catch whose coin is still to come, so that a save made now holds them.</summary>
    public void PayPendingCoins()
    {
        foreach (var (kind, golden) in _unpaid)
        {
            Pay(CatchKind.All[kind].Reward(Data.GetCoinPerSec(), golden));
        }

        _unpaid.Clear();
    }

    /// <summary>Draws every skinned mesh of <paramref name="fish"/> with the golden materials.</summary>
    public void SetGold(GameObject fish)
    {
        foreach (var mesh in fish.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            mesh.Materials = _goldMat;
        }
    }

    // The fish starts where the school's oldest member swims and at its size; the member leaves the
    // school, which grows a new one. An empty school (just emptied, or not yet filled) lends its own
    // place and its largest size instead.
    private void Catch(CatchKind kind, bool golden)
    {
        var school = kind.Index < _flockControllers.Count ? _flockControllers[kind.Index] : null;
        var model = school?.GetRandomChild();
        if (_target is null || !_target || Resources.Load<GameObject>(kind.Resource) is not { } template)
        {
            return;
        }

        var tank = _target.Transform;
        var fish = Instantiate(template, Vector3.Zero, Quaternion.Identity);
        if (fish.GetComponent<FlockChildCustom>() is { } member)
        {
            member.Enabled = false;
            member.LodAnimator?.Play(Art.Fishes.FishModels.SwimState);
        }

        var t = fish.Transform;
        t.SetParent(tank, worldPositionStays: false);
        t.LocalScale = (model?.Transform.LocalScale ?? new Vector3(school?._maxScale ?? 1f)) * kind.ScaleFactor;
        t.Position = model?.Transform.Position ?? school?.Transform.Position ?? tank.Position;
        school?.RemoveRandomChild();
        t.LookAt(tank.Position);
        t.Rotate(new Vector3(-90f, 0f, 0f));
        if (golden)
        {
            SetGold(fish);
        }

        Log.Debug("target pos " + tank.Position);
        _fishInAir.Add(fish);
        Tweens.Sequence()
            .Append(t.JumpTo(tank.Position, kind.JumpHeight, 1, JumpSeconds).SetEase(Ease.OutQuad))
            .Join(t.LocalAxisRotateBy(Vector3.UnitX, 170f, JumpSeconds))
            .Insert(0.7f, t.ScaleTo(0f, 0.5f))
            .OnComplete(() =>
            {
                _fishInAir.Remove(fish);
                Destroy(fish);
            });
    }

    private static void Pay(System.Numerics.BigInteger reward) => UIManager.Instance!.ShowCoin(reward, Vector3.Zero);

    private static IRandomSource Cosmetic => Engine.Runtime.Player.Current.CosmeticRandom;
}
