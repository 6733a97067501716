using System.Numerics;
using Engine.Core;
using Engine.Runtime;

namespace Engine.Pathfinding;

/// <summary>
/// Walks its object along a path of the active grid graph towards <see cref="Destination"/>, turning
/// to face where it goes. It looks for a new path when the destination moves by more than half a
/// cell or the graph is rescanned. With <see cref="CanMove"/> off it stands still.
/// </summary>
public sealed class PathAgent : Behaviour
{
    private readonly List<Vector3> _path = new();
    private Vector3? _destination;
    private Vector3 _pathDestination;
    private GridGraph? _pathGraph;
    private int _pathScan = -1;
    private int _next;

    public float MaxSpeed { get; set; } = 3f;

    /// <summary>Degrees per second the agent turns towards its heading.</summary>
    public float RotationSpeed { get; set; } = 360f;

    /// <summary>The move flag.</summary>
    public bool CanMove { get; set; } = true;

    public Vector3? Destination
    {
        get => _destination;
        set => _destination = value;
    }

    public Vector3 Position => Transform.Position;

    /// <summary>The points still to walk, the next one first.</summary>
    public IReadOnlyList<Vector3> RemainingPath => _path.Skip(_next).ToList();

    public bool HasPath => _next < _path.Count;

    /// <summary>True when the last search found no way to the destination.</summary>
    public bool PathFailed { get; private set; }

    public bool ReachedDestination => _destination is not null && !HasPath && !PathFailed && _pathGraph is not null;

    /// <summary>Looks for a path now rather than on the next frame.</summary>
    public void SearchPath()
    {
        _path.Clear();
        _next = 0;
        _pathGraph = Navigation.ActiveGraph;
        _pathScan = _pathGraph?.ScanCount ?? -1;
        PathFailed = false;
        if (_destination is not { } destination || _pathGraph is null)
        {
            return;
        }

        _pathDestination = destination;
        var found = _pathGraph.FindPath(Transform.Position, destination);
        PathFailed = found is null;
        if (found is not null)
        {
            _path.AddRange(found);
        }
    }

    protected internal override void Update()
    {
        // Read here rather than pushed by the setter, so the order of the two components does not matter.
        if (GetComponent<DestinationSetter>() is { IsActiveAndEnabled: true, Target: { } target } && target)
        {
            _destination = target.Position;
        }

        if (!CanMove || _destination is not { } destination)
        {
            return;
        }

        if (NeedsNewPath(destination))
        {
            SearchPath();
        }

        Walk(MaxSpeed * Time.DeltaTime);
    }

    private bool NeedsNewPath(Vector3 destination)
    {
        var graph = Navigation.ActiveGraph;
        if (graph is null)
        {
            return false;
        }

        var moved = Vector3.DistanceSquared(destination, _pathDestination) > MathF.Pow(graph.NodeSize * 0.5f, 2);
        return !ReferenceEquals(graph, _pathGraph) || graph.ScanCount != _pathScan || moved;
    }

    private void Walk(float step)
    {
        var start = Transform.Position;
        var position = start;
        while (step > 0f && _next < _path.Count)
        {
            var toNext = _path[_next] - position;
            var distance = toNext.Length();
            if (distance <= step)
            {
                position = _path[_next];
                step -= distance;
                _next++;
            }
            else
            {
                position += toNext / distance * step;
                step = 0f;
            }
        }

        Transform.Position = position;
        Face(position - start);
    }

    private void Face(Vector3 movement)
    {
        movement.Y = 0f;
        if (movement.LengthSquared() < 1e-10f)
        {
            return;
        }

        var wanted = Rotations.LookRotation(movement);
        var angle = Rotations.Angle(Transform.Rotation, wanted);
        var maxTurn = RotationSpeed * Time.DeltaTime;
        Transform.Rotation = angle <= maxTurn || angle < 1e-3f
            ? wanted
            : Quaternion.Slerp(Transform.Rotation, wanted, maxTurn / angle);
    }
}
