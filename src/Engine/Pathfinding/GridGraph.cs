using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Collision;
using Engine.Diagnostics;
using Engine.Scheduling;
using Engine.Rendering;

namespace Engine.Pathfinding;

/// <summary>
/// A flat grid of walkable cells for path-finding, centred on <see cref="Center"/>. A scan finds each
/// cell's ground with a downward ray against <see cref="GroundMask"/> (or takes the centre's height
/// when the mask is 0) and marks the cell blocked when a collider of <see cref="ObstacleMask"/> stands
/// in the column of <see cref="ObstacleHeight"/> and <see cref="Clearance"/> above it. Nothing changes
/// until the next scan.
/// </summary>
public sealed partial class GridGraph
{
    // Lifted a little so the ground a cell stands on does not count as an obstacle.
    private const float ObstacleLift = 0.05f;

    private bool[] _walkable = [];
    private Vector3[] _nodes = [];
    private bool _scanRunning;
    private bool _rescanWanted;

    public Vector3 Center { get; init; }

    /// <summary>Cells along X (at least one); the layout is fixed once the graph exists.</summary>
    public int Width
    {
        get;
        init => field = Math.Max(1, value);
    } = 50;

    /// <summary>Cells along Z (at least one).</summary>
    public int Depth
    {
        get;
        init => field = Math.Max(1, value);
    } = 50;

    /// <summary>Edge of a cell in world units.</summary>
    public float NodeSize
    {
        get;
        init => field = value > 1e-3f ? value : 1e-3f;
    } = 1f;

    public int ObstacleMask { get; set; }

    public int GroundMask { get; set; }

    public float ObstacleHeight { get; set; } = 2f;

    /// <summary>
    /// How near an obstacle may come to a cell's centre, sideways, before the cell is blocked: the
    /// walkers' half width. Unset, it is just under half a cell.
    /// </summary>
    public float? Clearance { get; set; }

    /// <summary>How far above the centre the ground rays start, and half how far they reach.</summary>
    public float ScanHeight { get; set; } = 100f;

    /// <summary>Counts scans, so agents know to look for new paths.</summary>
    public int ScanCount { get; private set; }

    public bool IsScanned => ScanCount > 0;

    /// <summary>
    /// Finds every cell's ground and obstacles. The colliders are visited one by one over the cells
    /// under their box, so a large grid over a few islands costs little.
    /// </summary>
    public void Scan() => Apply(Compute(TakeSnapshot()));

    /// <summary>
    /// Scans on a worker thread and puts the result in place on the main thread, through
    /// <paramref name="mainThread"/>, at the start of a later frame; until then everything reads the
    /// last scan, so walkers keep their paths. The colliders' placements are taken now. A scan asked
    /// for while one is running follows it, with the placements of that moment.
    /// </summary>
    public void ScanInBackground(MainThreadQueue mainThread)
    {
        if (_scanRunning)
        {
            _rescanWanted = true;
            return;
        }

        _scanRunning = true;
        _ = WarmUpOnce();
        var snapshot = TakeSnapshot();
        Task.Run(() => Compute(snapshot)).ContinueWith(
            done => mainThread.Post(() =>
            {
                _scanRunning = false;
                if (done.Exception is { } fault)
                {
                    Log.Error($"The walkable-ground scan failed: {fault.GetBaseException()}");
                }
                else
                {
                    Apply(done.Result);
                }

                if (_rescanWanted)
                {
                    _rescanWanted = false;
                    ScanInBackground(mainThread);
                }
            }),
            TaskScheduler.Default);
    }

    /// <summary>Whether a scan is running on a worker thread.</summary>
    public bool IsScanning => _scanRunning;

    public bool IsWalkable(int x, int z) => InGrid(x, z) && _walkable.Length > 0 && _walkable[Index(x, z)];

    /// <summary>Whether the cell under a world point is walkable; points beyond the grid are not.</summary>
    public bool IsWalkableAt(Vector3 world)
    {
        var (x, z) = RawCellOf(world);
        return IsWalkable(x, z);
    }

    /// <summary>The ground point of a cell (its centre at the graph's height before the first scan).</summary>
    public Vector3 NodePosition(int x, int z) => _nodes.Length > 0 ? _nodes[Index(x, z)] : CellCentre(x, z);

    /// <summary>The cell under a world point, clamped to the grid.</summary>
    public (int X, int Z) CellOf(Vector3 world)
    {
        var (x, z) = RawCellOf(world);
        return (Math.Clamp(x, 0, Width - 1), Math.Clamp(z, 0, Depth - 1));
    }

    private (int X, int Z) RawCellOf(Vector3 world)
    {
        var local = ((world - Center) / NodeSize) + new Vector3(Width * 0.5f, 0f, Depth * 0.5f);
        return ((int)MathF.Floor(local.X), (int)MathF.Floor(local.Z));
    }

