/*
 * Flies one flock member, taking its settings and time step from the flock controller in _spawner.
 * Update first limits soaring and replaces a reached waypoint, then Steer turns and moves the
 * member, and LevelModel adjusts the model's pitch last, from the rotation Steer left. Avoidance
 * runs inside Steer after the move, so its rays start at the new position and its turn is applied
 * on top of the turn towards the waypoint.
 */
using System.Numerics;
using Engine.Collision;
using Engine.Core;

namespace Park.Scripts.Flocks;

// A member's flight each frame: reaching waypoints, turning, speeding up or down, keeping its model
// level, and turning away from what its rays meet.
public sealed partial class FlockChildCustom
{
    protected override void Update()
    {
        var flock = _spawner;
        // With a divisor above 1, a member acts only when the counter equals its seed, so members
        // with different seeds take turns.
        if (flock is null || (flock._updateDivisor > 1 && flock._updateCounter != _updateSeed))
        {
            return;
        }

        var d = flock._newDelta;
        var t = Transform;
        if (_soar && flock._soarMaxTime > 0f)
        {
            if (_soarTimer > flock._soarMaxTime)
            {
                Flap();
                _soarTimer = 0f;
            }
            else
            {
                _soarTimer += d;
            }
        }

        // The longer a member misses its waypoint, the farther off it accepts it.
        if (!_landing)
        {
            // Seconds are added straight to the distance: with a waypoint distance of 1, three
            // seconds of missing accept anything nearer than 4 units.
            if (Vector3.Distance(t.Position, _wayPoint) < flock._waypointDistance + _stuckCounter)
            {
                Wander(0f);
                _stuckCounter = 0f;
            }
            else
            {
                _stuckCounter += d;
            }
        }
        else
        {
            _stuckCounter = 0f;
        }

        Steer(flock, t, d);
        LevelModel(flock, t, d);
    }

    private void Steer(FlockControllerCustom flock, Transform t, float d)
    {
        var toWaypoint = _wayPoint - t.Position;
        // A target speed of -1 or less freezes the heading, and a waypoint at the member's own
        // position gives no direction to look in.
        if (_targetSpeed > -1f && toWaypoint.LengthSquared() > 1e-12f)
        {
            // Turns by a share of the remaining angle: a step of 0.02 with damping 2 covers 4
            // percent. The clamp keeps a long step from turning past the waypoint.
            t.Rotation = Quaternion.Slerp(t.Rotation, Rotations.LookRotation(toWaypoint), Math.Clamp(d * _damping, 0f, 1f));
        }

        // A single member coming within 1 unit is enough to request a new position for the flock.
        if (flock._childTriggerPos && Vector3.Distance(t.Position, flock._posBuffer) < 1f)
        {
            flock.SetFlockRandomPosition();
        }

        _speed = GameMath.Lerp(_speed, _targetSpeed, d * 2.5f);
        if (_move)
        {
            // Moves along the current heading, not straight at the waypoint, so the path curves
            // while the turn catches up.
            t.Position += t.Forward * (_speed * d);
            if (_avoid && flock._birdAvoid)
            {
                Avoidance();
            }
        }
    }

    private void LevelModel(FlockControllerCustom flock, Transform t, float d)
    {
        if (_modelT is null)
        {
            return;
        }

        // Levelling applies while landing, or while the waypoint is higher and the flat setting
        // for soaring or flapping is on. A member pitch of 30 then gives a wanted model pitch of
        // -30, which cancels it; otherwise the model eases back to 0.
        var level = ((_soar ? flock._flatSoar : flock._flatFly) && _wayPoint.Y > t.Position.Y) || _landing;
        var model = _modelT.LocalEulerAngles;
        var wanted = level ? -t.LocalEulerAngles.X : 0f;
        _modelT.LocalEulerAngles = model with { X = GameMath.LerpAngle(model.X, wanted, d * 1.75f) };
    }

    /// <summary>Turns away from what the member's rays meet: sideways first, then below, then above; true when it turned.</summary>
    public bool Avoidance()
    {
        // Needs a flock controller; Update has already checked for one before Steer gets here.
        var flock = _spawner!;
        var d = flock._newDelta;
        var t = Transform;
        var model = _modelT ?? t;
        var forward = model.Forward;
        var right = model.Right;
        var euler = t.EulerAngles;
        var p = t.Position;
        var turn = d * flock._birdAvoidHorizontalForce * _damping;
        // The first hit decides and ends the call, so with obstacles on both sides only the
        // right-hand ray counts.
        if (Physics.Raycast(p, forward + (right * _avoidValue), _avoidDistance, flock._avoidanceMask))
        {
            t.EulerAngles = euler with { Y = euler.Y - turn };
            return true;
        }

        if (Physics.Raycast(p, forward - (right * _avoidValue), _avoidDistance, flock._avoidanceMask))
        {
            t.EulerAngles = euler with { Y = euler.Y + turn };
            return true;
        }

        var climb = d * flock._birdAvoidVerticalForce;
        // Skipped while landing, since a hit below pushes the member up, against its descent.
        if (flock._birdAvoidDown && !_landing && Physics.Raycast(p, -Vector3.UnitY, _avoidDistance, flock._avoidanceMask))
        {
            t.EulerAngles = euler with { X = euler.X - (climb * _damping) };
            // Besides pitching, shifts the height directly by a hundredth of climb: a climb of 6
            // lifts the member 0.06 units.
            t.Position = p with { Y = p.Y + (climb * 0.01f) };
            return true;
        }

        if (flock._birdAvoidUp && !_landing && Physics.Raycast(p, Vector3.UnitY, _avoidDistance, flock._avoidanceMask))
        {
            t.EulerAngles = euler with { X = euler.X + (climb * _damping) };
            t.Position = p with { Y = p.Y - (climb * 0.01f) };
            return true;
        }

        return false;
    }
}
