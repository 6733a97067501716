using System.Numerics;

namespace Park.Scripts.Flocks;

// The flight modes and waypoints a member chooses: flap, soar or dive, each towards a random point
// of the box round its flock's target position.
public sealed partial class FlockChildCustom
{
    /// <summary>A new turn rate and speed, and a new mode after <paramref name="delay"/> seconds; nothing while landing.</summary>
    public void Wander(float delay)
    {
        if (_landing)
        {
            return;
        }

        var flock = _spawner!;
        _damping = Cosmetic.Range(flock._minDamping, flock._maxDamping);
        _targetSpeed = Cosmetic.Range(flock._minSpeed, flock._maxSpeed);
        Invoke(nameof(SetRandomMode), delay);
    }

    /// <summary>Soars, dives or flaps at random; after a dive always flaps.</summary>
    public void SetRandomMode()
    {
        CancelInvoke(nameof(SetRandomMode));
        var flock = _spawner!;
        if (!_dived && Cosmetic.Value < flock._soarFrequency)
        {
            Soar();
        }
        else if (!_dived && Cosmetic.Value < flock._diveFrequency)
        {
            Dive();
        }
        else
        {
            Flap();
        }
    }

    public void Flap()
    {
        if (!_move)
        {
            return;
        }

        _flight?.CrossFade(_spawner!._flapAnimation, 0.5f);
        _soar = false;
        _wayPoint = findWaypoint();
        _dived = false;
    }

    public void Soar()
    {
        if (!_move)
        {
            return;
        }

        _wayPoint = findWaypoint();
        _soar = true;
    }

    public void Dive()
    {
        _wayPoint = findWaypoint() - new Vector3(0f, _spawner!._diveValue, 0f);
        _dived = true;
    }

    /// <summary>A random point of the waypoint box round the flock's target position.</summary>
    public Vector3 findWaypoint()
    {
        var flock = _spawner!;
        var dx = Cosmetic.Range(-flock._spawnSphere, flock._spawnSphere);
        var dz = Cosmetic.Range(-flock._spawnSphereDepth, flock._spawnSphereDepth);
        var dy = Cosmetic.Range(-flock._spawnSphereHeight, flock._spawnSphereHeight);
        return flock._posBuffer + new Vector3(dx, dy, dz);
    }
}
