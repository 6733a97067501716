using System.Numerics;
using Engine.Collision;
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
    private float[] _groundDistance = [];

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
    public void Scan()
    {
        var count = Width * Depth;
        _walkable = new bool[count];
        _nodes = new Vector3[count];
        _groundDistance = new float[count];
        for (var z = 0; z < Depth; z++)
        {
            for (var x = 0; x < Width; x++)
            {
                _nodes[Index(x, z)] = CellCentre(x, z);
            }
        }

        if (GroundMask == 0)
        {
            Array.Fill(_walkable, true);
        }
        else
        {
            Array.Fill(_groundDistance, float.PositiveInfinity);
            foreach (var collider in PhysicsWorld.Current.Colliders)
            {
                if (LayerMask.Includes(GroundMask, collider.GameObject.Layer))
                {
                    ScanGround(collider);
                }
            }
        }

        if (ObstacleMask != 0)
        {
            foreach (var collider in PhysicsWorld.Current.Colliders)
            {
                if (LayerMask.Includes(ObstacleMask, collider.GameObject.Layer))
                {
                    ScanObstacle(collider);
                }
            }
        }

        ScanCount++;
    }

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

    // The nearest ground from above wins, as a ray against every ground collider would find.
    private void ScanGround(Collider collider)
    {
        var (x0, z0, x1, z1) = CellsUnder(collider.Bounds, 0f);
        var toLocal = collider.Transform.WorldToLocalMatrix;
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var i = Index(x, z);
                var ray = new Ray(CellCentre(x, z) + new Vector3(0f, ScanHeight, 0f), -Vector3.UnitY);
                if (collider.RaycastDistance(toLocal, ray, ScanHeight * 2f, out var distance, out _) && distance < _groundDistance[i])
                {
                    _groundDistance[i] = distance;
                    _nodes[i] = ray.GetPoint(distance);
                    _walkable[i] = true;
                }
            }
        }
    }

    private void ScanObstacle(Collider collider)
    {
        var bounds = collider.Bounds;
        var half = Clearance ?? (NodeSize * 0.45f);
        var (x0, z0, x1, z1) = CellsUnder(bounds, half);
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var i = Index(x, z);
                if (!_walkable[i])
                {
                    continue;
                }

                var column = new Bounds(
                    _nodes[i] + new Vector3(0f, ObstacleLift + (ObstacleHeight * 0.5f), 0f),
                    new Vector3(half, ObstacleHeight * 0.5f, half));
                if (bounds.Intersects(column))
                {
                    _walkable[i] = false;
                }
            }
        }
    }
}
