using System.Collections;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Pathfinding;
using Engine.Platform;
using Engine.Scheduling;
using Park.Art.Animals;
using Park.Art.Layout;
using Park.Scripts.Animals;
using Park.Scripts.Animals.Overlay;
using Park.Scripts.DataBank;
using Park.Scripts.Flocks;
using Park.Scripts.Flocks.Landing;

namespace Park.Scripts.ParkController;

// Putting animals into the park and taking them out: walkers at a walk target, flying species as a
// flock over their island, each with its overlay.
public sealed partial class GameManager
{
    private const float FlockSettleDelay = 0.1f;

    // Where each flock's member was put up for landing, so it is taken out of that same list.
    private readonly Dictionary<string, (LandingSpotControllerCustom Spots, FlockChildCustom Member)> _landingEntries = new(StringComparer.Ordinal);

    /// <summary>Whether species <paramref name="n"/> lives in the park as a flock: the eleven flying species.</summary>
    public static bool IsFlying(int n) => Array.IndexOf(SpeciesNames.Flying, n) >= 0;

    /// <summary>The model name of species <paramref name="n"/>; outside 0..79 an index error.</summary>
    public string GetAnimalModelName(int n) => Config.ANIMAL_MODEL_NAME[n];

    /// <summary>Spawns species <paramref name="n"/> as the staff of <paramref name="facility"/>, or free for -1, replacing any spawn of it.</summary>
    public void DeployAnimal(int n, int facility)
    {
        DestroyAnimal(n);
        if (IsFlying(n))
        {
            BirdFlock(n, facility);
            return;
        }

        var name = GetAnimalModelName(n);
        var walker = Instantiate(Resources.Load<GameObject>(AnimalTemplates.WalkerPath(name))!, Vector3.Zero, Quaternion.Identity);
        var controller = walker.GetComponent<FreeAnimalController>()!;
        controller._modelName = name;
        controller._facilityNo = facility;
        var target = TargetManager.Instance!.GetTarget(facility);
        controller._presentTarget = target;
        walker.GetComponent<LocalAvoidance>()!.Priority = n * 0.01f;

        if (target is not null)
        {
            walker.Transform.SetParent(target.Transform, true);
            walker.Transform.Position = target.Transform.Position;
        }

        walker.Transform.SetParent(_animalbox.Transform, true);
        var angles = Transform.EulerAngles;
        walker.Transform.EulerAngles = angles with { Y = angles.Y + GameRandom.Range(0, 360) };
        _animals[name] = walker;
        AttachOverlay(walker, n, name);
    }

    /// <summary>Takes species <paramref name="n"/> out of the park with its overlay and its place on the perches; nothing for n below 0 or when not spawned.</summary>
    public void DestroyAnimal(int n)
    {
        if (n < 0)
        {
            return;
        }

        var name = GetAnimalModelName(n);
        if (!_animals.TryGetValue(name, out var spawn))
        {
            return;
        }

        if (_landingEntries.Remove(name, out var entry))
        {
            entry.Spots._fChilds.Remove(entry.Member);
        }

        Destroy(spawn);
        if (_animalsUI.TryGetValue(name, out var overlay))
        {
            Destroy(overlay);
        }

        _animals.Remove(name);
        _animalsUI.Remove(name);
    }

    /// <summary>Spawns the flock of flying species <paramref name="n"/> over the island of <paramref name="facility"/> (or the free flocks' place).</summary>
    public void BirdFlock(int n, int facility)
    {
        var name = GetAnimalModelName(n);
        var member = Resources.Load<GameObject>(AnimalTemplates.FlockMemberPath(name))!;
        var template = Resources.Load<GameObject>(facility < 0 ? AnimalTemplates.FreeFlockPath : AnimalTemplates.StaffFlockPath)!;
        template.GetComponent<FlockControllerCustom>()!._childPrefab = member.GetComponent<FlockChildCustom>();
        var flock = Instantiate(template, Vector3.Zero, Quaternion.Identity);
        _animals[name] = flock;
        flock.Transform.Position = ParkLayout.FlockPosition(facility);
        flock.Transform.SetParent(_animalbox.Transform, true);
        StartCoroutine(SettleFlock(flock.GetComponent<FlockControllerCustom>()!, n, name, facility));
    }

    // A tenth of a second on, the flock has its members: the first gets the overlay and may land.
    private IEnumerator SettleFlock(FlockControllerCustom flock, int n, string name, int facility)
    {
        yield return new WaitForSeconds(FlockSettleDelay);

        // Taken out (or replaced) in the meantime: nothing is left to do.
        if (!flock || !_animals.TryGetValue(name, out var current) || current != flock.GameObject)
        {
            yield break;
        }

        if (flock.GetRandomChild() is not { } first)
        {
            yield break;
        }

        AttachOverlay(first.GameObject, n, name);
        var spots = facility < 0 ? _landingSpot : facility < _landingSpots.Count ? _landingSpots[facility] : null;
        if (spots is null || flock.GetChild() is not { } lander)
        {
            yield break;
        }

        spots._fChilds.Add(lander);
        _landingEntries[name] = (spots, lander);
    }

    private void AttachOverlay(GameObject animal, int n, string name)
    {
        var overlay = Instantiate(Resources.Load<GameObject>(FollowUITemplate.Path)!, _animalUIBox.Transform, worldPositionStays: false);
        var ui = overlay.GetComponent<FreeAnimalFollowUI>()!;
        animal.GetComponent<FreeAnimalUIHolder>()!._ui = ui;
        ui.SetTarget(animal, n);
        _animalsUI[name] = overlay;
    }
}
