using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Jumps and curved paths of a transform.</summary>
public static class MotionTweens
{
    /// <summary>Hops to a world position: <paramref name="power"/> is each hop's height.</summary>
    public static JumpTween JumpTo(this Transform transform, Vector3 end, float power, int jumps, float duration)
        => new(Tweens.Manager, transform, end, power, jumps, duration);

    /// <summary>Follows a Catmull-Rom curve in the parent's space from the current local position through <paramref name="waypoints"/>.</summary>
    public static PathTween LocalPathTo(this Transform transform, IEnumerable<Vector3> waypoints, float duration, int resolution = 10)
    {
        ArgumentNullException.ThrowIfNull(waypoints);
        var points = waypoints.ToArray();
        if (points.Length == 0)
        {
            throw new ArgumentException("A path needs at least one waypoint.", nameof(waypoints));
        }

        return new PathTween(Tweens.Manager, transform, points, duration, resolution);
    }
}
