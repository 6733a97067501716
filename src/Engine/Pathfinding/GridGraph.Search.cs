using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Pathfinding;

/// <summary>A* over the grid's eight neighbours; diagonals may not cut a blocked corner.</summary>
public sealed partial class GridGraph
{
    private static readonly (int Dx, int Dz)[] Neighbours =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private static readonly float Diagonal = MathF.Sqrt(2f);

    // Search state kept between searches: a cell's cost and parent count only when its stamp is the
    // current search's, so nothing is cleared or allocated per search.
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<int> _cells = new();
    private float[] _cost = [];
    private int[] _cameFrom = [];
    private int[] _stamp = [];
    private int _search;

    /// <summary>
    /// The points to walk from <paramref name="from"/> to <paramref name="to"/>, ending at the destination
    /// (or at the nearest walkable cell when the destination is blocked); null when no way leads there.
    /// Straight stretches are walked as one leg, so the points are the corners of the way.
    /// </summary>
    public List<Vector3>? FindPath(Vector3 from, Vector3 to)
    {
        var path = new List<Vector3>();
        return FindPath(from, to, path) ? path : null;
    }

    /// <summary>As <see cref="FindPath(Vector3, Vector3)"/>, filling <paramref name="path"/>; false when no way leads there.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.Clear();
        if (!IsScanned || NearestWalkable(CellOf(from)) is not { } start || NearestWalkable(CellOf(to)) is not { } goal)
        {
            return false;
        }

        if (!Search(start, goal))
        {
            return false;
        }

        AppendCorners(from, path);
        var goalCell = CellOf(to);
        if (goalCell == goal && IsWalkable(goal.X, goal.Z))
        {
            // The walk ends at the destination itself. The last leg goes straight there only when that
            // line is clear too: aimed past the goal cell's centre, it could cut a blocked cell's corner.
            var end = NodePosition(goal.X, goal.Z);
            var exact = to with { Y = end.Y };
            var legStart = path.Count > 1 ? path[^2] : from;
            if (path.Count > 0 && IsClearLine(legStart, exact))
            {
                path.RemoveAt(path.Count - 1);
            }

            path.Add(exact);
        }

        return true;
    }

    /// <summary>Fills <see cref="_cells"/> with the cells from start to goal; false when none leads there.</summary>
    // Compiled optimised once, by the warm-up on a worker: compiled in tiers, its long loop was
    // compiled again, optimised, in the middle of a frame's search.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Search((int X, int Z) start, (int X, int Z) goal)
    {
        EnsureSearchBuffers();
        _search++;
        _open.Clear();
        _cells.Clear();
        var startIndex = Index(start.X, start.Z);
        var goalIndex = Index(goal.X, goal.Z);
        Visit(startIndex, 0f, -1);
        _open.Enqueue(startIndex, Heuristic(start, goal));
        while (_open.TryDequeue(out var current, out _))
        {
            if (current == goalIndex)
            {
                for (var i = current; i >= 0; i = _cameFrom[i])
                {
                    _cells.Add(i);
                }

                _cells.Reverse();
                return true;
            }

            var (cx, cz) = (current % Width, current / Width);
            foreach (var (dx, dz) in Neighbours)
            {
                var (nx, nz) = (cx + dx, cz + dz);
                if (!IsWalkable(nx, nz) || (dx != 0 && dz != 0 && (!IsWalkable(cx + dx, cz) || !IsWalkable(cx, cz + dz))))
                {
                    continue;
                }

                var next = Index(nx, nz);
                var tentative = _cost[current] + (dx != 0 && dz != 0 ? Diagonal : 1f);
                if (_stamp[next] != _search || tentative < _cost[next])
                {
                    Visit(next, tentative, current);
                    _open.Enqueue(next, tentative + Heuristic((nx, nz), goal));
                }
            }
        }

        return false;
    }

    private void Visit(int index, float cost, int from)
    {
        _stamp[index] = _search;
        _cost[index] = cost;
        _cameFrom[index] = from;
    }

    private void EnsureSearchBuffers()
    {
        var count = Width * Depth;
        if (_cost.Length != count)
        {
            _cost = new float[count];
            _cameFrom = new int[count];
            _stamp = new int[count];
            _search = 0;

            // Room for a way across the grid and the edge of its search, so that longer searches
            // than the ones before do not grow them frame after frame.
            _open.EnsureCapacity(4 * (Width + Depth));
            _cells.EnsureCapacity(2 * (Width + Depth));
        }
    }

    /// <summary>Octile distance: exact on an open grid, so the search stays optimal.</summary>
    private static float Heuristic((int X, int Z) a, (int X, int Z) b)
    {
        var dx = Math.Abs(a.X - b.X);
        var dz = Math.Abs(a.Z - b.Z);
        return Math.Max(dx, dz) + ((Diagonal - 1f) * Math.Min(dx, dz));
    }

    /// <summary>The walkable cell nearest to <paramref name="cell"/>, searched in growing square rings.</summary>
    private (int X, int Z)? NearestWalkable((int X, int Z) cell)
    {
        if (IsWalkable(cell.X, cell.Z))
        {
            return cell;
        }

        var maxRing = Math.Max(Width, Depth);
        for (var ring = 1; ring <= maxRing; ring++)
        {
            (int X, int Z)? best = null;
            var bestDistance = int.MaxValue;
            for (var dz = -ring; dz <= ring; dz++)
            {
                var edge = dz == -ring || dz == ring;
                for (var dx = -ring; dx <= ring; dx += edge ? 1 : 2 * ring)
                {
                    var (x, z) = (cell.X + dx, cell.Z + dz);
                    var d = (dx * dx) + (dz * dz);
                    if (d < bestDistance && IsWalkable(x, z))
                    {
                        bestDistance = d;
                        best = (x, z);
                    }
                }
            }

            // A cell of a later ring can still be nearer than a corner of this one.
            if (best is not null && bestDistance <= ring * ring)
            {
                return best;
            }

            if (best is not null)
            {
                return NearestWithin(cell, (int)MathF.Ceiling(MathF.Sqrt(bestDistance))) ?? best;
            }
        }

        return null;
    }

    private (int X, int Z)? NearestWithin((int X, int Z) cell, int radius)
    {
        (int X, int Z)? best = null;
        var bestDistance = int.MaxValue;
        for (var dz = -radius; dz <= radius; dz++)
        {
            for (var dx = -radius; dx <= radius; dx++)
            {
                var d = (dx * dx) + (dz * dz);
                if (d < bestDistance && IsWalkable(cell.X + dx, cell.Z + dz))
                {
                    bestDistance = d;
                    best = (cell.X + dx, cell.Z + dz);
                }
            }
        }

        return best;
    }
}
