using System.Numerics;
using Engine.Collision;
using Engine.Rendering;

namespace Engine.Pathfinding;

/// <summary>
/// A flat grid of walkable cells for path-finding, centred on <see cref="Center"/>. A scan finds each
/// cell's ground with a downward ray against <see cref="GroundMask"/> (or takes the centre's height
/// when the mask is 0) and marks the cell blocked when a collider of <see cref="ObstacleMask"/> stands
/// in the column of <see cref="ObstacleHeight"/> above it. Nothing changes until the next scan.
/// </summary>
public sealed partial class GridGraph
{
    private bool[] _walkable = [];
    private Vector3[] _nodes = [];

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

    /// <summary>How far above the centre the ground rays start, and half how far they reach.</summary>
    public float ScanHeight { get; set; } = 100f;

    /// <summary>Counts scans, so agents know to look for new paths.</summary>
    public int ScanCount { get; private set; }

    public bool IsScanned => ScanCount > 0;

    public void Scan()
    {
        var count = Width * Depth;
        _walkable = new bool[count];
        _nodes = new Vector3[count];
        for (var z = 0; z < Depth; z++)
        {
            for (var x = 0; x < Width; x++)
            {
                var i = Index(x, z);
                _walkable[i] = ScanCell(CellCentre(x, z), out _nodes[i]);
            }
        }

        ScanCount++;
    }

    public bool IsWalkable(int x, int z) => InGrid(x, z) && _walkable.Length > 0 && _walkable[Index(x, z)];

    /// <summary>The ground point of a cell (its centre at the graph's height before the first scan).</summary>
    public Vector3 NodePosition(int x, int z) => _nodes.Length > 0 ? _nodes[Index(x, z)] : CellCentre(x, z);

    /// <summary>The cell under a world point, clamped to the grid.</summary>
    public (int X, int Z) CellOf(Vector3 world)
    {
        var local = ((world - Center) / NodeSize) + new Vector3(Width * 0.5f, 0f, Depth * 0.5f);
        return (Math.Clamp((int)MathF.Floor(local.X), 0, Width - 1), Math.Clamp((int)MathF.Floor(local.Z), 0, Depth - 1));
    }

    private bool InGrid(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    private int Index(int x, int z) => (z * Width) + x;

    private Vector3 CellCentre(int x, int z)
        => Center + new Vector3((x + 0.5f - (Width * 0.5f)) * NodeSize, 0f, (z + 0.5f - (Depth * 0.5f)) * NodeSize);

    private bool ScanCell(Vector3 centre, out Vector3 ground)
    {
        ground = centre;
        if (GroundMask != 0)
        {
            var from = centre + new Vector3(0f, ScanHeight, 0f);
            if (!Physics.Raycast(from, -Vector3.UnitY, out var hit, ScanHeight * 2f, GroundMask))
            {
                return false;
            }

            ground = hit.Point;
        }

        if (ObstacleMask == 0)
        {
            return true;
        }

        // Lifted a little so the ground the cell stands on does not count as an obstacle.
        const float lift = 0.05f;
        var column = new Bounds(
            ground + new Vector3(0f, lift + (ObstacleHeight * 0.5f), 0f),
            new Vector3(NodeSize * 0.45f, ObstacleHeight * 0.5f, NodeSize * 0.45f));
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (LayerMask.Includes(ObstacleMask, collider.GameObject.Layer) && collider.Bounds.Intersects(column))
            {
                return false;
            }
        }

        return true;
    }
}
