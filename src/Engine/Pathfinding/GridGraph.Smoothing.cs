using System.Numerics;

namespace Engine.Pathfinding;

// Turns the cell-by-cell way of a search into the corners a walker heads for.
public sealed partial class GridGraph
{
    /// <summary>How far to either side of a straight leg the cells must be walkable, in cells.</summary>
    private const float LegClearance = 0.3f;

    /// <summary>Whether a walker can go straight from <paramref name="from"/> to <paramref name="to"/> over walkable cells only, with room either side.</summary>
    public bool IsClearLine(Vector3 from, Vector3 to)
    {
        var leg = new Vector2(to.X - from.X, to.Z - from.Z);
        var length = leg.Length();
        var side = length > 1e-5f ? new Vector3(-leg.Y, 0f, leg.X) / length * (LegClearance * NodeSize) : Vector3.Zero;
        return CrossesWalkableOnly(from, to) && CrossesWalkableOnly(from + side, to + side) && CrossesWalkableOnly(from - side, to - side);
    }

    // Every cell the segment passes through, in order (a grid traversal), must be walkable.
    private bool CrossesWalkableOnly(Vector3 from, Vector3 to)
    {
        var a = ((from - Center) / NodeSize) + new Vector3(Width * 0.5f, 0f, Depth * 0.5f);
        var b = ((to - Center) / NodeSize) + new Vector3(Width * 0.5f, 0f, Depth * 0.5f);
        var (x, z) = ((int)MathF.Floor(a.X), (int)MathF.Floor(a.Z));
        var (endX, endZ) = ((int)MathF.Floor(b.X), (int)MathF.Floor(b.Z));
        var (dx, dz) = (b.X - a.X, b.Z - a.Z);
        var (stepX, stepZ) = (Math.Sign(dx), Math.Sign(dz));
        var tDeltaX = stepX != 0 ? MathF.Abs(1f / dx) : float.PositiveInfinity;
        var tDeltaZ = stepZ != 0 ? MathF.Abs(1f / dz) : float.PositiveInfinity;
        var tMaxX = stepX > 0 ? (x + 1 - a.X) * tDeltaX : stepX < 0 ? (a.X - x) * tDeltaX : float.PositiveInfinity;
        var tMaxZ = stepZ > 0 ? (z + 1 - a.Z) * tDeltaZ : stepZ < 0 ? (a.Z - z) * tDeltaZ : float.PositiveInfinity;
        var guard = Math.Abs(endX - x) + Math.Abs(endZ - z) + 2;
        while (guard-- > 0)
        {
            if (!IsWalkable(x, z))
            {
                return false;
            }

            if (x == endX && z == endZ)
            {
                return true;
            }

            // Through a corner exactly, both cells beside it count.
            if (MathF.Abs(tMaxX - tMaxZ) < 1e-6f)
            {
                if (!IsWalkable(x + stepX, z) || !IsWalkable(x, z + stepZ))
                {
                    return false;
                }

                (x, z, tMaxX, tMaxZ) = (x + stepX, z + stepZ, tMaxX + tDeltaX, tMaxZ + tDeltaZ);
            }
            else if (tMaxX < tMaxZ)
            {
                (x, tMaxX) = (x + stepX, tMaxX + tDeltaX);
            }
            else
            {
                (z, tMaxZ) = (z + stepZ, tMaxZ + tDeltaZ);
            }
        }

        return true;
    }

    /// <summary>Appends the corners of the searched way after <paramref name="from"/>, ending with the goal cell.</summary>
    private void AppendCorners(Vector3 from, List<Vector3> path)
    {
        if (_cells.Count < 2)
        {
            return;
        }

        var anchor = from;
        for (var k = 1; k < _cells.Count - 1; k++)
        {
            var next = Node(_cells[k + 1]);
            if (!IsClearLine(anchor, next))
            {
                anchor = Node(_cells[k]);
                path.Add(anchor);
            }
        }

        path.Add(Node(_cells[^1]));
    }

    private Vector3 Node(int index) => NodePosition(index % Width, index / Width);
}
