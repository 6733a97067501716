using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Park.Scripts.UI.Behaviours;

/// <summary>An endless squash: to (1, 0.8, 1) and back in 0.5 s each.</summary>
public sealed class RepeatScale : Behaviour
{
    protected override void Start()
        => Tweens.Sequence()
            .Append(Transform.ScaleTo(new Vector3(1f, 0.8f, 1f), 0.5f))
            .Append(Transform.ScaleTo(Vector3.One, 0.5f))
            .SetLoops(-1);
}
