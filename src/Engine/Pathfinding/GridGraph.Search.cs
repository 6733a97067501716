using System.Numerics;

namespace Engine.Pathfinding;

/// <summary>A* over the grid's eight neighbours; diagonals may not cut a blocked corner.</summary>
public sealed partial class GridGraph
{
    private static readonly (int Dx, int Dz)[] Neighbours =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>
    /// The points to walk from <paramref name="from"/> to <paramref name="to"/>, ending at the destination
    /// (or at the nearest walkable cell when the destination is blocked); null when no way leads there.
    /// </summary>
    public List<Vector3>? FindPath(Vector3 from, Vector3 to)
    {
        if (!IsScanned || NearestWalkable(CellOf(from)) is not { } start || NearestWalkable(CellOf(to)) is not { } goal)
        {
            return null;
        }

        var cells = Search(start, goal);
        if (cells is null)
        {
            return null;
        }

        var path = new List<Vector3>(cells.Count);
        for (var i = 1; i < cells.Count; i++)
        {
            path.Add(NodePosition(cells[i].X, cells[i].Z));
        }

        var goalCell = CellOf(to);
        if (goalCell == goal && IsWalkable(goal.X, goal.Z))
        {
            var end = NodePosition(goal.X, goal.Z);
            path.Add(to with { Y = end.Y });
        }

        return path;
    }

    private List<(int X, int Z)>? Search((int X, int Z) start, (int X, int Z) goal)
    {
        var count = Width * Depth;
        var cost = new float[count];
        Array.Fill(cost, float.PositiveInfinity);
        var cameFrom = new int[count];
        Array.Fill(cameFrom, -1);
        var open = new PriorityQueue<int, float>();
        var startIndex = Index(start.X, start.Z);
        var goalIndex = Index(goal.X, goal.Z);
        cost[startIndex] = 0f;
        open.Enqueue(startIndex, Heuristic(start, goal));
        while (open.TryDequeue(out var current, out _))
        {
            if (current == goalIndex)
            {
                return Unwind(cameFrom, current);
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
                var tentative = cost[current] + (dx != 0 && dz != 0 ? MathF.Sqrt(2f) : 1f);
                if (tentative < cost[next])
                {
                    cost[next] = tentative;
                    cameFrom[next] = current;
                    open.Enqueue(next, tentative + Heuristic((nx, nz), goal));
                }
            }
        }

        return null;
    }

    private List<(int X, int Z)> Unwind(int[] cameFrom, int index)
    {
        var cells = new List<(int X, int Z)>();
        for (var i = index; i >= 0; i = cameFrom[i])
        {
            cells.Add((i % Width, i / Width));
        }

        cells.Reverse();
        return cells;
    }

    /// <summary>Octile distance: exact on an open grid, so the search stays optimal.</summary>
    private static float Heuristic((int X, int Z) a, (int X, int Z) b)
    {
        var dx = Math.Abs(a.X - b.X);
        var dz = Math.Abs(a.Z - b.Z);
        return Math.Max(dx, dz) + ((MathF.Sqrt(2f) - 1f) * Math.Min(dx, dz));
    }

    private (int X, int Z)? NearestWalkable((int X, int Z) cell)
    {
        if (IsWalkable(cell.X, cell.Z))
        {
            return cell;
        }

        (int X, int Z)? best = null;
        var bestDistance = int.MaxValue;
        for (var z = 0; z < Depth; z++)
        {
            for (var x = 0; x < Width; x++)
            {
                var d = ((x - cell.X) * (x - cell.X)) + ((z - cell.Z) * (z - cell.Z));
                if (d < bestDistance && IsWalkable(x, z))
                {
                    bestDistance = d;
                    best = (x, z);
                }
            }
        }

        return best;
    }
}
