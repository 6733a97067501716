using System.Numerics;

namespace Engine.Pathfinding;

// One frame of walking: straight along the path, or bent by local avoidance where others are near.
public sealed partial class PathAgent
{
    /// <summary>How near a corner of the path (not its end) counts as reached once avoidance bends the way, in cells.</summary>
    private const float CornerReach = 0.45f;

    private void Walk(float dt)
    {
        if (!HasPath || dt <= 0f)
        {
            return;
        }

        var start = Transform.Position;
        var step = MaxSpeed * dt;
        var toNext = Flat(_path[_next] - start);
        var distance = toNext.Length();
        var preferred = distance > 1e-6f ? toNext / distance * MaxSpeed : Vector3.Zero;
        var velocity = GetComponent<LocalAvoidance>() is { IsActiveAndEnabled: true } avoidance
            ? avoidance.Steer(start, preferred, MaxSpeed)
            : preferred;

        if (Vector3.DistanceSquared(velocity, preferred) < 1e-8f || !TryBentStep(start, velocity * dt, step))
        {
            WalkAlongPath(start, step);
        }

        Face(Transform.Position - start, dt);
    }

    /// <summary>Walks <paramref name="step"/> along the path's legs, carrying on past corners within the step.</summary>
    private void WalkAlongPath(Vector3 start, float step)
    {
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
    }

    /// <summary>
    /// Takes an avoidance step when it stays on walkable ground from which the next corner is still
    /// straight ahead over walkable cells; false leaves the agent where it was.
    /// </summary>
    private bool TryBentStep(Vector3 start, Vector3 move, float step)
    {
        var graph = _pathGraph;
        var target = start + move;
        if (graph is null || !graph.IsWalkableAt(target) || !graph.IsClearLine(target, _path[_next]))
        {
            return false;
        }

        // The height follows the leg being walked, as the walk along the path would give it.
        var next = _path[_next];
        var legLeft = Flat(next - start).Length();
        target.Y = legLeft > 1e-6f ? start.Y + ((next.Y - start.Y) * MathF.Min(1f, move.Length() / legLeft)) : next.Y;
        Transform.Position = target;

        var reach = _next == _path.Count - 1 ? step : MathF.Max(step, CornerReach * graph.NodeSize);
        while (_next < _path.Count && Flat(_path[_next] - target).Length() <= reach)
        {
            _next++;
            reach = _next == _path.Count - 1 ? step : MathF.Max(step, CornerReach * graph.NodeSize);
        }

        return true;
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
