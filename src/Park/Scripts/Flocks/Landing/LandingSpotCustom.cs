using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;

namespace Park.Scripts.Flocks.Landing;

/// <summary>
/// One perch of a <see cref="LandingSpotControllerCustom"/>: it catches an eligible member after a
/// random while, guides it in, holds it at its point (the perch's position plus the member's
/// landing offset) while it idles and pecks, and releases it after another random while.
/// </summary>
public sealed partial class LandingSpotCustom : Behaviour
{
    public LandingSpotControllerCustom? _controller;
    public FlockChildCustom? landingChild;
    public bool landing;
    public bool _gotcha;
    public bool _idle;
    public int lerpCounter;
    public Transform? _thisT;

    private LandingSpotControllerCustom Controller => _controller!;

    protected override void Start()
    {
        _thisT = Transform;
        _controller ??= Transform.Parent?.GameObject.GetComponent<LandingSpotControllerCustom>();
        if (_controller is { } c && c._autoCatchDelay.X > 0f)
        {
            PrepareCatchAttempts();
            StartCatchAttempt(c._autoCatchDelay.X, c._autoCatchDelay.Y);
        }
    }

    /// <summary>Puts the last member that is neither landing nor diving on the perch at once.</summary>
    public void InstantLand()
    {
        var c = Controller;
        if (c._fChilds.Count == 0 || landingChild)
        {
            return;
        }

        FlockChildCustom? member = null;
        for (var i = c._fChilds.Count - 1; i >= 0 && member is null; i--)
        {
            if (c._fChilds[i] is { } m && m && !m._landing && !m._dived)
            {
                member = m;
            }
        }

        if (member is not null)
        {
            landingChild = member;
            landing = true;
            c._activeLandingSpots++;
            member._landing = true;
            member.Transform.Position = PerchPoint(member);
            member._model?.GetComponent<Engine.Animations.Animation>()?.Play(member._spawner!._idleAnimation);
            member.Transform.Rotate(Vector3.UnitY, LandingSpotControllerCustom.Cosmetic.Range(0f, 360f));
            if (c._autoDismountDelay.X > 0f)
            {
                Invoke(nameof(ReleaseFlockChild), LandingSpotControllerCustom.Cosmetic.Range(c._autoDismountDelay.X, c._autoDismountDelay.Y));
            }
        }
        else if (c._autoCatchDelay.X > 0f)
        {
            StartCatchAttempt(c._autoCatchDelay.X, c._autoCatchDelay.Y);
        }
    }

    /// <summary>Lets the member fly off, up to 10 above the perch, and tries again for another after the catch delay.</summary>
    public void ReleaseFlockChild()
    {
        var c = Controller;
        if (c._fChilds.Count == 0 || !landingChild)
        {
            return;
        }

        var member = landingChild!;
        _gotcha = false;
        lerpCounter = 0;
        if (c._featherPS is { } feathers)
        {
            feathers.Transform.Position = member.Transform.Position;
            feathers.Emit(LandingSpotControllerCustom.Cosmetic.Range(0, 3));
        }

        landing = false;
        _idle = false;
        member._avoid = true;
        member._damping = member._spawner!._maxDamping;
        member.LodAnimator?.Play("Swim/Fly");
        member._dived = true;
        member._speed = 0f;
        member._move = true;
        member._landing = false;
        member.Flap();
        member._wayPoint = member._wayPoint with { Y = Transform.Position.Y + 10f };
        if (c._autoCatchDelay.X > 0f)
        {
            StartCatchAttempt(c._autoCatchDelay.X + 0.1f, c._autoCatchDelay.Y + 0.1f);
        }

        landingChild = null;
        c._activeLandingSpots--;
    }

    /// <summary>Plays the pecking once, during a stay.</summary>
    public void Peck()
    {
        Log.Debug($"flock Peck {(landingChild ? landingChild!.ToString() : string.Empty)}");
        if (landingChild)
        {
            landingChild!.LodAnimator?.Play("Munch/Peck");
        }
    }

    /// <summary>Where a member sits on this perch.</summary>
    public Vector3 PerchPoint(FlockChildCustom member) => Transform.Position + member._landingPosOffset;

    private FlockChildCustom? Choose(LandingSpotControllerCustom c)
    {
        var perch = Transform.Position;
        FlockChildCustom? chosen = null;
        var chosenDistance = 0f;
        foreach (var m in c._fChilds)
        {
            if (!m || m._landing || m._dived || (c._onlyBirdsAbove && m.Transform.Position.Y <= perch.Y))
            {
                continue;
            }

            var d = Vector3.Distance(m.Transform.Position, perch);
            if (chosen is null)
            {
                if (c.InCatchWindow(d))
                {
                    (chosen, chosenDistance) = (m, d);
                    if (!c._takeClosest)
                    {
                        break;
                    }
                }
            }
            else if (d < chosenDistance)
            {
                (chosen, chosenDistance) = (m, d);
            }
        }

        return chosen;
    }
}
