using System.Numerics;
using Engine.Runtime;

namespace Engine.Pathfinding;

/// <summary>
/// The enabled local-avoidance agents of one player, in the order they were enabled, with where
/// each stood and how it moved at the start of the frame: every agent steers from the same picture.
/// </summary>
public sealed class AvoidanceWorld
{
    private readonly List<LocalAvoidance> _members = new();
    private Agent[] _snapshot = [];
    private int _snapshotFrame = -1;
    private bool _dirty = true;

    public IReadOnlyList<LocalAvoidance> Members => _members;

    public static AvoidanceWorld Of(Player player) => player.Service(static _ => new AvoidanceWorld());

    internal static AvoidanceWorld Current => Of(Player.Current);

    /// <summary>The agents as they stood when this frame's first agent asked.</summary>
    internal ReadOnlySpan<Agent> Snapshot(int frame)
    {
        if (frame != _snapshotFrame || _dirty)
        {
            if (_snapshot.Length < _members.Count)
            {
                _snapshot = new Agent[Math.Max(_members.Count, _snapshot.Length * 2)];
            }

            for (var i = 0; i < _members.Count; i++)
            {
                var m = _members[i];
                _snapshot[i] = new Agent(m, m.Transform.Position, m.Velocity, m.Radius, m.Priority);
            }

            _snapshotFrame = frame;
            _dirty = false;
        }

        return _snapshot.AsSpan(0, _members.Count);
    }

    internal void Add(LocalAvoidance member)
    {
        _members.Add(member);
        _dirty = true;
    }

    internal void Remove(LocalAvoidance member)
    {
        _members.Remove(member);
        _dirty = true;
    }

    internal readonly record struct Agent(LocalAvoidance Member, Vector3 Position, Vector3 Velocity, float Radius, float Priority);
}
