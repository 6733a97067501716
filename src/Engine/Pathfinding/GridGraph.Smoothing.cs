using System.Numerics;

namespace Engine.Pathfinding;

// Turns the cell-by-cell way of a search into the corners a walker heads for.
public sealed partial class GridGraph
{
    /// <summary>How far to either side of a straight leg the cells must be walkable, in cells.</summary>
    private const float LegClearance = 0.3f;

    /// <summary>How densely a leg is sampled, in cells.</summary>
    private const float LegStep = 0.25f;

    /// <summary>Whether a walker can go straight from <paramref name="from"/> to <paramref name="to"/> over walkable cells only.</summary>
    public bool IsClearLine(Vector3 from, Vector3 to)
    {
        var leg = new Vector2(to.X - from.X, to.Z - from.Z);
        var length = leg.Length();
        var side = length > 1e-5f ? new Vector2(-leg.Y, leg.X) / length * (LegClearance * NodeSize) : Vector2.Zero;
        var samples = (int)MathF.Ceiling(length / (LegStep * NodeSize));
        for (var i = 0; i <= samples; i++)
        {
            var f = samples == 0 ? 0f : (float)i / samples;
            var p = new Vector3(from.X + (leg.X * f), 0f, from.Z + (leg.Y * f));
            if (!IsWalkableAt(p) || !IsWalkableAt(p + new Vector3(side.X, 0f, side.Y)) || !IsWalkableAt(p - new Vector3(side.X, 0f, side.Y)))
            {
                return false;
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
