using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Moves a transform in its parent's space along a Catmull-Rom curve from where it starts through waypoints.</summary>
public sealed class PathTween : ProgressTween
{
    private readonly Transform _transform;
    private readonly Vector3[] _waypoints;
    private readonly int _resolution;
    private CatmullRomPath? _path;

    internal PathTween(TweenManager manager, Transform transform, Vector3[] waypoints, float duration, int resolution)
        : base(manager, duration)
    {
        _transform = transform;
        _waypoints = waypoints;
        _resolution = resolution;
        Target = transform;
    }

    private protected override void Startup()
    {
        var points = new List<Vector3> { _transform.LocalPosition };
        foreach (var p in _waypoints)
        {
            // A caller may list the current position first; a repeated point would only add a kink.
            if (Vector3.DistanceSquared(p, points[^1]) > 1e-10f)
            {
                points.Add(p);
            }
        }

        _path = new CatmullRomPath(points, _resolution);
    }

    private protected override void Apply(float eased, int loop) => _transform.LocalPosition = _path!.At(eased);
}
