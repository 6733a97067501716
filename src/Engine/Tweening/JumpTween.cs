using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Moves a transform to a world position in one or more hops of a given height.</summary>
public sealed class JumpTween : ProgressTween
{
    private readonly Transform _transform;
    private readonly Vector3 _end;
    private readonly float _power;
    private readonly int _jumps;
    private Vector3 _start;

    internal JumpTween(TweenManager manager, Transform transform, Vector3 end, float power, int jumps, float duration)
        : base(manager, duration)
    {
        _transform = transform;
        _end = end;
        _power = power;
        _jumps = Math.Max(jumps, 1);
        Target = transform;
    }

    private protected override void Startup() => _start = _transform.Position;

    private protected override void Apply(float eased, int loop)
    {
        var position = Vector3.Lerp(_start, _end, eased);
        var hop = eased * _jumps;
        var inHop = hop - MathF.Floor(hop);

        // A parabola per hop: 0 at each landing, the full power at its middle.
        position.Y += _power * 4f * inHop * (1f - inHop);
        _transform.Position = position;
    }
}
