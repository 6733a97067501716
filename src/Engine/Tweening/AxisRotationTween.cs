using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// Turns a transform about one of its local axes by applying only each frame's change, so it
/// adds to other rotation tweens running on the same transform.
/// </summary>
public sealed class AxisRotationTween : ProgressTween
{
    private readonly Transform _transform;
    private readonly Vector3 _axis;
    private readonly float _degrees;
    private float _applied;

    internal AxisRotationTween(TweenManager manager, Transform transform, Vector3 axis, float degrees, float duration)
        : base(manager, duration)
    {
        _transform = transform;
        _axis = axis;
        _degrees = degrees;
        Target = transform;
    }

    private protected override void Startup() => _applied = 0f;

    private protected override void Apply(float eased, int loop)
    {
        var turned = LoopType == LoopType.Yoyo ? eased * _degrees : (loop + eased) * _degrees;
        var step = turned - _applied;
        _applied = turned;
        if (step != 0f)
        {
            _transform.LocalRotation = Quaternion.Normalize(_transform.LocalRotation * Rotations.AngleAxis(step, _axis));
        }
    }
}
