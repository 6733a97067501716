using Engine.Core;
using Engine.Tweening;

namespace Park.Scripts.UI.Behaviours;

/// <summary>An endless gentle bob: half a unit up and back down in 2 s each.</summary>
public sealed class UpDown : Behaviour
{
    protected override void Start()
        => Tweens.Sequence()
            .Append(Transform.MoveYTo(0.5f, 2f).SetRelative().SetEase(Ease.OutQuad))
            .Append(Transform.MoveYTo(-0.5f, 2f).SetRelative().SetEase(Ease.OutQuad))
            .SetLoops(-1);
}