    private bool InGrid(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    private int Index(int x, int z) => (z * Width) + x;

    private Vector3 CellCentre(int x, int z)
        => Center + new Vector3((x + 0.5f - (Width * 0.5f)) * NodeSize, 0f, (z + 0.5f - (Depth * 0.5f)) * NodeSize);

    /// <summary>The cells whose centres lie under a world box, as an inclusive range.</summary>
    private (int X0, int Z0, int X1, int Z1) CellsUnder(Bounds box, float margin)
    {
        var (x0, z0) = CellOf(box.Min - new Vector3(margin, 0f, margin));
        var (x1, z1) = CellOf(box.Max + new Vector3(margin, 0f, margin));
        return (x0, z0, x1, z1);
    }

    /// <summary>The colliders a scan looks at, with their placements as they were when it was asked for.</summary>
    // Optimised from its first call, which is on the frame thread: at its first compile the walk over
    // every collider of the scene took a frame's update from one millisecond to several.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ScanSnapshot TakeSnapshot()
    {
        var ground = new List<PlacedCollider>();
        var obstacles = new List<PlacedCollider>();
        var colliders = PhysicsWorld.Current.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            var layer = collider.GameObject.Layer;
            var groundLayer = GroundMask != 0 && LayerMask.Includes(GroundMask, layer);
            var obstacleLayer = ObstacleMask != 0 && LayerMask.Includes(ObstacleMask, layer);
            if (groundLayer || obstacleLayer)
            {
                var placed = new PlacedCollider(collider, collider.Transform.WorldToLocalMatrix, collider.Bounds);
                (groundLayer ? ground : obstacles).Add(placed);
                if (groundLayer && obstacleLayer)
                {
                    obstacles.Add(placed);
                }
            }
        }

        return new ScanSnapshot(ground, obstacles, GroundMask == 0, Clearance ?? (NodeSize * 0.45f), ObstacleHeight, ScanHeight);
    }

    /// <summary>Works out every cell from a snapshot; touches nothing of the graph, so it may run on any thread.</summary>
    private ScanResult Compute(ScanSnapshot snapshot)
    {
        var count = Width * Depth;
        var result = new ScanResult(new bool[count], new Vector3[count]);
        for (var z = 0; z < Depth; z++)
        {
            for (var x = 0; x < Width; x++)
            {
                result.Nodes[Index(x, z)] = CellCentre(x, z);
            }
        }

        if (snapshot.FlatGround)
        {
            Array.Fill(result.Walkable, true);
        }
        else
        {
            var groundDistance = new float[count];
            Array.Fill(groundDistance, float.PositiveInfinity);
            foreach (var collider in snapshot.Ground)
            {
                ScanGround(collider, snapshot.ScanHeight, result, groundDistance);
            }
        }

        foreach (var collider in snapshot.Obstacles)
        {
            ScanObstacle(collider.Bounds, snapshot, result);
        }

        return result;
    }

    private void Apply(ScanResult result)
    {
        _walkable = result.Walkable;
        _nodes = result.Nodes;
        ScanCount++;
    }

    // The nearest ground from above wins, as a ray against every ground collider would find.
    private void ScanGround(PlacedCollider placed, float scanHeight, ScanResult into, float[] groundDistance)
    {
        var (x0, z0, x1, z1) = CellsUnder(placed.Bounds, 0f);
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var i = Index(x, z);
                var ray = new Ray(CellCentre(x, z) + new Vector3(0f, scanHeight, 0f), -Vector3.UnitY);
                if (placed.Collider.RaycastDistance(placed.ToLocal, ray, scanHeight * 2f, out var distance, out _) && distance < groundDistance[i])
                {
                    groundDistance[i] = distance;
                    into.Nodes[i] = ray.GetPoint(distance);
                    into.Walkable[i] = true;
                }
            }
        }
    }

    private void ScanObstacle(Bounds bounds, ScanSnapshot snapshot, ScanResult into)
    {
        var half = snapshot.Clearance;
        var (x0, z0, x1, z1) = CellsUnder(bounds, half);
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var i = Index(x, z);
                if (!into.Walkable[i])
                {
                    continue;
                }

                var column = new Bounds(
                    into.Nodes[i] + new Vector3(0f, ObstacleLift + (snapshot.ObstacleHeight * 0.5f), 0f),
                    new Vector3(half, snapshot.ObstacleHeight * 0.5f, half));
                if (bounds.Intersects(column))
                {
                    into.Walkable[i] = false;
                }
            }
        }
    }

    /// <summary>A collider with the placement it had when the scan was asked for; its shape is read as it is.</summary>
    private readonly record struct PlacedCollider(Collider Collider, Matrix4x4 ToLocal, Bounds Bounds);

    private sealed record ScanSnapshot(
        List<PlacedCollider> Ground, List<PlacedCollider> Obstacles, bool FlatGround, float Clearance, float ObstacleHeight, float ScanHeight);

    private sealed record ScanResult(bool[] Walkable, Vector3[] Nodes);
}
