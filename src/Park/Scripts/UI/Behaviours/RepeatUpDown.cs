using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Park.Scripts.UI.Behaviours;

/// <summary>Bobs 10 units up and back every 0.5 s while shown, and stands at its place while hidden.</summary>
public sealed class RepeatUpDown : Behaviour
{
    public Vector3 _pos;
    public Tween? _tweener;

    protected override void Awake() => _pos = Transform.LocalPosition;

    protected override void OnEnable()
        => _tweener = Transform.LocalMoveTo(_pos + new Vector3(0, 10, 0), 0.5f).SetLoops(-1, LoopType.Yoyo);

    protected override void OnDisable()
    {
        _tweener?.Kill();
        _tweener = null;
        Transform.LocalPosition = _pos;
    }
}
