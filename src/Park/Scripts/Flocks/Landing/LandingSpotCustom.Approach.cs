using System.Numerics;
using Engine.Animations;
using Engine.Core;
using Engine.Diagnostics;

namespace Park.Scripts.Flocks.Landing;

// Bringing a caught member in, each frame after the flocks have moved: it flies near under its own
// steering, slows and turns hard on the approach, is pulled onto the point, and is held there.
public sealed partial class LandingSpotCustom
{
    /// <summary>Within this of the point a member touches down and its flock stops moving it.</summary>
    public const float TouchDownDistance = 0.7f;

    /// <summary>Within this of the point a member is on its approach.</summary>
    public const float ApproachDistance = 5f;

    protected override void LateUpdate()
    {
        if (!landingChild)
        {
            if (landing)
            {
                Forget();
            }

            _gotcha = false;
            _idle = false;
            lerpCounter = 0;
            return;
        }

        var member = landingChild!;
        if (_gotcha)
        {
            member.Transform.Position = PerchPoint(member);
            RotateBird();
            return;
        }

        var c = Controller;
        if (c._fChilds.Count == 0 || !landing)
        {
            return;
        }

        if (!member.GameObject.ActiveInHierarchy)
        {
            Invoke(nameof(ReleaseFlockChild), 0f);
        }

        Approach(c, member);
        member._damping += 0.01f;
        StraightenBird();
    }

    private void Approach(LandingSpotControllerCustom c, FlockChildCustom member)
    {
        var point = PerchPoint(member);
        var d = Vector3.Distance(member.Transform.Position, point);
        if (Log.IsEnabled(LogLevel.Debug))
        {
            Log.Debug("distance " + d);
        }

        var flock = member._spawner!;
        if (d > TouchDownDistance && d < ApproachDistance)
        {
            if (c._soarLand)
            {
                PlayOnce(member.LodAnimator, d < 2f ? "Swim/Fly" : "Clicked");
            }

            member._targetSpeed = flock._maxSpeed * c._landingSpeedModifier;
            member._wayPoint = point;
            member._damping = c._landingTurnSpeedModifier;
            member._avoid = false;
            return;
        }

        member._wayPoint = point;
        if (d > TouchDownDistance)
        {
            return;
        }

        if (d < c._snapLandDistance && !_idle)
        {
            _idle = true;
            Log.Debug("flock idle");
            member.LodAnimator?.Play("Idle B");
        }

        if (d > c._snapLandDistance)
        {
            member._targetSpeed = flock._minSpeed * c._landingSpeedModifier;
            member.Transform.Position += (point - member.Transform.Position) * (Engine.Runtime.Time.DeltaTime * member._speed * c._landingSpeedModifier * 2f);
        }
        else
        {
            Invoke(nameof(Peck), LandingSpotControllerCustom.Cosmetic.Range(5f, 9f));
            _gotcha = true;
        }

        member._move = false;
        RotateBird();
    }

    /// <summary>Turns a perched member towards the perch's heading; with random rotation it keeps its heading once idle.</summary>
    public void RotateBird()
    {
        if ((Controller._randomRotate && _idle) || !landingChild)
        {
            return;
        }

        lerpCounter++;
        var t = landingChild!.Transform;
        var euler = t.EulerAngles;
        var yaw = GameMath.LerpAngle(euler.Y, Transform.EulerAngles.Y, Engine.Runtime.Time.DeltaTime * lerpCounter * Controller._landedRotateSpeed);
        t.EulerAngles = euler with { Y = yaw };
    }

    /// <summary>Takes the roll out of a member that is pitched.</summary>
    public void StraightenBird()
    {
        if (!landingChild)
        {
            return;
        }

        var t = landingChild!.Transform;
        var euler = t.EulerAngles;
        if (euler.X != 0f)
        {
            t.EulerAngles = euler with { Z = 0f };
        }
    }

    // The member left the park while caught: the perch is free again and tries for another.
    private void Forget()
    {
        landing = false;
        CancelInvoke(nameof(ReleaseFlockChild));
        CancelInvoke(nameof(Peck));
        landingChild = null;
        var c = Controller;
        c._activeLandingSpots--;
        if (c._autoCatchDelay.X > 0f)
        {
            StartCatchAttempt(c._autoCatchDelay.X, c._autoCatchDelay.Y);
        }
    }

    // Starting a state again every frame would hold its first pose.
    private static void PlayOnce(Animator? animator, string state)
    {
        if (animator is not null && !animator.IsPlaying(state))
        {
            animator.Play(state);
        }
    }
}
