using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;

namespace Park.Scripts.Flocks;

// The members of a flock: made, taken and removed one by one, and where they wander.
public sealed partial class FlockControllerCustom
{
    /// <summary>Makes <paramref name="amount"/> members at the end of the list.</summary>
    public void AddChild(int amount)
    {
        if (_childPrefab is null)
        {
            return;
        }

        if (_groupChildToNewTransform && _groupTransform is null)
        {
            _groupTransform = new GameObject(_groupName.Length > 0 ? _groupName : Name + " Fish Container").Transform;
            _groupTransform.Position = Transform.Position;
        }

        for (var i = 0; i < amount; i++)
        {
            var member = Instantiate(_childPrefab);
            member._spawner = this;
            _roamers.Add(member);
            if (_groupChildToFlock)
            {
                member.Transform.SetParent(Transform, true);
            }
            else if (_groupChildToNewTransform)
            {
                member.Transform.SetParent(_groupTransform, true);
            }
        }
    }

    /// <summary>Removes <paramref name="amount"/> members from the end of the list, the newest first.</summary>
    public void RemoveChild(int amount)
    {
        for (var i = 0; i < amount && _roamers.Count > 0; i++)
        {
            var member = _roamers[^1];
            _roamers.RemoveAt(_roamers.Count - 1);
            Destroy(member.GameObject);
        }
    }

    /// <summary>The member a caller may take: the oldest one, or null when the flock is empty.</summary>
    public FlockChildCustom? GetRandomChild() => GetChild();

    /// <summary>The oldest member, or null when the flock is empty.</summary>
    public FlockChildCustom? GetChild()
    {
        Log.Debug("count " + _roamers.Count);
        return _roamers.Count > 0 ? _roamers[0] : null;
    }

    /// <summary>Removes the oldest member and destroys it; nothing when the flock is empty.</summary>
    public void RemoveRandomChild()
    {
        if (_roamers.Count == 0)
        {
            return;
        }

        var member = _roamers[0];
        _roamers.RemoveAt(0);
        Destroy(member.GameObject);
    }

    /// <summary>Moves the target position within the position box round the flock.</summary>
    public void SetFlockRandomPosition()
    {
        var r = Engine.Runtime.Player.Current.CosmeticRandom;
        var dx = r.Range(-_positionSphere, _positionSphere);
        var dz = r.Range(-_positionSphereDepth, _positionSphereDepth);
        var dy = r.Range(-_positionSphereHeight, _positionSphereHeight);
        _posBuffer = Transform.Position + new Vector3(dx, dy, dz);
        if (_forceChildWaypoints)
        {
            foreach (var member in _roamers)
            {
                member.Wander(r.Value * _forcedRandomDelay);
            }
        }
    }

    /// <summary>One step towards the target size: one member more or less.</summary>
    public void UpdateChildAmount()
    {
        if (_childAmount >= 0 && _roamers.Count > _childAmount)
        {
            RemoveChild(1);
        }
        else if (_roamers.Count < _childAmount)
        {
            AddChild(1);
        }
    }

    /// <summary>Destroys every member and sets the target size to 0.</summary>
    public void destroyBirds()
    {
        foreach (var member in _roamers)
        {
            if (member)
            {
                Destroy(member.GameObject);
            }
        }

        _childAmount = 0;
        _roamers.Clear();
    }
}
