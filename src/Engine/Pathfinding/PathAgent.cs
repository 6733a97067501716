using System.Numerics;
using Engine.Core;
using Engine.Runtime;

namespace Engine.Pathfinding;

/// <summary>
/// Walks its object along a path of the active grid graph towards <see cref="Destination"/>, turning
/// to face where it goes. It looks for a new path when the destination changes, or the graph is
/// rescanned; until the graph's first scan it waits. With <see cref="CanMove"/> off it stands still.
/// With a <see cref="LocalAvoidance"/> on its object it steers round the other agents that have one.
/// </summary>
public sealed partial class PathAgent : Behaviour
{
    private const int PathRoom = 128;

    private readonly List<Vector3> _path = new();
    private readonly List<float> _lengthAfter = new();
    private Vector3? _destination;
    private Vector3 _pathDestination;
    private GridGraph? _pathGraph;
    private int _pathScan = -1;
    private int _next;
    private bool _searched;
    private float _stuckTime;
    private float _bestRemaining;

    public float MaxSpeed { get; set; } = 3f;

    /// <summary>Degrees per second the agent turns towards its heading.</summary>
    public float RotationSpeed { get; set; } = 360f;

    /// <summary>The move flag.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>Seconds of walking with next to no headway after which the agent counts as stuck.</summary>
    public float StuckSeconds { get; set; } = 4f;

    public Vector3? Destination
    {
        get => _destination;
        set
        {
            // A new destination forgets how the last walk went.
            if (value != _destination)
            {
                _searched = false;
                PathFailed = false;
                _stuckTime = 0f;
                _bestRemaining = float.PositiveInfinity;
            }

            _destination = value;
        }
    }

    public Vector3 Position => Transform.Position;

    /// <summary>How it moved over the last frame, in units per second; zero while it stands.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The points still to walk, the next one first.</summary>
    public IReadOnlyList<Vector3> RemainingPath => _path.Skip(_next).ToList();

    public bool HasPath => _next < _path.Count;

    /// <summary>True while the path was found on an earlier scan than the graph's last one, waiting for its turn to be looked for again.</summary>
    public bool IsPathStale => _pathGraph is { } graph && _pathScan >= 0 && graph.ScanCount != _pathScan;

    /// <summary>True when the last search found no way to the destination.</summary>
    public bool PathFailed { get; private set; }

    /// <summary>True once the path found to the current destination has been walked to its end.</summary>
    public bool ReachedDestination => _destination is not null && _searched && !PathFailed && !HasPath;

    /// <summary>True while the agent has been held up (by others in its way) for <see cref="StuckSeconds"/>.</summary>
    public bool IsStuck => _stuckTime >= StuckSeconds;

    /// <summary>Looks for a path now rather than on the next frame.</summary>
    public void SearchPath()
    {
        _path.Clear();
        _lengthAfter.Clear();
        _next = 0;
        _stuckTime = 0f;
        _bestRemaining = float.PositiveInfinity;
        _pathGraph = Navigation.ActiveGraph;
        _pathScan = _pathGraph?.ScanCount ?? -1;
        PathFailed = false;
        _searched = false;
        if (_destination is not { } destination || _pathGraph is not { IsScanned: true } graph)
        {
            return;
        }

        _pathDestination = destination;
        _searched = true;
        ReservePathRoom();
        PathFailed = !graph.FindPath(Transform.Position, destination, _path);
        var after = 0f;
        for (var i = _path.Count - 1; i >= 0; i--)
        {
            _lengthAfter.Add(after);
            after += i > 0 ? Vector3.Distance(_path[i], _path[i - 1]) : 0f;
        }

        _lengthAfter.Reverse();
    }

    protected internal override void Awake() => ReservePathRoom();

    // Room for the corners of a long walk across the park, made when the walker wakes (or at its
    // first search): the lists would otherwise grow, walk after walk, each time a walker takes a
    // longer way than before. Not at construction: a copied walker's lists are copies, made no
    // larger than their contents.
    private void ReservePathRoom()
    {
        if (_path.Capacity < PathRoom)
        {
            _path.Capacity = PathRoom;
            _lengthAfter.Capacity = PathRoom;
        }
    }

    protected internal override void Update()
    {
        // Read here rather than pushed by the setter, so the order of the two components does not matter.
        if (GetComponent<DestinationSetter>() is { IsActiveAndEnabled: true, Target: { } target } && target)
        {
            Destination = target.Position;
        }

        if (!CanMove || _destination is not { } destination)
        {
            Velocity = Vector3.Zero;
            return;
        }

        if (NeedsNewPath(destination) && MaySearchNow())
        {
            SearchPath();
        }

        var before = Transform.Position;
        var dt = Time.DeltaTime;
        Walk(dt);
        Velocity = dt > 0f ? (Transform.Position - before) / dt : Vector3.Zero;
        TrackHeadway(dt);
    }

    private bool NeedsNewPath(Vector3 destination)
    {
        var graph = Navigation.ActiveGraph;
        if (graph is null)
        {
            return false;
        }

        var moved = Vector3.DistanceSquared(destination, _pathDestination) > MathF.Pow(graph.NodeSize * 0.5f, 2);
        return !_searched || !ReferenceEquals(graph, _pathGraph) || graph.ScanCount != _pathScan || moved;
    }

    // Searches that can wait take turns, a few a frame (see GridGraph.TakeRescanTurn): a path only a
    // new scan made stale, while the legs it walks now and next are still clear on the new scan, and
    // the first search for a destination by a walker standing without a path, as every walker does
    // when the first scan lands. A walker whose way a new scan blocked, or whose destination moved
    // under its path, searches at once.
    private bool MaySearchNow()
    {
        var graph = Navigation.ActiveGraph!;
        if (!HasPath && !_searched)
        {
            return graph.TakeRescanTurn(Time.FrameCount);
        }

        var staleByScan = _pathScan >= 0 && ReferenceEquals(graph, _pathGraph) && graph.ScanCount != _pathScan;
        return !staleByScan || !LegsAheadClear(graph) || graph.TakeRescanTurn(Time.FrameCount);
    }

    private bool LegsAheadClear(GridGraph graph)
    {
        if (!HasPath)
        {
            return false;
        }

        var next = _path[_next];
        return graph.IsClearLine(Transform.Position, next) && (_next + 1 >= _path.Count || graph.IsClearLine(next, _path[_next + 1]));
    }

    // Headway is measured along the rest of the path, so a detour round a building is not mistaken for a hold-up.
    private void TrackHeadway(float dt)
    {
        if (!HasPath)
        {
            _stuckTime = 0f;
            return;
        }

        var remaining = Vector3.Distance(Transform.Position, _path[_next]) + _lengthAfter[_next];
        if (remaining < _bestRemaining - (MaxSpeed * 0.05f))
        {
            _bestRemaining = remaining;
            _stuckTime = 0f;
        }
        else
        {
            _stuckTime += dt;
        }
    }

    private void Face(Vector3 movement, float dt)
    {
        movement.Y = 0f;
        if (movement.LengthSquared() < 1e-10f)
        {
            return;
        }

        var wanted = Rotations.LookRotation(movement);
        var angle = Rotations.Angle(Transform.Rotation, wanted);
        var maxTurn = RotationSpeed * dt;
        Transform.Rotation = angle <= maxTurn || angle < 1e-3f
            ? wanted
            : Quaternion.Slerp(Transform.Rotation, wanted, maxTurn / angle);
    }
}
