using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Scheduling;

namespace Park.Scripts.Flocks.Landing;

/// <summary>
/// A group of perches (its children with a <see cref="LandingSpotCustom"/>) and the flock members
/// that may land on them. Each perch catches an eligible member after a while, brings it in, holds
/// it and lets it go again. Tunables are set by the scene; the defaults are the perches' own.
/// </summary>
public sealed class LandingSpotControllerCustom : Behaviour
{
    public bool _randomRotate = true;
    public Vector2 _autoCatchDelay = new(10f, 20f);
    public Vector2 _autoDismountDelay = new(10f, 20f);
    public float _maxBirdDistance = 20f;
    public float _minBirdDistance = 5f;
    public bool _takeClosest;
    public bool _landOnStart;
    public bool _soarLand = true;
    public bool _onlyBirdsAbove;
    public float _landingSpeedModifier = 0.5f;
    public float _landingTurnSpeedModifier = 5f;
    public ParticleSystem? _featherPS;
    public float _snapLandDistance = 0.1f;
    public float _landedRotateSpeed = 0.01f;
    public List<FlockChildCustom> _fChilds = new();

    public int _activeLandingSpots;
    public Transform? _thisT;

    /// <summary>The perches, in child order.</summary>
    public IEnumerable<LandingSpotCustom> Spots
    {
        get
        {
            foreach (var child in Transform.Children)
            {
                if (child.GameObject.GetComponent<LandingSpotCustom>() is { } spot)
                {
                    yield return spot;
                }
            }
        }
    }

    /// <summary>Whether a member at <paramref name="distance"/> from a perch may be caught: strictly inside the window.</summary>
    public bool InCatchWindow(float distance) => _minBirdDistance < distance && distance < _maxBirdDistance;

    public void ScareAll() => ScareAll(0f, 1f);

    /// <summary>Every perch lets its member go, each after its own random delay.</summary>
    public void ScareAll(float minDelay, float maxDelay)
    {
        foreach (var spot in Spots)
        {
            spot.Invoke(nameof(LandingSpotCustom.ReleaseFlockChild), Cosmetic.Range(minDelay, maxDelay));
        }
    }

    /// <summary>Every perch tries to catch a member within two seconds.</summary>
    public void LandAll()
    {
        foreach (var spot in Spots)
        {
            spot.RunCoroutine(spot.GetFlockChild(0f, 2f));
        }
    }

    /// <summary>After <paramref name="delay"/> seconds every perch takes a member at once.</summary>
    public IEnumerator InstantLand(float delay)
    {
        yield return new WaitForSeconds(delay);
        foreach (var spot in Spots.ToList())
        {
            spot.InstantLand();
        }
    }

    public IEnumerator InstantLandOnStart(float delay) => InstantLand(delay);

    protected override void Start()
    {
        _thisT = Transform;
        if (_landOnStart)
        {
            StartCoroutine(InstantLandOnStart(0.1f));
        }
    }

    internal static Engine.Platform.IRandomSource Cosmetic => Engine.Runtime.Player.Current.CosmeticRandom;
}
